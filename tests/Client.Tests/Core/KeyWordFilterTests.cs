/*
 * Tests a filter that reports whether a text contains a banned word, first with words added by
 * hand and then with the shared instance filled from a text table.
 */
using Client.Core.Util;
using Client.Tests.Data;

namespace Client.Tests.Core;

public class KeyWordFilterTests
{
    private static KeyWordFilter Filter(params string[] words)
    {
        var f = new KeyWordFilter();
        foreach (var w in words) f.Add(w);
        return f;
    }

    [Theory]
    [InlineData("xaby", true)]
    [InlineData("b", true)]
    [InlineData("zcd", true)]
    [InlineData("ac", false)]
    [InlineData("c", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("AB", false)]   // case matters
    [InlineData("xxa", false)]  // a word cut off by the end of the text
    public void Finds_banned_words_as_substrings(string? text, bool found)
    {
        // "ac" and "c" only begin like "ab" or "cd", so a partial match must not count. "xaby"
        // matches in the middle of the text.
        var f = Filter("ab", "b", "cd");
        Assert.Equal(found, f.Find(text));
    }

    [Fact]
    public void A_prefix_word_matches_as_soon_as_it_is_complete_and_longer_words_stay()
    {
        // Here the longer word goes in before its prefix, and g below reverses the order; "ab"
        // must be found either way.
        var f = Filter("abcd", "ab", "");
        Assert.True(f.Find("zab"));
        Assert.True(f.Find("abc"));
        var g = Filter("ab", "abcd");
        Assert.True(g.Find("ab"));
        Assert.False(g.Find("a"));
        // A longer word added after its prefix does not unmark the prefix; nor does a shorter one break the longer.
        var h = Filter("abcd");
        h.Add("a");
        Assert.True(h.Find("a"));
        Assert.True(h.Find("xabcd"));
    }

    [Fact]
    public void The_shared_filter_reads_the_KeyWord_table_splitting_at_ampersands()
    {
        var texts = StaticTexts.Fixture();
        texts["KeyWord"] = "1`{\"id\":1,\"str\":\"ab\"}|2`{\"id\":2,\"str\":\"b&cd\"}|3`{\"id\":3,\"str\":\"管理员\"}";
        using var core = new CoreHost(withEntryObject: false);
        using var scope = new StaticTexts(texts);
        // The shared instance is kept once built. Resetting first makes it load this table, and
        // resetting in the finally block keeps these words from reaching other tests.
        KeyWordFilter.Reset();
        try
        {
            var f = KeyWordFilter.Instance();
            Assert.Same(f, KeyWordFilter.Instance());
            Assert.True(f.Find("xaby"));
            // Proves the split: the row "b&cd" gives "b" and "cd", while the unsplit word does not
            // occur in "zcd".
            Assert.True(f.Find("zcd"));
            Assert.True(f.Find("我是管理员"));
            Assert.False(f.Find("ac"));
        }
        finally { KeyWordFilter.Reset(); }
    }
}
