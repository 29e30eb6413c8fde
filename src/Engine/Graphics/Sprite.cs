namespace Engine;

/// <summary>
/// A region of a texture, with an optional nine-slice border in pixels (left, bottom, right, top).
/// The rect is in texture pixels measured from the top-left corner.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, Rect rect, Vector4 border = default, string name = "")
    {
        this.texture = texture;
        this.rect = rect;
        this.border = border;
        this.name = name;
    }

    public static Sprite Create(Texture2D texture, Vector4 border = default, string name = "") =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), border, name);

    public string name { get; set; }
    public Texture2D texture { get; }
    public Rect rect { get; }
    public Vector4 border { get; }
    public Vector2 size => new(rect.width, rect.height);
}
