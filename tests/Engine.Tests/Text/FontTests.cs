/*
 * Tests font loading, metrics and the glyph atlases. A Font hands out an atlas for a size and
 * weight, and asking that atlas for a glyph draws it into a page on first use. The returned glyph
 * names its page texture and its place there as uv fractions, which the tests turn back into
 * pixels. Further tests fill pages to see when new ones are added and how large they are.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class FontTests : Core.EngineTestBase
{
    [Fact]
    public void DefaultFontLoadsFromResourcesAndCoversLatinAndCjk()
    {
        var font = Font.Default;
        Assert.Equal(TestFonts.Names[0], font.name);
        Assert.Same(font, Font.Load(TestFonts.Names[0]));
        // Covers Latin, simplified and traditional Chinese, both kana and Hangul.
        foreach (var c in "Aa09!?中文汉字。かなカナ한")
            Assert.True(font.HasCharacter(c), $"no glyph for '{c}'");
        Assert.Null(Font.Load("NoSuchFont"));
    }

    [Fact]
    public void MetricsScaleWithSizeAndBoldWidens()
    {
        var font = Font.Default;
        Assert.Equal(font.GetAdvance('W', 40), font.GetAdvance('W', 20) * 2, 3);
        Assert.Equal(font.GetLineHeight(40), font.GetLineHeight(20) * 2, 3);
        Assert.True(font.GetAdvance('中', 30) > font.GetAdvance('i', 30));
        Assert.Equal(font.GetAdvance('a', 24) + Font.GetBoldExtra(24), font.GetAdvance('a', 24, bold: true), 3);
    }

    [Fact]
    public void GlyphsAreRasterizedOnDemandIntoTheAtlas()
    {
        var font = Font.Default;
        // The checks below need an atlas that nothing has drawn from yet, so keep this size and
        // weight to this test.
        var atlas = font.GetAtlas(37, bold: false);
        Assert.Equal(0, atlas.glyphCount);
        Assert.Empty(atlas.pages);

        var g = atlas.GetGlyph('中');
        var space = atlas.GetGlyph(' ');
        Assert.Equal(2, atlas.glyphCount);
        Assert.Single(atlas.pages);
        // A space has nothing to draw: it counts as a glyph but occupies no page.
        Assert.Null(space.texture);
        Assert.Same(atlas.pages[0], g.texture);
        Assert.True(g.width > 20 && g.height > 20);
        Assert.True(g.yOffset < 0, "an ideograph rises above the baseline");

        // The glyph's pixels carry coverage in alpha over white.
        var tex = g.texture!;
        // The uv values are fractions of the page, so multiplying by its size gives the glyph's
        // first pixel.
        int x0 = (int)(g.uv.x * tex.width), y0 = (int)(g.uv.y * tex.height);
        int covered = 0;
        for (int y = 0; y < g.height; y++)
            for (int x = 0; x < g.width; x++)
                if (tex.GetPixel(x0 + x, y0 + y).a > 0.5f) covered++;
        // The upper bound of 80 percent rules out a solid block, the lower one a blank glyph.
        Assert.InRange(covered, 30, (int)(g.width * g.height * 0.8f));
        Assert.True(tex.Version > 0);
        Assert.Equal(g.uv, atlas.GetGlyph('中').uv);
    }

    [Fact]
    public void FullPagesAreFollowedByNewOnes()
    {
        var atlas = Font.Default.GetAtlas(64, bold: true);
        for (int c = 0x4E00; c < 0x4E00 + 400; c++) atlas.GetGlyph(c);
        Assert.True(atlas.pages.Count > 1);
        // The earliest glyph must still be found on the first page after later pages were opened.
        var first = atlas.GetGlyph(0x4E00);
        Assert.Same(atlas.pages[0], first.texture);
    }

    [Fact]
    public void A_few_big_glyphs_take_a_small_page_and_later_pages_grow_with_every_glyph_inside_its_page()
    {
        var atlas = Font.Default.GetAtlas(150, bold: true);
        foreach (var c in "LUDO") atlas.GetGlyph(c);
        var first = atlas.pages[0];
        // Limits the area, not the shape: 1024 x 512 is 524,288 pixels.
        Assert.True(first.width * first.height <= 1024 * 512, $"a {first.width}x{first.height} page for four glyphs");

        // Sixty ideographs of roughly 150 x 150 need about 1.35 million pixels, well over the
        // first page's limit, so further pages are certain.
        var glyphs = Enumerable.Range(0x4E00, 60).Select(c => atlas.GetGlyph(c)).ToList();
        Assert.True(atlas.pages.Count > 1);
        Assert.True(atlas.pages[^1].width * atlas.pages[^1].height > first.width * first.height);
        foreach (var g in glyphs)
        {
            var tex = g.texture!;
            Assert.True(g.uv.xMax <= 1 && g.uv.yMax <= 1, "glyph outside its page");
            // Pages differ in size, so each uv has to be scaled by its own page. Getting the
            // glyph's size back shows that it is stored at one texel per pixel.
            Assert.Equal(g.width, g.uv.width * tex.width, 2);
            Assert.Equal(g.height, g.uv.height * tex.height, 2);
        }
    }
}
