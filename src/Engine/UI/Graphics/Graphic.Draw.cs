/*
 * Turns a graphic's mesh into triangles on the draw list, in cached stages. Emit has the mesh made
 * if dirty, Expand flattens its indices into _local when MeshVersion has changed, and Place
 * transforms and tints those vertices into _placed when the mesh, matrix, alpha or tint differs
 * from last time. The runs record which stretch of vertices uses which texture, and serve both the
 * normal pass and the glow pass.
 */
using Engine.Rendering;

namespace Engine.UI;

public abstract partial class Graphic
{
    /// <summary>
    /// May be longer than the mesh needs; only the first _localCount entries are valid.
    /// </summary>
    private Vertex[] _local = Array.Empty<Vertex>();
    private List<(Texture2D? texture, bool own, int start, int count)> _localRuns = new();
    private int _localCount;
    /// <summary>
    /// MeshVersion starts at 0, so -1 marks the cache as not yet built.
    /// </summary>
    private int _localVersion = -1;
    private Vertex[] _placed = Array.Empty<Vertex>();
    private int _placedVersion = -1;
    private Matrix2D _placedMatrix;
    private Color _placedTint;
    private float _placedAlpha;
    private Rect _bounds;

    private void ResetDrawCache()
    {
        _local = Array.Empty<Vertex>();
        _placed = Array.Empty<Vertex>();
        // A new list, not Clear, which would also empty the list for any other holder of the same
        // reference.
        _localRuns = new();
        _glowing = Array.Empty<Vertex>();
        _localVersion = -1;
        _placedVersion = -1;
        _localCount = 0;
    }

    /// <summary>Where the graphic last landed in canvas coordinates (y down).</summary>
    public Rect drawBounds => _bounds;

    /// <summary>Adds the graphic to the draw list; <paramref name="toCanvas"/> maps its local space to canvas coordinates.</summary>
    internal void Emit(DrawList list, in Matrix2D toCanvas, float alpha, Rect? clip)
    {
        // Must come first: it may raise MeshVersion, which the checks below compare with.
        EnsureMesh();
        if (_localVersion != MeshVersion) Expand();
        if (_localCount == 0) return;
        var tint = tintColor;
        if (_placedVersion != MeshVersion || toCanvas != _placedMatrix || alpha != _placedAlpha || tint != _placedTint)
            Place(toCanvas, alpha, tint);
        // Tested after Place, which computes _bounds for the current position.
        if (clip is { } c && !c.Overlaps(_bounds)) return;
        var main = mainTexture;
        // A run that owns its texture uses it even when it is null; the others take mainTexture,
        // read at each draw, so changing it needs no new expansion.
        foreach (var run in _localRuns)
            list.AddTriangles(run.own ? run.texture : main, _placed.AsSpan(run.start, run.count));
        float glow = glowAmount;
        if (glow > 0) EmitGlow(list, main, glow);
    }

    private Vertex[] _glowing = Array.Empty<Vertex>();

    // The same triangles once more, added on top at a fraction of their colour: the graphic lights up.
    private void EmitGlow(DrawList list, Texture2D? main, float glow)
    {
        if (_glowing.Length < _localCount) _glowing = new Vertex[_placed.Length];
        for (int i = 0; i < _localCount; i++)
        {
            // The placed colour already holds tint and alpha, so only its alpha is scaled: 0.8 at
            // a glow of 0.5 gives 0.4.
            var v = _placed[i];
            _glowing[i] = v with { color = v.color with { a = v.color.a * glow } };
        }
        foreach (var run in _localRuns)
            list.AddTriangles(run.own ? run.texture : main, _glowing.AsSpan(run.start, run.count), additive: true);
    }

    // Indexed mesh to plain triangles, once per mesh change.
    private void Expand()
    {
        _localVersion = MeshVersion;
        var m = _mesh;
        int n = m.indices.Count;
        // Grows to at least double, so a slowly growing mesh seldom reallocates: needing 30 with
        // room for 24 allocates 48.
        if (_local.Length < n) _local = new Vertex[Math.Max(n, _local.Length * 2)];
        _localCount = n;
        for (int i = 0; i < n; i++)
        {
            var v = m.vertices[m.indices[i]];
            _local[i] = new Vertex(v.position, v.uv, v.color);
        }
        _localRuns.Clear();
        var runs = m.runs;
        // Indices before the first run belong to no run and get an entry without its own texture;
        // with no runs, that entry covers the whole mesh.
        if (runs.Count == 0 || runs[0].indexStart > 0) _localRuns.Add((null, false, 0, runs.Count == 0 ? n : runs[0].indexStart));
        for (int r = 0; r < runs.Count; r++)
        {
            // A run ends where the next begins. With 30 indices and runs starting at 6 and 18, the
            // stretches are 0–6, 6–18 and 18–30; empty ones are dropped.
            int start = runs[r].indexStart, end = r + 1 < runs.Count ? runs[r + 1].indexStart : n;
            if (end > start) _localRuns.Add((runs[r].texture, runs[r].own, start, end - start));
        }
        _placedVersion = -1;
    }

    private void Place(in Matrix2D m, float alpha, Color tint)
    {
        // Records the inputs that Emit compares on the next draw; a new input to the placement
        // must be stored here and checked there.
        _placedVersion = MeshVersion;
        _placedMatrix = m;
        _placedAlpha = alpha;
        _placedTint = tint;
        if (_placed.Length < _localCount) _placed = new Vertex[_local.Length];
        // The first vertex replaces all four extremes, so there must be at least one; Emit returns
        // earlier when there is none.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        float tr = tint.r, tg = tint.g, tb = tint.b, ta = tint.a * alpha;
        for (int i = 0; i < _localCount; i++)
        {
            ref readonly var v = ref _local[i];
            var p = m.MultiplyPoint(v.position);
            _placed[i] = new Vertex(p, v.uv, new Color(v.color.r * tr, v.color.g * tg, v.color.b * tb, v.color.a * ta));
            if (p.x < minX) minX = p.x;
            if (p.x > maxX) maxX = p.x;
            if (p.y < minY) minY = p.y;
            if (p.y > maxY) maxY = p.y;
        }
        _bounds = Rect.MinMax(minX, minY, maxX, maxY);
    }
}
