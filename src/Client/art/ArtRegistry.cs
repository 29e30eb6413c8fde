using Client.Art.Sound;
using Engine;

namespace Client.Art;

/// <summary>
/// Makes the painted art and the synthesised sounds loadable by path: sprites at "UIAtlas/&lt;atlas&gt;/&lt;name&gt;",
/// full-screen pictures at "UITexture/&lt;name&gt;", clips at "Sounds/&lt;name&gt;" (and "Video/&lt;name&gt;", where the
/// sound player looks). Everything is made on first load and cached.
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
    };

    private static readonly Dictionary<string, Func<Texture2D>> s_painters =
        Backgrounds.All.Concat(BoardPainter.All).Concat(AppIcon.All).ToDictionary(kv => kv.Key, kv => kv.Value, StringComparer.Ordinal);

    private static readonly Dictionary<string, Lazy<Texture2D>> s_textures = s_painters.ToDictionary(
        kv => kv.Key, kv => new Lazy<Texture2D>(kv.Value, LazyThreadSafetyMode.ExecutionAndPublication), StringComparer.Ordinal);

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

    /// <summary>Paints a full-screen picture afresh, uncached (measurements, previews).</summary>
    internal static Texture2D PaintTexture(string name) => BoardPainter.All.ContainsKey(name) ? BoardPainter.PaintByName(name) : s_painters[name]();
}
