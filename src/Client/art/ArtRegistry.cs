using Client.Art.Sound;
using Engine;

namespace Client.Art;

/// <summary>
/// Makes the painted art and the synthesised sounds loadable by path: sprites at "UIAtlas/&lt;atlas&gt;/&lt;name&gt;",
/// full-screen pictures at "UITexture/&lt;name&gt;", clips at "Sounds/&lt;name&gt;" (and "Video/&lt;name&gt;", where the
/// sound player looks). Everything is loaded from its baked file on first use (made then only when that is missing)
/// and cached.
/// </summary>
public static class ArtRegistry
{
    public static readonly IReadOnlyList<PaintedAtlas> Atlases = new[]
    {
        new PaintedAtlas(CommonAtlas.Name, CommonAtlas.Define),
        new PaintedAtlas(ItemAtlas.Name, ItemAtlas.Define),
        new PaintedAtlas(BattleAtlas.Name, BattleAtlas.Define, BattleAtlas.Aliases),
        new PaintedAtlas(HeadIconAtlas.Name, HeadIconAtlas.Define),
        new PaintedAtlas(UnionIconAtlas.Name, UnionIconAtlas.Define),
        new PaintedAtlas(RankAtlas.Name, RankAtlas.Define),
        new PaintedAtlas(StoreAtlas.Name, StoreAtlas.Define),
        new PaintedAtlas(ExchangeAtlas.Name, ExchangeAtlas.Define, underEmptyAtlasName: true),
        new PaintedAtlas(TreasureAtlas.Name, TreasureAtlas.Define, underEmptyAtlasName: true),
        new PaintedAtlas(LobbyAtlas.Name, LobbyAtlas.Define),
        new PaintedAtlas(AdAtlas.Name, AdAtlas.Define),
        new PaintedAtlas(GuideAtlas.Name, GuideAtlas.Define),
        new PaintedAtlas(LotteryAtlas.Name, LotteryAtlas.Define),
        new PaintedAtlas(InviteAtlas.Name, InviteAtlas.Define),
        new PaintedAtlas(DiceAtlas.Name, DiceAtlas.Define),
    };

    private static readonly Dictionary<string, Func<Texture2D>> s_painters =
        Backgrounds.All.Concat(BoardPainter.All).Concat(AppIcon.All).ToDictionary(kv => kv.Key, kv => kv.Value, StringComparer.Ordinal);

    // The boards keep their own baked-first cache ("board" and "board_1" are one picture).
    private static readonly Dictionary<string, Lazy<Texture2D>> s_textures = s_painters.ToDictionary(
        kv => kv.Key,
        kv => new Lazy<Texture2D>(BoardPainter.All.ContainsKey(kv.Key) ? kv.Value : () => BakedArt.LoadTexture(kv.Key) ?? kv.Value(),
            LazyThreadSafetyMode.ExecutionAndPublication),
        StringComparer.Ordinal);

    /// <summary>The full-screen pictures that have pixels of their own ("board" is "board_1" again).</summary>
    public static IEnumerable<string> PaintedTextureNames => TextureNames.Where(n => n != "board");

    public static IEnumerable<string> TextureNames => s_textures.Keys;

    /// <summary>Every sprite path this registry answers.</summary>
    public static IEnumerable<string> SpritePaths =>
        Atlases.SelectMany(a => a.Prefixes.SelectMany(prefix => a.SpriteNames.Select(n => prefix + n)))
            .Concat(TextureNames.Select(n => "UITexture/" + n));

    public static void RegisterAll()
    {
        foreach (var atlas in Atlases)
        {
            foreach (var prefix in atlas.Prefixes)
            {
                Resources.Register<Sprite>(prefix, path => atlas.Atlas[path[prefix.Length..]]);
                Resources.Register<Texture2D>(prefix, path => atlas.Atlas.CropTexture(path[prefix.Length..]));
            }
            Resources.Register<Texture2D>($"UIAtlas/{atlas.Name}", _ => atlas.Atlas.Texture);
        }
        Resources.Register<Texture2D>("UITexture/", path => Texture(path["UITexture/".Length..]));
        Resources.Register<Sprite>("UITexture/", path => Texture(path["UITexture/".Length..]) is { } t ? Sprite.Create(t, default, t.name) : null);
        SoundBank.RegisterAll();
    }

    public static Texture2D? Texture(string name) => s_textures.TryGetValue(name, out var t) ? t.Value : null;

    /// <summary>
    /// Loads art and clips ("UIAtlas/&lt;atlas&gt;", "UITexture/&lt;name&gt;", "Sounds/&lt;name&gt;") on a thread of
    /// their own at low priority, so that the pages that show them later need not wait for them; a page that asks
    /// first simply waits for that one.
    /// </summary>
    public static void Prefetch(IReadOnlyList<string> paths)
    {
        var thread = new Thread(() => { foreach (var path in paths) Load(path); })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "art prefetch" };
        thread.Start();
    }

    /// <summary>
    /// Loads what the first page shows, each on a pool thread of its own, while the main thread builds the page;
    /// the first frame then waits only for what is not ready yet.
    /// </summary>
    public static void PrefetchNow(IReadOnlyList<string> paths)
    {
        foreach (var path in paths) Task.Run(() => Load(path));
    }

    private static void Load(string path)
    {
        try { LoadOrThrow(path); }
        catch (Exception e) { Debug.LogWarning("[ArtRegistry] could not load " + path + " ahead: " + e.Message); }

        static void LoadOrThrow(string path)
        {
            if (path.StartsWith("UIAtlas/", StringComparison.Ordinal))
                _ = Atlases.FirstOrDefault(a => a.Name == path["UIAtlas/".Length..])?.Atlas;
            else if (path.StartsWith("UITexture/", StringComparison.Ordinal)) _ = Texture(path["UITexture/".Length..]);
            else if (path.StartsWith("Sounds/", StringComparison.Ordinal)) _ = SoundBank.Get(path["Sounds/".Length..]);
        }
    }

    /// <summary>Paints a full-screen picture afresh, uncached (baking, measurements, previews).</summary>
    public static Texture2D PaintTexture(string name) => BoardPainter.All.ContainsKey(name) ? BoardPainter.PaintByName(name) : s_painters[name]();
}
