/*
 * Checks what a mail cell shows: title, remaining life, sender, icons and marks, and then how the
 * mailbox page picks and orders its rows. The text tests call MailTexts directly, while the others
 * fill the mailbox, open MailLstPage and read its live cells. No server is used, so times are set
 * relative to the fixed clock of LobbyHost and mails are handed straight to initMails.
 */
using Client.Lobby;

namespace Client.Tests.Lobby;

public class MailCellTests
{
    private static readonly long Now = LobbyHost.Ms(LobbyHost.DefaultNow);

    /// <summary>
    /// Types 1 and 3 take the text before the first comma as a row key and the rest as arguments;
    /// types 0 and 9 leave the commas alone. Decoding comes after the split, so
    /// "4,Phone%2C%20128%20GB" stays one argument, "Phone, 128 GB". Surplus arguments are dropped,
    /// a missing one leaves {0} standing, an unknown row shows its decoded key, and the malformed
    /// %zz does not throw.
    /// </summary>
    [Theory]
    [InlineData(0, "Hello, world, again", "Hello, world, again")]
    [InlineData(9, "A,B", "A,B")]
    [InlineData(3, "2,7", "Weekly ranking reward: place 7")]
    [InlineData(1, "4,Phone%2C%20128%20GB", "Treasure draw: you won Phone, 128 GB!")]
    [InlineData(1, "3,ignored", "Invitation reward")]
    [InlineData(1, "2", "Weekly ranking reward: place {0}")]
    [InlineData(1, "404,x", "404")]
    [InlineData(1, "%E6%9C%AA,%zz", "未")]
    [InlineData(1, "", "")]
    public void Titles_are_plain_or_a_mail_table_row_filled_with_decoded_arguments(int type, string title, string shown)
    {
        using var lobby = new LobbyHost();
        Assert.Equal(shown, MailTexts.Title(new MailData { type = type, title = title }));
    }

    [Theory]
    [InlineData(1, "2,7", "每周排行奖励：第7名")]
    [InlineData(9, "DZ_MAIL_NEWCOMER", "新手礼物")]
    [InlineData(0, "Spring sale", "Spring sale")]
    public void Titles_read_in_the_players_language_when_they_are_keys(int type, string title, string shown)
    {
        using var lobby = new LobbyHost();
        // Has to follow the host's construction, which starts the interface in "en".
        Client.UI.Localization.SwitchLanguage("zh-Hans");
        Assert.Equal(shown, MailTexts.Title(new MailData { type = type, title = title }));
    }

    /// <summary>
    /// Life is 30 days, or 43,200 minutes, and only the largest whole unit is shown. An age of 360
    /// minutes leaves 29 days 18 hours, shown as "29d"; 43,080 leaves 120 minutes, shown as "2h". A
    /// mail one minute past its life still reads "1s", not zero or a negative time.
    /// </summary>
    [Theory]
    [InlineData(6 * 60, "29d")]
    [InlineData(29 * 1440 + 23 * 60 + 30, "30m")]
    [InlineData(29 * 1440 + 22 * 60, "2h")]
    [InlineData(30 * 1440 - 1, "1m")]
    [InlineData(30 * 1440 + 1, "1s")]
    public void Remaining_life_counts_down_the_thirty_days(int ageMinutes, string shown)
    {
        using var lobby = new LobbyHost();
        // The long factor matters: 43,201 × 60,000 is 2,592,060,000, beyond the int range.
        var mail = new MailData { time = Now - ageMinutes * 60_000L };
        Assert.Equal(shown, MailTexts.RemainTime(mail, LobbyHost.DefaultNow));
    }

    [Fact]
    public void The_sender_is_the_first_from_entry_or_the_system()
    {
        using var lobby = new LobbyHost();
        Assert.Equal("Ranking", MailTexts.Sender(new MailData { from = new() { "Ranking", "x" } }));
        // An empty first entry counts as no sender, just like a list left at its default.
        Assert.Equal("System", MailTexts.Sender(new MailData { from = new() { "" } }));
        Assert.Equal("System", MailTexts.Sender(new MailData()));
    }

    [Fact]
    public void A_cell_reuses_its_icons_and_marks_for_the_next_mail()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        // Each group of three values ends in item id and count, so this mail carries 11001 ×5,
        // 11002 ×6 and 11003 ×7.
        var three = new MailData { _id = "a", status = 2, time = Now, attr = "1,11001,5,1,11002,6,1,11003,7" };
        var one = new MailData { _id = "b", status = 0, time = Now, attr = "1,11003,9" };
        lobby.Mail.initMails(new List<MailData> { three, one });
        var page = lobby.Open<MailLstPage>();
        // Done mails are not listed; the cell is given them directly here.
        var cell = page.mailLst!.LiveCells[0].GetComponent<MailLstItem>()!;

        cell.Data(three);
        Assert.Equal(3, cell.units.Count(u => u.gameObject.activeSelf));
        Assert.True(cell.goReaded!.activeSelf);
        Assert.False(cell.goNew!.activeSelf);
        Assert.Equal("item_11002", cell.units[1].icon!.sprite!.name);

        cell.Data(one);
        // Going from three attachments to one keeps the three units and switches the surplus off,
        // so counts must look at active units, not at the list's length.
        Assert.Equal(3, cell.units.Count);
        Assert.Equal(1, cell.units.Count(u => u.gameObject.activeSelf));
        Assert.Equal("9", cell.units[0].textNum!.text);
        Assert.False(cell.goReaded.activeSelf);
        Assert.True(cell.goNew.activeSelf);
        Assert.True(cell.goAttach!.activeSelf);
    }

    [Theory]
    [InlineData(2, 1f)]
    [InlineData(4, 1f)]
    [InlineData(6, 0.7f)]
    public void However_many_attachments_a_mail_has_its_icons_and_title_stay_clear_of_the_get_button(int count, float scale)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        // Item ids cycle through 11001 to 11003 and counts rise from 1: two attachments give
        // "1,11001,1,1,11002,2".
        var attr = string.Join(",", Enumerable.Range(0, count).Select(i => "1,1100" + (i % 3 + 1) + "," + (i + 1)));
        // Sixty wide letters overflow the title's box, which forces the ellipsis checked below.
        var mail = new MailData { _id = "m", status = 0, time = Now, attr = attr, title = new string('W', 60) };
        lobby.Mail.initMails(new List<MailData> { new() { _id = "x", status = 0, time = Now, attr = "1,11001,1,1,11001,2,1,11001,3,1,11001,4,1,11001,5,1,11001,6" }, mail });
        var page = lobby.Open<MailLstPage>();
        var cell = page.mailLst!.LiveCells.Select(c => c.GetComponent<MailLstItem>()!).Single(c => c.mail!._id == "m");

        float buttonLeft = Left(cell.btnGet!.GetComponent<Engine.UI.RectTransform>()!);
        var icons = cell.units.Where(u => u.gameObject.activeSelf).ToList();
        Assert.Equal(count, icons.Count);
        Assert.All(icons, u => Assert.Equal(scale, u.transform.localScale.x, 2));
        Assert.True(Right(icons[^1].GetComponent<Engine.UI.RectTransform>()!) < buttonLeft, "the last icon runs under the get button");
        // Half a unit of tolerance absorbs rounding in the layout.
        Assert.True(Left(icons[0].GetComponent<Engine.UI.RectTransform>()!) >= Left(cell.textTitle!.rectTransform) - 0.5f);
        Assert.EndsWith("\u2026", cell.textTitle.text);
        Assert.True(cell.textTitle.preferredWidth <= cell.textTitle.rectTransform.rect.width);
    }

    private static float Left(Engine.UI.RectTransform rt) => Corners(rt)[0].x;
    private static float Right(Engine.UI.RectTransform rt) => Corners(rt)[2].x;

    /// <summary>
    /// Of the four corners, index 0 lies on the left edge and index 2 on the right, which Left and
    /// Right rely on.
    /// </summary>
    private static Engine.Vector3[] Corners(Engine.UI.RectTransform rt)
    {
        var corners = new Engine.Vector3[4];
        rt.GetWorldCorners(corners);
        return corners;
    }

    [Fact]
    public void The_list_shows_open_activity_mails_first_then_mails_not_done_or_the_empty_note()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var page = lobby.Open<MailLstPage>();
        Assert.True(page.noMail!.activeSelf);

        // One activity per rule: "late" ended a millisecond ago, "open" starts exactly now, which
        // counts as started, and "taken" is still running but gets a record below that hides it.
        lobby.Acts.initActData(new List<ActData>
        {
            new() { _id = "late", cid = 9, TType = 1, STime = Now - 10, ETime = Now - 1, time = Now - 10 },
            new() { _id = "open", cid = 9, TType = 1, STime = Now, ETime = Now + 60_000, time = Now - 10 },
            new() { _id = "taken", cid = 9, TType = 1, STime = Now - 10, ETime = Now + 60_000, time = Now - 10 },
        });
        lobby.Acts.resetAct();
        lobby.Game.actRecordManager.Init(new() { ["taken"] = new Client.Data.ActRecord { id = "taken" } });
        lobby.Mail.initMails(new List<MailData>
        {
            new() { _id = "done", status = 2, time = Now - 5 }, new() { _id = "read", status = 1, time = Now - 5, attr = "1,11001,1" },
        });

        // No frame runs after initMails, so the open page must have refilled its list within that
        // call.
        Assert.Equal(new[] { "open", "read" }, page.mailLst!.Datas.Cast<MailData>().Select(m => m._id));
        Assert.False(page.noMail.activeSelf);
        var read = page.mailLst.LiveCells.Select(c => c.GetComponent<MailLstItem>()!).Single(c => c.mail!._id == "read");
        Assert.True(read.goAttach!.activeSelf);
        Assert.False(read.goNew!.activeSelf);
    }
}
