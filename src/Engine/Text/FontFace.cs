using StbTrueTypeSharp;

namespace Engine.Text;

/// <summary>
/// One face of a TrueType/OpenType file, read through the managed rasterizer. Metrics are given per pixel of
/// em size, so a caller multiplies by the font size; they never depend on where the text is drawn.
/// </summary>
internal sealed unsafe class FontFace
{
    private readonly StbTrueType.stbtt_fontinfo _info;
    private readonly float _unitScale;

    // The font's bytes stay where the rasterizer reads them for the life of the face (fonts live for the run).
    private readonly FontBytes _bytes;

    public FontFace(byte[] data, int faceIndex = 0) : this(FontBytes.Copy(data), faceIndex) { }

    public FontFace(FontBytes bytes, int faceIndex = 0)
    {
        _bytes = bytes;
        int offset = StbTrueType.stbtt_GetFontOffsetForIndex(bytes.Pointer, faceIndex);
        if (offset < 0) throw new ArgumentException("the font file has no face " + faceIndex, nameof(faceIndex));
        _info = new StbTrueType.stbtt_fontinfo();
        if (StbTrueType.stbtt_InitFont(_info, bytes.Pointer, offset) == 0) throw new ArgumentException("not a TrueType/OpenType font", nameof(bytes));
        _unitScale = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1f);
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_info, &ascent, &descent, &lineGap);
        Ascent = ascent * _unitScale;
        Descent = -descent * _unitScale;
        LineGap = lineGap * _unitScale;
    }

    /// <summary>Above the baseline, per pixel of em.</summary>
    public float Ascent { get; }

    /// <summary>Below the baseline (positive), per pixel of em.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    public int FindGlyph(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(_info, codepoint);

    /// <summary>Horizontal advance of a glyph, per pixel of em.</summary>
    public float GetAdvance(int glyph)
    {
        int advance, lsb;
        StbTrueType.stbtt_GetGlyphHMetrics(_info, glyph, &advance, &lsb);
        return advance * _unitScale;
    }

    /// <summary>Pixel box of the glyph's bitmap at an em size, relative to the pen on the baseline, y down.</summary>
    public void GetBitmapBox(int glyph, float size, out int x0, out int y0, out int x1, out int y1)
    {
        int a, b, c, d;
        float s = _unitScale * size;
        StbTrueType.stbtt_GetGlyphBitmapBox(_info, glyph, s, s, &a, &b, &c, &d);
        x0 = a; y0 = b; x1 = c; y1 = d;
    }

    /// <summary>Renders the glyph's coverage (one byte a pixel) into <paramref name="dest"/>.</summary>
    public void Rasterize(int glyph, float size, byte[] dest, int width, int height)
    {
        float s = _unitScale * size;
        fixed (byte* p = dest) StbTrueType.stbtt_MakeGlyphBitmap(_info, p, width, height, width, s, s, glyph);
    }
}
