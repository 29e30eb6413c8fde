/*
 * Tests line breaking, measuring, alignment, truncation and caret lookup of the text layout. S
 * builds settings at size 20, Generate fills a TextLayout, and Lines cuts the source text by the
 * resulting ranges. Box widths are computed from the font's own advances and not written as
 * numbers, so the tests hold for whichever default font is loaded. A layout object may be
 * generated again, and each call replaces the former result.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class TextLayoutTests : Core.EngineTestBase
{
    // The default font is the app's, named in the run's options.
    private static Font F => Font.Default;

    /// <summary>
    /// The height of 1000 is ample for these short texts, so truncation plays no part unless a test
    /// passes a smaller one.
    /// </summary>
    private static TextGenerationSettings S(float w, float h = 1000, TextAnchor a = TextAnchor.UpperLeft,
        HorizontalWrapMode hw = HorizontalWrapMode.Wrap, VerticalWrapMode vw = VerticalWrapMode.Truncate) =>
        new(F, 20) { extents = new Vector2(w, h), alignment = a, horizontalOverflow = hw, verticalOverflow = vw };

    /// <summary>
    /// Ranges exclude their end. A space at which a line breaks stays in that line's range, while a
    /// newline does not.
    /// </summary>
    private static string[] Lines(TextLayout l) => l.lines.Select(x => l.text[x.start..x.end]).ToArray();

    /// <summary>
    /// Sums advances one char at a time, so it suits text without markup, line breaks or surrogate
    /// pairs.
    /// </summary>
    private static float Width(string s) => s.Sum(c => F.GetAdvance(c, 20));

    [Fact]
    public void LatinWrapsAtSpacesAndLongWordsBreakAnywhere()
    {
        var l = new TextLayout();
        l.Generate("the quick brown fox", S(Width("the quick brown") + 1));
        Assert.Equal(new[] { "the quick brown ", "fox" }, Lines(l));
        // The trailing space belongs to the line but is not counted in its width.
        Assert.Equal(Width("the quick brown"), l.lines[0].width, 2);

        l.Generate("abcdefghij", S(Width("abcd") + 0.5f));
        Assert.Equal(new[] { "abcd", "efgh", "ij" }, Lines(l));

        // There is room up to the n of known, but the break goes back to the place after the
        // hyphen.
        l.Generate("well-known", S(Width("well-kn")));
        Assert.Equal(new[] { "well-", "known" }, Lines(l));
    }

    [Fact]
    public void CjkBreaksBetweenCharactersButNotBeforeClosingPunctuation()
    {
        var l = new TextLayout();
        // The ideographs are taken to share one advance, so multiples of it say how many fit.
        float w = F.GetAdvance('中', 20);
        l.Generate("中文汉字", S(w * 2 + 1));
        Assert.Equal(new[] { "中文", "汉字" }, Lines(l));

        // "。" may not begin a line, so the character before it moves down with it.
        l.Generate("中文汉。", S(w * 3 + 1));
        Assert.Equal(new[] { "中文", "汉。" }, Lines(l));

        // The Latin part and the number stay on the first line because they fit exactly; the break
        // falls before the next ideograph.
        l.Generate("胜利Win 30金币", S(Width("胜利Win 30") + 1));
        Assert.Equal(new[] { "胜利Win 30", "金币" }, Lines(l));
    }

    private static readonly WordList Words = WordList.Parse("# test words\n金币\n免费\n领取\n明天\n");

    /// <summary>
    /// Allows fitChars ideographs on a line, with 1 pixel to spare against rounding. Without a word
    /// list the empty one is used, so words are not kept together.
    /// </summary>
    private static string[] Wrap(string text, int fitChars, WordList? words = null)
    {
        var l = new TextLayout();
        float w = F.GetAdvance('中', 20);
        l.Generate(text, S(w * fitChars + 1) with { words = words ?? WordList.Empty });
        return Lines(l);
    }

    /// <summary>
    /// The bar in the expected text marks a line end. In the first case ten characters reach 金, but
    /// 金币 is a listed word, so the line ends after nine. In the second, 」 would still fit as the
    /// fifth, yet the punctuation after it may not start a line, so the break moves back to before
    /// 字.
    /// </summary>
    [Theory]
    // Without the word, the exit dialog's line would end in "金" and leave "币！" alone on the next.
    [InlineData("明天再来，领取免费金币！", 10, "明天再来，领取免费|金币！")]
    // Closing punctuation never starts a line: a run of it takes the character before it along.
    [InlineData("中文汉字」。！", 5, "中文汉|字」。！")]
    [InlineData("好的，金币！！", 5, "好的，|金币！！")]
    // Opening punctuation never ends a line.
    [InlineData("中文汉字「好」", 5, "中文汉字|「好」")]
    // A word longer than the line is still cut where the line is full.
    [InlineData("金币金币", 1, "金|币|金|币")]
    public void Chinese_lines_keep_words_and_punctuation_together(string text, int fitChars, string expected)
    {
        var lines = Wrap(text, fitChars, Words);
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void A_cut_with_nowhere_to_break_moves_back_before_closing_punctuation()
    {
        var l = new TextLayout();
        // Four letters fit, but a cut there would put 」 at the start of a line. Moving back by one
        // letter gives abc and d」.
        l.Generate("abcd」ef", S(Width("abcd") + 1));
        Assert.Equal(new[] { "abc", "d」", "ef" }, Lines(l));
    }

    [Fact]
    public void Word_lists_match_the_longest_word_and_only_inside_Chinese_runs()
    {
        var words = WordList.Parse("免费\n免费金币\n金币");
        var joined = new bool[8];
        words.MarkJoins("免费金币a金币", joined);
        // An entry is true when no break may fall between that character and the next. The longest
        // word wins: with 免费 and 金币 matched apart, index 1 would be false. The letter a ends the
        // run, and 金币 is matched anew at index 5.
        Assert.Equal(new[] { true, true, true, false, false, true, false, false }, joined);
        // Neither the comment line nor the single character counts as a word.
        Assert.Equal(0, WordList.Parse("# only a comment\n字").Count);
    }

    [Fact]
    public void The_ellipsis_is_drawn_as_three_full_stops()
    {
        var l = new TextLayout();
        l.Generate("加载中\u2026", S(500));
        Assert.Equal("加载中...", string.Concat(l.glyphs.Select(g => char.ConvertFromUtf32(g.codepoint))));
        // The ellipsis is one character in the text, at index 3, so the caret crosses all three
        // drawn stops in one step.
        Assert.Equal(F.GetAdvance('.', 20) * 3, l.GetCaretPosition(4).x - l.GetCaretPosition(3).x, 2);
    }

    [Fact]
    public void NewlinesBreakAndOverflowModeKeepsLinesWhole()
    {
        var l = new TextLayout();
        // The box is just 10 wide, but in this mode the newline is what breaks the text.
        l.Generate("one two\nthree", S(10, hw: HorizontalWrapMode.Overflow));
        Assert.Equal(new[] { "one two", "three" }, Lines(l));
        // The layout's width is that of its widest line.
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
        // The preferred width ignores the wrap width in s, whereas the height below is measured
        // with wrapping at that width.
        Assert.Equal(Width("aaa bbb ccc"), TextLayout.GetPreferredWidth("aaa bbb ccc", s), 2);
        Assert.Equal(lh * 2, TextLayout.GetPreferredHeight("aaa bbb ccc", s), 2);
        Assert.Equal(lh * 3, TextLayout.GetPreferredHeight("a\nb\nc", s), 2);
        // Three lines have two steps of 1.25 line heights between them, plus one unscaled height:
        // 2 x 1.25 + 1 = 3.5.
        Assert.Equal(lh * 2.5f + lh, TextLayout.GetPreferredHeight("a\nb\nc", s with { lineSpacing = 1.25f }), 2);
        Assert.Equal(0, TextLayout.GetPreferredHeight("", s));
        // Markup takes no room.
        Assert.Equal(Width("30 coins"), TextLayout.GetPreferredWidth("<color=#6b79e0>30</color> coins", s), 2);
    }

    /// <summary>
    /// fx and fy are the share of the free space that lies before the text: none, half or all of
    /// it.
    /// </summary>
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
        // Glyphs are placed by their baseline, which lies one ascent below the line's top.
        Assert.Equal(l.lines[0].top + F.GetAscent(20), l.glyphs[0].baseline, 2);
    }

    [Fact]
    public void TruncationHidesLinesBelowTheRectButKeepsTheFirst()
    {
        var l = new TextLayout();
        float lh = F.GetLineHeight(20);
        // The height holds two lines and 1 pixel, so c is dropped. Newlines produce no glyphs,
        // which leaves ab.
        l.Generate("a\nb\nc", S(100, lh * 2 + 1));
        Assert.Equal(2, l.visibleLineCount);
        Assert.Equal("ab", string.Concat(l.glyphs.Select(g => (char)g.codepoint)));
        // Not even one line fits into a height of 1, yet the first is kept.
        l.Generate("a\nb", S(100, 1));
        Assert.Equal(1, l.visibleLineCount);
        l.Generate("a\nb\nc", S(100, 1, vw: VerticalWrapMode.Overflow));
        Assert.Equal(3, l.visibleLineCount);
    }

    [Fact]
    public void CaretPositionsFollowCharactersAndLines()
    {
        var l = new TextLayout();
        // Caret indices run from 0 to 5: a and b at 0 and 1, the newline at 2, c and d at 3 and 4,
        // and 5 after the last character. Index 2 is the end of the first line and 3 the start of
        // the second.
        l.Generate("ab\ncd", S(500));
        Assert.Equal(0, l.GetCaretPosition(0).x);
        Assert.Equal(Width("a"), l.GetCaretPosition(1).x, 2);
        Assert.Equal(Width("ab"), l.GetCaretPosition(2).x, 2);
        Assert.Equal(1, l.GetLineOf(3));
        Assert.Equal(0, l.GetCaretPosition(3).x);
        Assert.Equal(Width("cd"), l.GetCaretPosition(5).x, 2);
        Assert.Equal(l.lines[1].top, l.GetCaretPosition(5).top);

        // One pixel past the right edge of a is nearer to the caret position before b than to the
        // one after it.
        Assert.Equal(1, l.GetIndexAt(new Vector2(Width("a") + 1, 2)));
        Assert.Equal(5, l.GetIndexAt(new Vector2(400, l.lines[1].top + 2)));
        // A point below all lines counts as on the last line, and one left of it gives that line's
        // first index.
        Assert.Equal(3, l.GetIndexAt(new Vector2(-10, 999)));
    }
}
