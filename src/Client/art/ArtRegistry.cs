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
        new PaintedAtlas(LobbyAtlas.Name, LobbyAtlas.Define),
    };

    private static readonly Dictionary<string, Lazy<Texture2D>> s_textures = Backgrounds.All.ToDictionary(
        kv => kv.Key, kv => new Lazy<Texture2D>(kv.Value, LazyThreadSafetyMode.ExecutionAndPublication), StringComparer.Ordinal);

    public static IEnumerable<string> TextureNames => s_textures.Keys;

    /// <summary>Every sprite path this registry answers.</summary>
    public static IEnumerable<string> SpritePaths =>
        Atlases.SelectMany(a => a.SpriteNames.Select(n => $"UIAtlas/{a.Name}/{n}")).Concat(TextureNames.Select(n => "UITexture/" + n));

    public static void RegisterAll()
    {
        foreach (var atlas in Atlases)
        {
            string prefix = $"UIAtlas/{atlas.Name}/";
            Resources.Register<Sprite>(prefix, path => atlas.Atlas[path[prefix.Length..]]);
            Resources.Register<Texture2D>(prefix, path => atlas.Atlas.CropTexture(path[prefix.Length..]));
            Resources.Register<Texture2D>($"UIAtlas/{atlas.Name}", _ => atlas.Atlas.Texture);
        }
        Resources.Register<Texture2D>("UITexture/", path => Texture(path["UITexture/".Length..]));
        Resources.Register<Sprite>("UITexture/", path => Texture(path["UITexture/".Length..]) is { } t ? Sprite.Create(t, default, t.name) : null);
        SoundBank.RegisterAll();
    }

    public static Texture2D? Texture(string name) => s_textures.TryGetValue(name, out var t) ? t.Value : null;

    // Fresh, uncached painting for measurements.
    internal static void DefineCommon(Engine.Painting.AtlasBuilder b) => CommonAtlas.Define(b);
    internal static void DefineItems(Engine.Painting.AtlasBuilder b) => ItemAtlas.Define(b);
    internal static Texture2D PaintTexture(string name) => Backgrounds.All[name]();
}
