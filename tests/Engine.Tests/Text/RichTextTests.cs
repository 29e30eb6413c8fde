/*
 * Tests how markup becomes plain text with a style for each character. Parse gives the parser a
 * white, size 20, regular base style and returns both outputs, where styles[i] belongs to
 * plain[i]. The other tests use Strip for the text alone and TryParseColor for colour values.
 */
using System.Text;
using Engine.Text;

namespace Engine.Tests.Text;

public class RichTextTests
{
    private static (string plain, List<CharStyle> styles) Parse(string s)
    {
        var sb = new StringBuilder();
        var styles = new List<CharStyle>();
        RichText.Parse(s, new CharStyle(Color.white, 20, false, false), true, sb, styles);
        return (sb.ToString(), styles);
    }

    [Fact]
    public void ColourBoldAndSizeTagsStyleTheirCharacters()
    {
        // Indices count plain characters, not source ones: 30 is at 4 and 5, coins at 7 to 11 and
        // the exclamation mark at 12, where bold and size 40 apply together.
        var (plain, st) = Parse("Win <color=#6b79e0>30</color> <b>coins<size=40>!</size></b>");
        Assert.Equal("Win 30 coins!", plain);
        Assert.Equal(Color.white, st[0].color);
        Assert.Equal(Color.FromHex(0x6b79e0), st[4].color);
        Assert.Equal(Color.FromHex(0x6b79e0), st[5].color);
        Assert.Equal(Color.white, st[6].color);
        Assert.True(st[7].bold);
        Assert.False(st[6].bold);
        Assert.Equal(40, st[12].size);
        Assert.True(st[12].bold);
        Assert.Equal(20, st[11].size);
    }

    /// <summary>
    /// A known tag that is never closed is still removed, and tag names ignore case. A bad colour,
    /// a stray closing tag or an unknown name stays in the text.
    /// </summary>
    [Theory]
    [InlineData("a < b", "a < b")]
    [InlineData("<color=nothing>x</color>", "<color=nothing>x</color>")]
    [InlineData("x</b>", "x</b>")]
    [InlineData("<unknown>x", "<unknown>x")]
    [InlineData("<color=red>open", "open")]
    [InlineData("<COLOR=#FFF>x</COLOR>", "x")]
    public void MalformedOrUnknownTagsStayAsWritten(string source, string plain) =>
        Assert.Equal(plain, RichText.Strip(source));

    /// <summary>
    /// Two more hex digits give the alpha: 80 is 128 / 255 = 0.502.
    /// </summary>
    [Theory]
    [InlineData("#fff", 1f, 1f, 1f, 1f)]
    [InlineData("#ff000080", 1f, 0f, 0f, 0.502f)]
    [InlineData("red", 1f, 0f, 0f, 1f)]
    public void ColoursParse(string value, float r, float g, float b, float a)
    {
        Assert.True(RichText.TryParseColor(value, out var c));
        Assert.Equal(r, c.r, 2);
        Assert.Equal(g, c.g, 2);
        Assert.Equal(b, c.b, 2);
        Assert.Equal(a, c.a, 2);
    }
}
