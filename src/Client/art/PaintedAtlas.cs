using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>An atlas painted on first use and then kept; its sprite names are known without painting.</summary>
public sealed class PaintedAtlas
{
    private readonly Action<AtlasBuilder> _define;
    private readonly Lazy<Atlas> _atlas;

    public PaintedAtlas(string name, Action<AtlasBuilder> define)
    {
        Name = name;
        _define = define;
        _atlas = new Lazy<Atlas>(Paint, LazyThreadSafetyMode.ExecutionAndPublication);
        var probe = new AtlasBuilder(name);
        define(probe);
        SpriteNames = probe.Names;
    }

    public string Name { get; }
    public IReadOnlyList<string> SpriteNames { get; }
    public bool IsPainted => _atlas.IsValueCreated;
    public Atlas Atlas => _atlas.Value;

    private Atlas Paint()
    {
        var b = new AtlasBuilder(Name);
        _define(b);
        return b.Build();
    }
}
