namespace Engine.Text;

/// <summary>
/// The glyphs of one font at one size and weight, rasterized the first time they are drawn and packed in
/// rows onto texture pages (white, coverage in alpha). Pages never move or grow, so a glyph's texture and
/// coordinates stay valid; a full page is followed by a new one twice its size, up to room for roughly 250
/// glyphs, so that a title of a few big letters does not take a page for hundreds. Every change calls
/// <see cref="Texture2D.Apply"/> so the window uploads the page again.
/// </summary>
public sealed class GlyphAtlas
{
    private const int Padding = 1;
    private readonly Font _font;
    private readonly Dictionary<int, Glyph> _glyphs = new();
    private readonly List<Texture2D> _pages = new();
    private readonly int _maxPage;
    private int _pageW, _pageH, _penX, _penY, _rowHeight;
    private byte[] _scratch = new byte[64];

    internal GlyphAtlas(Font font, int size, bool bold)
    {
        _font = font;
        this.size = size;
        this.bold = bold;
        _maxPage = Math.Clamp(Pow2(size * 16), 128, 2048);
    }

    public int size { get; }
    public bool bold { get; }
    public IReadOnlyList<Texture2D> pages => _pages;
    public int glyphCount => _glyphs.Count;

    /// <summary>The glyph of a character, rasterizing it on first use.</summary>
    public Glyph GetGlyph(int codepoint)
    {
        if (_glyphs.TryGetValue(codepoint, out var g)) return g;
        g = Rasterize(codepoint);
        _glyphs[codepoint] = g;
        return g;
    }

    private Glyph Rasterize(int codepoint)
    {
        var entry = _font.Resolve(codepoint);
        entry.face.GetBitmapBox(entry.glyph, size, out int x0, out int y0, out int x1, out int y1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return new Glyph(null, default, 0, 0, 0, 0);
        int extra = bold ? Font.GetBoldExtra(size) : 0;
        if (_scratch.Length < w * h) _scratch = new byte[w * h];
        Array.Clear(_scratch, 0, w * h);
        entry.face.Rasterize(entry.glyph, size, _scratch, w, h);
        int outW = w + extra;
        outW = Math.Min(outW, _maxPage - 2 * Padding);
        h = Math.Min(h, _maxPage - 2 * Padding);
        var (page, px, py) = Allocate(outW, h);
        var pixels = page.Pixels;
        for (int y = 0; y < h; y++)
        {
            int row = ((py + y) * page.Width + px) * 4;
            for (int x = 0; x < outW; x++)
            {
                // Faux bold: each pixel takes the strongest coverage of the pixels up to `extra` to its left.
                int cover = 0;
                for (int k = 0; k <= extra; k++)
                {
                    int sx = x - k;
                    if (sx >= 0 && sx < w) cover = Math.Max(cover, _scratch[y * w + sx]);
                }
                int i = row + x * 4;
                pixels[i] = 255;
                pixels[i + 1] = 255;
                pixels[i + 2] = 255;
                pixels[i + 3] = (byte)cover;
            }
        }
        page.Apply();
        float iw = 1f / page.Width, ih = 1f / page.Height;
        return new Glyph(page, new Rect(px * iw, py * ih, outW * iw, h * ih), x0, y0, outW, h);
    }

    private (Texture2D page, int x, int y) Allocate(int w, int h)
    {
        if (_pages.Count == 0) NewPage(w, h);
        if (_penX + w + Padding > _pageW)
        {
            _penX = Padding;
            _penY += _rowHeight + Padding;
            _rowHeight = 0;
        }
        if (_penX + w + Padding > _pageW || _penY + h + Padding > _pageH) NewPage(w, h);
        var at = (_pages[^1], _penX, _penY);
        _penX += w + Padding;
        _rowHeight = Math.Max(_rowHeight, h);
        return at;
    }

    private static int Pow2(int n) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, n));

    // The first page holds a few glyphs a row over two rows; each next one doubles, at least fitting the glyph.
    private void NewPage(int w, int h)
    {
        if (_pages.Count == 0)
        {
            _pageW = Math.Clamp(Pow2(size * 4), 64, _maxPage);
            _pageH = Math.Clamp(Pow2(size * 2), 64, _maxPage);
        }
        else
        {
            _pageW = Math.Min(_maxPage, _pageW * 2);
            _pageH = Math.Min(_maxPage, _pageH * 2);
        }
        _pageW = Math.Max(_pageW, Math.Min(_maxPage, Pow2(w + 2 * Padding)));
        _pageH = Math.Max(_pageH, Math.Min(_maxPage, Pow2(h + 2 * Padding)));
        var tex = new Texture2D(_pageW, _pageH) { name = $"{_font.name} {size}{(bold ? " bold" : "")} #{_pages.Count}" };
        // White everywhere, so filtering at glyph edges blends toward the tint and not toward black.
        var px = tex.Pixels;
        for (int i = 0; i < px.Length; i += 4) { px[i] = 255; px[i + 1] = 255; px[i + 2] = 255; }
        _pages.Add(tex);
        _penX = Padding;
        _penY = Padding;
        _rowHeight = 0;
    }
}
