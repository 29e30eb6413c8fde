using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// An atlas painted on first use and then kept; its sprite names are known without painting. Aliases are further
/// names for painted sprites (the same pixels under the name another part of the game asks for).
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
        _atlas = new Lazy<Atlas>(Paint, LazyThreadSafetyMode.ExecutionAndPublication);
        var probe = new AtlasBuilder(name);
        define(probe);
        foreach (var (alias, target) in Aliases)
            if (!probe.Names.Contains(target) || probe.Names.Contains(alias))
                throw new ArgumentException($"atlas '{name}': alias '{alias}' must name a painted sprite and be new");
        PaintedNames = probe.Names;
        SpriteNames = probe.Names.Concat(Aliases.Keys).ToArray();
        // Some pages load "<atlas>/<sprite>" with an empty atlas name, which makes "UIAtlas//<atlas>/<sprite>".
        Prefixes = underEmptyAtlasName ? new[] { $"UIAtlas/{name}/", $"UIAtlas//{name}/" } : new[] { $"UIAtlas/{name}/" };
    }

    public string Name { get; }
    /// <summary>Painted sprites and aliases.</summary>
    public IReadOnlyList<string> SpriteNames { get; }
    /// <summary>Sprites that have pixels of their own in the atlas (no aliases).</summary>
    public IReadOnlyList<string> PaintedNames { get; }
    public IReadOnlyDictionary<string, string> Aliases { get; }
    /// <summary>Resource path prefixes under which the sprites load.</summary>
    public IReadOnlyList<string> Prefixes { get; }
    public bool IsPainted => _atlas.IsValueCreated;
    public Atlas Atlas => _atlas.Value;

    /// <summary>Paints the atlas afresh, without touching the cached one (measurements).</summary>
    public Atlas PaintFresh() => Paint();

    private Atlas Paint()
    {
        var b = new AtlasBuilder(Name);
        _define(b);
        var built = b.Build();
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
