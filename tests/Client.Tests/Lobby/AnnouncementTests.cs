/*
 * Tests the announcement board: which text it picks, how it sizes itself around that text, and
 * when the main page opens it unasked. The board takes its notes from the shared LoginInfo, so the
 * Board helper stores them there before opening it. The main page keeps two memories of having
 * shown the board, a static flag for the running app and a day number in PlayerPrefs, and the
 * once-a-day test works on both.
 */
using Client.Account;
using Client.Core;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Tests.Lobby;

public class AnnouncementTests
{
    /// <summary>
    /// Ids follow the position (n0, n1, ...), while sort carries the language index that the board
    /// looks for.
    /// </summary>
    private static List<ActData> Notes(params (int sort, string text)[] notes) =>
        notes.Select((n, i) => new ActData { _id = "n" + i, cid = 1, sort = n.sort, content = n.text }).ToList();

    private static AnnounceBoardPage Board(LobbyHost lobby, List<ActData> notes)
    {
        StuffObject<LoginInfo>.Stuff.announcesLst = notes;
        return lobby.Open<AnnounceBoardPage>();
    }

    [Fact]
    public void The_board_shows_the_announcement_of_the_players_language()
    {
        using var lobby = new LobbyHost();
        // English is language index 2.
        var board = Board(lobby, Notes((0, "zh"), (1, "hmt"), (2, "en")));
        Assert.Equal("en", board.texInfo!.text);
        lobby.Engine.Back();

        // No note has sort 2, so the board falls back to the first of the two.
        board = Board(lobby, Notes((0, "first"), (1, "second")));
        Assert.Equal("first", board.texInfo!.text);
        lobby.Engine.Back();

        // None of these notes reads "first". With four notes and no match the label keeps the text
        // of the board before, so this check depends on the previous one.
        board = Board(lobby, Notes((0, "a"), (1, "b"), (3, "c"), (4, "d")));
        Assert.Equal("first", board.texInfo!.text);
    }

    [Fact]
    public void The_text_gets_its_height_and_the_holder_follows()
    {
        using var lobby = new LobbyHost();
        var long_ = string.Join("\n", Enumerable.Range(1, 30).Select(i => "Line " + i));
        var board = Board(lobby, Notes((2, long_)));
        float h = board.texInfo!.preferredHeight;
        Assert.True(h > 300);
        // The label is 10 units taller than its text at a fixed width of 500, and the holder takes
        // the same height, which sets how far the board can scroll.
        Assert.Equal(new Vector2(500, h + 10), board.texInfo.rectTransform.sizeDelta);
        Assert.Equal(new Vector2(0, h + 10), board.parentTrans!.sizeDelta);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(40)]
    public void The_board_fits_its_text_within_its_height_range_and_a_longer_text_scrolls(int lines)
    {
        using var lobby = new LobbyHost();
        var board = Board(lobby, Notes((2, string.Join("\n", Enumerable.Range(1, lines).Select(i => "Line " + i)))));
        // The sizes are read only after the host has run two frames with the board open.
        lobby.Step(2);
        var panel = (RectTransform)board.transform.Find(DialogPaths.Panel)!;
        var view = (RectTransform)board.transform.Find(AnnounceBoardPage.ScrollPath)!;
        float text = board.parentTrans!.rect.height;
        Assert.InRange(panel.rect.height, AnnounceBoardPage.MinBoardHeight, AnnounceBoardPage.MaxBoardHeight);
        // Text height decides the branch, not the line count. Between the limits the view must
        // match the text exactly; at a limit, a long text has to overflow the view and a short one
        // has to leave room.
        if (panel.rect.height > AnnounceBoardPage.MinBoardHeight && panel.rect.height < AnnounceBoardPage.MaxBoardHeight)
            Assert.Equal(text, view.rect.height, 1);        // the whole text, and no empty board below it
        else if (lines > 8)
            Assert.True(text > view.rect.height, "a text longer than the tallest board scrolls");
        else
            Assert.True(text < view.rect.height, "a short text sits on a board of the least height");
        // The title stays in its band at any height.
        var title = (RectTransform)board.transform.Find(DialogPaths.Title)!;
        Assert.Equal(82, title.rect.height, 1);
    }

    [Fact]
    public void The_main_page_opens_the_board_once_a_local_day()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        StuffObject<LoginInfo>.Stuff.announcesLst = Notes((2, "Hello"));
        lobby.Open<MainPage>();
        Assert.IsType<AnnounceBoardPage>(lobby.Engine.Top);
        // The day is stored as one number, year, month and day in a row, so 11 March 2026 is
        // 20260311.
        Assert.Equal(20260311, PlayerPrefs.GetInt(LobbyRewards.AnnounceDayKey));
        lobby.Engine.Back();
        Assert.IsType<MainPage>(lobby.Engine.Top);

        // A new run of the app on the same local day: not again.
        MainPage.hasShowAnnounce = false;
        // Navigation is repeated by hand to make the page check again. With the flag cleared, only
        // the stored day can hold the board back.
        lobby.Engine.Top!.OnNavigatedTo();
        Assert.IsType<MainPage>(lobby.Engine.Top);

        // After local midnight it opens once more, whatever the server clock says.
        LobbyClock.LocalNow = () => new DateTime(2026, 3, 12, 0, 0, 5);
        // Five seconds past midnight is enough: the day number is now 20260312 and differs from
        // the stored one.
        lobby.Engine.Top!.OnNavigatedTo();
        Assert.IsType<AnnounceBoardPage>(lobby.Engine.Top);
        Assert.Equal(20260312, PlayerPrefs.GetInt(LobbyRewards.AnnounceDayKey));
    }

    [Fact]
    public void No_board_before_the_tutorial_is_done()
    {
        using var lobby = new LobbyHost();
        // Step 2 stands for a tutorial still under way.
        lobby.Role().step = 2;
        lobby.Open<MainPage>();
        Assert.IsType<MainPage>(lobby.Engine.Top);
        // The day is not stored either, so this visit does not use up the day's one showing.
        Assert.False(PlayerPrefs.HasKey(LobbyRewards.AnnounceDayKey));
    }
}
