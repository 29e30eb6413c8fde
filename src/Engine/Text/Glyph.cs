namespace Engine.Text;

/// <summary>
/// A rasterized glyph in a <see cref="GlyphAtlas"/> page: where its bitmap sits relative to the pen on the
/// baseline (pixels, y down) and its texture coordinates (0..1 from the page's top-left). Blank glyphs such as
/// spaces have no texture.
/// </summary>
public readonly struct Glyph
{
    public Glyph(Texture2D? texture, Rect uv, float xOffset, float yOffset, float width, float height)
    {
        this.texture = texture;
        this.uv = uv;
        this.xOffset = xOffset;
        this.yOffset = yOffset;
        this.width = width;
        this.height = height;
    }

    public Texture2D? texture { get; }
    public Rect uv { get; }
    public float xOffset { get; }
    public float yOffset { get; }
    public float width { get; }
    public float height { get; }
}
