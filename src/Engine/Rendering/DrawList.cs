namespace Engine.Rendering;

/// <summary>A vertex of the draw list: canvas position (origin top-left, y down), texture coordinate, tint.</summary>
public struct Vertex
{
    public Vector2 position;
    public Vector2 uv;
    public Color color;

    public Vertex(Vector2 position, Vector2 uv, Color color) { this.position = position; this.uv = uv; this.color = color; }
}

public enum DrawCommandKind
{
    Triangles,
    PushClip,
    PopClip,
}

/// <summary>One command: a run of triangles with one texture (null = plain colour), or a clip change.</summary>
/// <remarks>
/// For clip commands, <see cref="Clip"/> is the clip in force after the command and <see cref="HasClip"/> says whether there is one.
/// An <see cref="Additive"/> run adds its colour to what is below (a glow) instead of covering it.
/// </remarks>
public readonly record struct DrawCommand(DrawCommandKind Kind, Texture2D? Texture, int VertexStart, int VertexCount, Rect Clip, bool HasClip = false,
    bool Additive = false);

/// <summary>
/// What one frame draws, in canvas coordinates of the 720x1280 reference canvas. The UI fills it every frame;
/// the window replays it and headless runs leave it for tests to inspect. Texture coordinates are 0..1 from the
/// texture's top-left. Clip rects nest: a pushed rect is intersected with the one around it.
/// </summary>
public sealed class DrawList
{
    private Vertex[] _vertices = new Vertex[1024];
    private readonly List<DrawCommand> _commands = new();
    private readonly Stack<Rect> _clips = new();

    public int VertexCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>The clip in force, or null when nothing clips.</summary>
    public Rect? CurrentClip => _clips.Count == 0 ? null : _clips.Peek();

    public void Clear()
    {
        VertexCount = 0;
        _commands.Clear();
        _clips.Clear();
    }

    /// <summary>
    /// Adds triangles (every three vertices one triangle), merged with the previous run when the texture and the
    /// blending match; <paramref name="additive"/> runs add their colour to what is drawn below.
    /// </summary>
    public void AddTriangles(Texture2D? texture, ReadOnlySpan<Vertex> vertices, bool additive = false)
    {
        if (vertices.Length == 0) return;
        EnsureCapacity(VertexCount + vertices.Length);
        vertices.CopyTo(_vertices.AsSpan(VertexCount));
        AppendRun(texture, vertices.Length, additive);
    }

    /// <summary>A quad given by its corners clockwise from the top-left, mapped to <paramref name="uv"/>.</summary>
    public void AddQuad(Texture2D? texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color color)
    {
        EnsureCapacity(VertexCount + 6);
        var v = _vertices.AsSpan(VertexCount, 6);
        var tl = new Vertex(topLeft, new Vector2(uv.xMin, uv.yMin), color);
        var tr = new Vertex(topRight, new Vector2(uv.xMax, uv.yMin), color);
        var br = new Vertex(bottomRight, new Vector2(uv.xMax, uv.yMax), color);
        var bl = new Vertex(bottomLeft, new Vector2(uv.xMin, uv.yMax), color);
        v[0] = tl; v[1] = bl; v[2] = br;
        v[3] = tl; v[4] = br; v[5] = tr;
        AppendRun(texture, 6);
    }

    /// <summary>An axis-aligned rectangle.</summary>
    public void AddRect(Rect r, Color color, Texture2D? texture = null, Rect? uv = null) =>
        AddQuad(texture, new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMin), new Vector2(r.xMax, r.yMax), new Vector2(r.xMin, r.yMax),
            uv ?? new Rect(0, 0, 1, 1), color);

    public void PushClip(Rect rect)
    {
        var clip = _clips.Count == 0 ? rect : _clips.Peek().Intersect(rect);
        _clips.Push(clip);
        _commands.Add(new DrawCommand(DrawCommandKind.PushClip, null, VertexCount, 0, clip, true));
    }

    public void PopClip()
    {
        if (_clips.Count == 0) throw new InvalidOperationException("clip stack is empty");
        _clips.Pop();
        _commands.Add(new DrawCommand(DrawCommandKind.PopClip, null, VertexCount, 0, CurrentClip ?? default, _clips.Count > 0));
    }

    private void AppendRun(Texture2D? texture, int count, bool additive = false)
    {
        int start = VertexCount;
        VertexCount += count;
        if (_commands.Count > 0)
        {
            var last = _commands[^1];
            if (last.Kind == DrawCommandKind.Triangles && ReferenceEquals(last.Texture, texture) && last.Additive == additive
                && last.VertexStart + last.VertexCount == start)
            {
                _commands[^1] = last with { VertexCount = last.VertexCount + count };
                return;
            }
        }
        _commands.Add(new DrawCommand(DrawCommandKind.Triangles, texture, start, count, default, Additive: additive));
    }

    private void EnsureCapacity(int n)
    {
        if (n <= _vertices.Length) return;
        Array.Resize(ref _vertices, Math.Max(n, _vertices.Length * 2));
    }
}
