using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// An atlas drawn by code, loaded from its baked sheet on first use (painted then only when the baked one is
/// missing or no longer matches the definitions) and then kept; its sprite names are known without painting.
/// Aliases are further names for painted sprites (the same pixels under the name another part of the game asks for).
/// </summary>
public sealed class PaintedAtlas
{
    private readonly Action<AtlasBuilder> _define;
    private readonly Lazy<Atlas> _atlas;

    public PaintedAtlas(string name, Action<AtlasBuilder> define, IReadOnlyDictionary<string, string>? aliases = null,
        bool underEmptyAtlasName = false)
    {
        Name = name;
        _define = define;
        Aliases = aliases ?? new Dictionary<string, string>();
        _atlas = new Lazy<Atlas>(Load, LazyThreadSafetyMode.ExecutionAndPublication);
        var probe = new AtlasBuilder(name);
        define(probe);
        foreach (var (alias, target) in Aliases)
            if (!probe.Names.Contains(target) || probe.Names.Contains(alias))
                throw new ArgumentException($"atlas '{name}': alias '{alias}' must name a painted sprite and be new");
        PaintedNames = probe.Names;
        Layout = probe.Layout;
        SpriteNames = probe.Names.Concat(Aliases.Keys).ToArray();
        // Some pages load "<atlas>/<sprite>" with an empty atlas name, which makes "UIAtlas//<atlas>/<sprite>".
        Prefixes = underEmptyAtlasName ? new[] { $"UIAtlas/{name}/", $"UIAtlas//{name}/" } : new[] { $"UIAtlas/{name}/" };
    }

    public string Name { get; }
    /// <summary>Painted sprites and aliases.</summary>
    public IReadOnlyList<string> SpriteNames { get; }
    /// <summary>Sprites that have pixels of their own in the atlas (no aliases).</summary>
    public IReadOnlyList<string> PaintedNames { get; }
    /// <summary>The painted sprites' names, sizes and borders, as the definitions give them.</summary>
    public IReadOnlyList<(string Name, int Width, int Height, Vector4 Border)> Layout { get; }
    public IReadOnlyDictionary<string, string> Aliases { get; }
    /// <summary>Resource path prefixes under which the sprites load.</summary>
    public IReadOnlyList<string> Prefixes { get; }
    public bool IsPainted => _atlas.IsValueCreated;
    public Atlas Atlas => _atlas.Value;

    /// <summary>Paints the atlas afresh, without touching the cached one (baking, measurements).</summary>
    public Atlas PaintFresh()
    {
        var b = new AtlasBuilder(Name);
        _define(b);
        return WithAliases(b.Build());
    }

    private Atlas Load() => BakedArt.LoadAtlas(this) is { } baked ? WithAliases(baked) : PaintFresh();

    private Atlas WithAliases(Atlas built)
    {
        if (Aliases.Count == 0) return built;
        var sprites = new Dictionary<string, Sprite>(built.Sprites, StringComparer.Ordinal);
        foreach (var (alias, target) in Aliases)
        {
            var s = built.Sprites[target];
            sprites[alias] = new Sprite(s.texture, s.rect, s.border, alias);
        }
        return new Atlas(Name, built.Texture, sprites);
    }
}
