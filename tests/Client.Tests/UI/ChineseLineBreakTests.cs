/*
 * Checks that Chinese text wraps by words, using the exit dialog's banner in a zh-Hans UIHost and
 * the shipped word list. Lines cuts the laid-out text into its lines for the test to inspect.
 */
using Client.UI;
using Engine.Text;
using Engine.UI;

namespace Client.Tests.UI;

/// <summary>The game's Chinese texts break as a reader expects, with the word list the game ships.</summary>
public sealed class ChineseLineBreakTests : IDisposable
{
    private readonly UIHost _h = new("zh-Hans");

    public void Dispose() => _h.Dispose();

    private static string[] Lines(Text text)
    {
        var l = text.layout;
        return l.lines.Select(x => l.text[x.start..x.end]).ToArray();
    }

    [Fact]
    public void The_exit_dialogs_banner_keeps_its_coins_on_one_line()
    {
        _h.Enter();
        Util.ExitDialog();
        _h.Settle();
        var banner = _h.Driver.Find<Text>(UIHost.ExitPath + "/$Panel/$FbAd/$LocalBanner/Text");
        var lines = Lines(banner);
        // On a single line the checks below would pass without proving anything.
        Assert.True(lines.Length > 1, "the banner's text fits one line: " + string.Join('|', lines));
        Assert.Equal("明天再来，领取免费金币！", string.Concat(lines));
        // A line starting with 币 or ending in 金 would mean that 金币, the word for coins, was split;
        // the exclamation mark must not open a line either.
        Assert.DoesNotContain(lines, line => line.StartsWith('币') || line.StartsWith('！') || line.EndsWith('金'));
    }

    [Fact]
    public void The_shipped_word_list_is_read_from_the_resources()
    {
        var words = WordList.Default;
        Assert.True(words.Contains("金币") && words.Contains("金幣") && words.Contains("飞行棋"), words.Count + " words");
    }
}
