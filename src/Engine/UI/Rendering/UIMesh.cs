namespace Engine.UI;

/// <summary>
/// Triangles of one graphic in its rect's space (y up), before they are placed on the canvas. The mesh may
/// switch texture part-way (text spans several glyph pages); runs without a texture of their own use the
/// graphic's main texture.
/// </summary>
public sealed class UIMesh
{
    private readonly List<(Texture2D? texture, bool own, int indexStart)> _runs = new();

    public List<UIVertex> vertices { get; } = new();
    public List<int> indices { get; } = new();

    /// <summary>Texture runs: each texture applies to the indices from its start to the next run's start.</summary>
    public IReadOnlyList<(Texture2D? texture, bool own, int indexStart)> runs => _runs;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        _runs.Clear();
    }

    /// <summary>Triangles added from now on use <paramref name="texture"/>.</summary>
    public void SetTexture(Texture2D? texture)
    {
        if (_runs.Count > 0 && _runs[^1].own && ReferenceEquals(_runs[^1].texture, texture)) return;
        if (_runs.Count > 0 && _runs[^1].indexStart == indices.Count) _runs[^1] = (texture, true, indices.Count);
        else _runs.Add((texture, true, indices.Count));
    }

    /// <summary>Adds a quad from its bottom-left, top-left, top-right and bottom-right corners.</summary>
    public void AddQuad(UIVertex bl, UIVertex tl, UIVertex tr, UIVertex br)
    {
        int i = vertices.Count;
        vertices.Add(bl);
        vertices.Add(tl);
        vertices.Add(tr);
        vertices.Add(br);
        indices.Add(i); indices.Add(i + 1); indices.Add(i + 2);
        indices.Add(i + 2); indices.Add(i + 3); indices.Add(i);
    }

    /// <summary>Adds an axis-aligned quad; <paramref name="uv"/> runs from the top-left texture corner.</summary>
    public void AddRect(Rect r, Rect uv, Color color)
    {
        AddQuad(
            new UIVertex(new Vector2(r.xMin, r.yMin), new Vector2(uv.xMin, uv.yMax), color),
            new UIVertex(new Vector2(r.xMin, r.yMax), new Vector2(uv.xMin, uv.yMin), color),
            new UIVertex(new Vector2(r.xMax, r.yMax), new Vector2(uv.xMax, uv.yMin), color),
            new UIVertex(new Vector2(r.xMax, r.yMin), new Vector2(uv.xMax, uv.yMax), color));
    }

    /// <summary>Adds a convex polygon as a fan from its first point.</summary>
    public void AddFan(ReadOnlySpan<UIVertex> points)
    {
        if (points.Length < 3) return;
        int i0 = vertices.Count;
        foreach (var p in points) vertices.Add(p);
        for (int k = 1; k + 1 < points.Length; k++)
        {
            indices.Add(i0);
            indices.Add(i0 + k);
            indices.Add(i0 + k + 1);
        }
    }

    /// <summary>
    /// Puts copies of every run's triangles before that run's own, one per offset, coloured
    /// <paramref name="color"/> (alpha multiplied when asked): how shadows and outlines draw under the original.
    /// </summary>
    public void AddUnderlay(ReadOnlySpan<Vector2> offsets, Color color, bool useGraphicAlpha)
    {
        var runs = _runs.Count == 0 ? new List<(Texture2D?, bool, int)> { (null, false, 0) } : new List<(Texture2D?, bool, int)>(_runs);
        var oldIndices = indices.ToArray();
        indices.Clear();
        _runs.Clear();
        var remap = new Dictionary<int, int>();
        for (int r = 0; r < runs.Count; r++)
        {
            var (tex, own, start) = runs[r];
            int end = r + 1 < runs.Count ? runs[r + 1].Item3 : oldIndices.Length;
            _runs.Add((tex, own, indices.Count));
            foreach (var offset in offsets)
            {
                remap.Clear();
                for (int k = start; k < end; k++)
                {
                    int src = oldIndices[k];
                    if (!remap.TryGetValue(src, out int dst))
                    {
                        var v = vertices[src];
                        var c = color;
                        if (useGraphicAlpha) c.a *= v.color.a;
                        dst = vertices.Count;
                        vertices.Add(new UIVertex(v.position + offset, v.uv, c));
                        remap[src] = dst;
                    }
                    indices.Add(dst);
                }
            }
            for (int k = start; k < end; k++) indices.Add(oldIndices[k]);
        }
    }

    public void AddUnderlay(Vector2 offset, Color color, bool useGraphicAlpha) => AddUnderlay(new[] { offset }, color, useGraphicAlpha);
}
