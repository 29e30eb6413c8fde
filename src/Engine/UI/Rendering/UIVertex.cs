namespace Engine.UI;

/// <summary>A corner of a UI triangle: position, texture coordinate (0..1 from the texture's top-left) and tint.</summary>
public struct UIVertex
{
    public Vector2 position;
    public Vector2 uv;
    public Color color;

    public UIVertex(Vector2 position, Vector2 uv, Color color)
    {
        this.position = position;
        this.uv = uv;
        this.color = color;
    }
}
