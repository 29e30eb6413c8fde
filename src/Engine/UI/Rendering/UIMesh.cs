namespace Engine.UI;

/// <summary>Triangles of one graphic in its rect's space (y up), before they are placed on the canvas.</summary>
public sealed class UIMesh
{
    public List<UIVertex> vertices { get; } = new();
    public List<int> indices { get; } = new();

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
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
}
