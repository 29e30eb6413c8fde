using Engine.Text;

namespace Engine.Tests.Text;

public class TextLayoutTests : Core.EngineTestBase
{
    // The default font is the app's, named in the run's options.
    private static Font F => Font.Default;

    private static TextGenerationSettings S(float w, float h = 1000, TextAnchor a = TextAnchor.UpperLeft,
        HorizontalWrapMode hw = HorizontalWrapMode.Wrap, VerticalWrapMode vw = VerticalWrapMode.Truncate) =>
        new(F, 20) { extents = new Vector2(w, h), alignment = a, horizontalOverflow = hw, verticalOverflow = vw };

    private static string[] Lines(TextLayout l) => l.lines.Select(x => l.text[x.start..x.end]).ToArray();

    private static float Width(string s) => s.Sum(c => F.GetAdvance(c, 20));

    [Fact]
    public void LatinWrapsAtSpacesAndLongWordsBreakAnywhere()
    {
        var l = new TextLayout();
        l.Generate("the quick brown fox", S(Width("the quick brown") + 1));
        Assert.Equal(new[] { "the quick brown ", "fox" }, Lines(l));
        Assert.Equal(Width("the quick brown"), l.lines[0].width, 2);

        l.Generate("abcdefghij", S(Width("abcd") + 0.5f));
        Assert.Equal(new[] { "abcd", "efgh", "ij" }, Lines(l));

        l.Generate("well-known", S(Width("well-kn")));
        Assert.Equal(new[] { "well-", "known" }, Lines(l));
    }

    [Fact]
    public void CjkBreaksBetweenCharactersButNotBeforeClosingPunctuation()
    {
        var l = new TextLayout();
        float w = F.GetAdvance('中', 20);
        l.Generate("中文汉字", S(w * 2 + 1));
        Assert.Equal(new[] { "中文", "汉字" }, Lines(l));

        // "。" may not begin a line, so the character before it moves down with it.
        l.Generate("中文汉。", S(w * 3 + 1));
        Assert.Equal(new[] { "中文", "汉。" }, Lines(l));

        l.Generate("胜利Win 30金币", S(Width("胜利Win 30") + 1));
        Assert.Equal(new[] { "胜利Win 30", "金币" }, Lines(l));
    }

    [Fact]
    public void NewlinesBreakAndOverflowModeKeepsLinesWhole()
    {
        var l = new TextLayout();
        l.Generate("one two\nthree", S(10, hw: HorizontalWrapMode.Overflow));
        Assert.Equal(new[] { "one two", "three" }, Lines(l));
        Assert.Equal(Width("one two"), l.width, 2);

        // An escaped "\n" typed into a text is two characters, not a newline.
        l.Generate("a\\nb", S(500));
        Assert.Single(l.lines);
    }

    [Fact]
    public void PreferredSizesComeFromTheSameLayout()
    {
        var s = S(Width("aaa bbb") + 1);
        float lh = F.GetLineHeight(20);
        Assert.Equal(Width("aaa bbb ccc"), TextLayout.GetPreferredWidth("aaa bbb ccc", s), 2);
        Assert.Equal(lh * 2, TextLayout.GetPreferredHeight("aaa bbb ccc", s), 2);
        Assert.Equal(lh * 3, TextLayout.GetPreferredHeight("a\nb\nc", s), 2);
        Assert.Equal(lh * 2.5f + lh, TextLayout.GetPreferredHeight("a\nb\nc", s with { lineSpacing = 1.25f }), 2);
        Assert.Equal(0, TextLayout.GetPreferredHeight("", s));
        // Markup takes no room.
        Assert.Equal(Width("30 coins"), TextLayout.GetPreferredWidth("<color=#6b79e0>30</color> coins", s), 2);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f, 1f)]
    public void AlignmentPlacesLinesInTheRect(TextAnchor anchor, float fx, float fy)
    {
        var l = new TextLayout();
        l.Generate("Hi", S(200, 100, anchor));
        float w = Width("Hi"), h = F.GetLineHeight(20);
        Assert.Equal((200 - w) * fx, l.lines[0].x, 2);
        Assert.Equal((100 - h) * fy, l.lines[0].top, 2);
        Assert.Equal(l.lines[0].x, l.glyphs[0].x, 2);
        Assert.Equal(l.lines[0].top + F.GetAscent(20), l.glyphs[0].baseline, 2);
    }

    [Fact]
    public void TruncationHidesLinesBelowTheRectButKeepsTheFirst()
    {
        var l = new TextLayout();
        float lh = F.GetLineHeight(20);
        l.Generate("a\nb\nc", S(100, lh * 2 + 1));
        Assert.Equal(2, l.visibleLineCount);
        Assert.Equal("ab", string.Concat(l.glyphs.Select(g => (char)g.codepoint)));
        l.Generate("a\nb", S(100, 1));
        Assert.Equal(1, l.visibleLineCount);
        l.Generate("a\nb\nc", S(100, 1, vw: VerticalWrapMode.Overflow));
        Assert.Equal(3, l.visibleLineCount);
    }

    [Fact]
    public void CaretPositionsFollowCharactersAndLines()
    {
        var l = new TextLayout();
        l.Generate("ab\ncd", S(500));
        Assert.Equal(0, l.GetCaretPosition(0).x);
        Assert.Equal(Width("a"), l.GetCaretPosition(1).x, 2);
        Assert.Equal(Width("ab"), l.GetCaretPosition(2).x, 2);
        Assert.Equal(1, l.GetLineOf(3));
        Assert.Equal(0, l.GetCaretPosition(3).x);
        Assert.Equal(Width("cd"), l.GetCaretPosition(5).x, 2);
        Assert.Equal(l.lines[1].top, l.GetCaretPosition(5).top);

        Assert.Equal(1, l.GetIndexAt(new Vector2(Width("a") + 1, 2)));
        Assert.Equal(5, l.GetIndexAt(new Vector2(400, l.lines[1].top + 2)));
        Assert.Equal(3, l.GetIndexAt(new Vector2(-10, 999)));
    }
}
