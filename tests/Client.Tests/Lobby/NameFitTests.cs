/*
 * Runs each pairing of four lobby places and four names through the same check. Cases builds the
 * pairs, and Show fills the real widget for a place and returns its label with the font size it
 * has before any fitting. The check accepts a shrunk font, a cut text or both, but the width must
 * fit. A separate test fills one ranking row twice, because rows are reused and must not keep a
 * shrunk size.
 */
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Tests.Lobby;

/// <summary>
/// Players' names, up to sixteen letters of any script, stay on one line inside their boxes wherever the lobby shows
/// them: the font shrinks, and what still does not fit ends in an ellipsis.
/// </summary>
public class NameFitTests
{
    public const string Cjk = "飞行棋大师天下无敌独孤求败之王者", WideLatin = "WWWWWWWWWWWWWWWW";

    /// <summary>
    /// Four places times four names give sixteen cases.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var place in new[] { "profile", "mail", "row", "podium" })
            foreach (var name in new[] { "Ada", "Maximilian Wolfe", Cjk, WideLatin })
                data.Add(place, name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_name_stays_on_one_line_inside_its_box(string place, string name)
    {
        using var lobby = new LobbyHost();
        lobby.Role(name);
        var (label, fullSize) = Show(lobby, place, name);
        // preferredWidth is the width the text wants on a single line, so staying within the box
        // width also means that it does not wrap.
        Assert.True(label.preferredWidth <= label.rectTransform.rect.width, $"\"{label.text}\" overflows its box in the {place}");
        // The short name is the control: it must be neither shrunk nor cut.
        if (name == "Ada") Assert.Equal(("Ada", fullSize), (label.text, label.fontSize));
        else if (label.text != name)
        {
            Assert.EndsWith("\u2026", label.text);
            // The ellipsis is one character, so dropping the last character leaves the kept part,
            // which must be the unchanged beginning of the name.
            Assert.StartsWith(label.text[..^1], name);
        }
    }

    [Fact]
    public void A_reused_ranking_row_shows_a_short_name_at_full_size_after_a_long_one()
    {
        using var lobby = new LobbyHost();
        var row = Cell<RankingLstItem>(RankingLstItemTemplate.Row);
        row.Data(Row(Cjk));
        // The second fill has to undo the shrinking left on the same label by the first.
        row.Data(Row("Ada"));
        Assert.Equal(("Ada", RankingLstItemTemplate.NameFontSize), (row.textName!.text, row.textName.fontSize));
    }

    private static (Text label, int fullSize) Show(LobbyHost lobby, string place, string name)
    {
        switch (place)
        {
            case "profile":
                return (lobby.Open<RoleInfoPage>(lobby.Game.roleData).texPlayerName, RoleInfoPageTemplate.NameFontSize);
            case "mail":
                var mail = Cell<MailLstItem>(MailLstItemTemplate.Build);
                mail.Data(new MailData { _id = "m1", title = "Hi", time = LobbyHost.Ms(LobbyHost.DefaultNow), from = new List<string> { name } });
                return (mail.textSender!, MailLstItemTemplate.SenderFontSize);
            case "row":
                var row = Cell<RankingLstItem>(RankingLstItemTemplate.Row);
                row.Data(Row(name));
                return (row.textName!, RankingLstItemTemplate.NameFontSize);
            default:
                var seat = RankingLstItemTemplate.Seat(Parent(), "$first", Vector2.zero, 1.2f, "UIAtlas/Common/card");
                // The size is read before Data runs, so that it is the seat's full size and not a
                // fitted one.
                int size = seat.nameFontSize;
                seat.Data(Row(name));
                return (seat.textName!, size);
        }
    }

    private static SortInfo Row(string name) => new() { _id = "p1", name = name, val = 12, sort = 0, icon = "1" };

    private static RectTransform Parent() => (RectTransform)UIBuilder.Root("Cells").transform;

    private static T Cell<T>(Func<RectTransform, RectTransform> build) where T : Component => build(Parent()).GetComponent<T>()!;
}
