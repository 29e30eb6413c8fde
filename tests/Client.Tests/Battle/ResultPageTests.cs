using Client.Ads;
using Client.Battle;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;
using Engine.Testing;

namespace Client.Tests.Battle;

public class ResultPageTests
{
    private const string Page = "UIEngine.Canvas/DialogLayer/BattleResultPage/";

    /// <summary>
    /// The name is "N" plus the uid, so a test can tell from a row's text whose it is.
    /// </summary>
    private static PlayerInfo P(string uid, int color, int kills = 0) => new() { uid = uid, name = "N" + uid, icon = "2", Color = color, killNumber = kills };

    /// <summary>The page as the match end leaves it: the match page below, the result page handed the ranking.</summary>
    private static BattleResultPage Open(BattleHost h, List<string> winners, List<PlayerInfo> players, int roomID, string room = "")
    {
        var ui = h.UI.UI;
        MatchPageStandIn.Register();
        // The ids go to the controller as well as to SetPage, because closing the page has to
        // reset the controller's copy.
        h.Battle.roomID = roomID;
        h.Battle.friendRoomID = room;
        ui.Forward(BattleExit.MatchPage);
        var page = (BattleResultPage)ui.Forward(nameof(BattleResultPage));
        page.SetPage(winners, players, roomID, room);
        return page;
    }

    /// <summary>
    /// Hidden rows stay in playerResultList for reuse, so the active ones alone stand for the
    /// current match.
    /// </summary>
    private static List<BattleResultTemplate> Rows(BattleResultPage page) => page.playerResultList.Where(r => r.gameObject.activeSelf).ToList();

    [Theory]
    // kind: local with today's rewarded matches not yet over / just over; coin match of two and of four; friend room
    [InlineData("local", 5, "+100", false, false, 370f)]
    [InlineData("local", 6, "0", true, false, 370f)]
    [InlineData("coin2", 0, "+180", false, true, 500f)]
    [InlineData("coin4", 0, "0", false, false, 650f)]
    [InlineData("room", 0, "0", false, false, 500f)]
    public void Each_kind_of_match_shows_its_winners_coins_and_its_bonus(string kind, int offlineBattle, string winnerCoins, bool limitShown, bool bonusShown, float height)
    {
        using var h = new BattleHost();
        // Set before the page is filled, since today's count decides the local reward: 5 still
        // pays 100, 6 pays 0 and shows the limit text.
        h.Today(offlineBattle);
        var players = kind == "coin4" ? new List<PlayerInfo> { P("r1", 1, 2), P("z0101", 2), P("z0102", 3), P("z0103", 4) } : new List<PlayerInfo> { P("r1", 1, 2), P("z0101", 3, 1) };
        // A roomID of -1 means no coin kind. Local and friend matches both have it, and the room
        // code tells them apart.
        var (roomID, room) = kind switch { "local" => (-1, ""), "room" => (-1, "123456"), "coin4" => (4, ""), _ => (1, "") };
        var page = Open(h, new List<string> { "r1" }, players, roomID, room);
        h.UI.Settle();

        var rows = Rows(page);
        Assert.Equal(players.Count, rows.Count);
        Assert.Equal((winnerCoins, true, false), (rows[0].coinText.text, rows[0].CoinObj.activeSelf, rows[0].failText.activeSelf));
        Assert.True(rows.Skip(1).All(r => !r.CoinObj.activeSelf && r.failText.activeSelf));
        Assert.Equal(("2", "listbg-1", "headbg-1"), (rows[0].killValue.text, rows[0].bkgImage.sprite!.name, rows[0].headBKGImage.sprite!.name));
        Assert.Equal("listbg-0", rows[1].bkgImage.sprite!.name);
        Assert.Equal(limitShown, page.offlineMaxText.activeSelf);
        Assert.Equal(height, page.BKGImage.sizeDelta.y);
        // The bonus area shows for both coin matches, but its image just for the one of two
        // players. activeInHierarchy is also false when a parent is hidden, which covers the local
        // and room cases.
        Assert.Equal(kind is "coin2" or "coin4", page.rewardObj.gameObject.activeSelf);
        Assert.Equal(bonusShown, page.rewardImage.gameObject.activeInHierarchy);
        Assert.Equal(bonusShown ? "2" : "", page.rewardText.text);
        // Four rows need more height, so the bonus area sits lower: -380 instead of -210.
        if (kind is "coin2" or "coin4") Assert.Equal(kind == "coin4" ? -380 : -210, page.rewardObj.anchoredPosition.y);
        Assert.True(page.SuccessObj.activeSelf && !page.FailImage.activeSelf);
        Assert.Equal(Vector3.one, page.root.localScale);
    }

    [Theory]
    [InlineData(-1, "", "MainPage")]
    [InlineData(2, "", nameof(BattleReadyPage))]
    [InlineData(-1, "123456", nameof(BattleRoomPage))]
    public void Closing_clears_the_match_and_returns_where_it_was_started(int roomID, string room, string back)
    {
        using var h = new BattleHost();
        // Gives the close something to delete; without a record the last check would pass whatever
        // the page did.
        BattleRecord.Write("r1", "ws://127.0.0.1:1/s", 1, roomID, room, "b1");
        var page = Open(h, new List<string> { "z0101" }, new List<PlayerInfo> { P("z0101", 3), P("r1", 1) }, roomID, room);
        // The way back is settled while the page is filled, before closing resets the ids that
        // tell the kinds of match apart.
        Assert.Equal(room.Length > 0 ? "BattleRoomPage" : back, page.backPage);
        h.UI.Settle();

        h.UI.Driver.Click(Page + BattleResultPage.ClosePath);
        h.UI.Settle();
        Assert.Equal(back, h.UI.UI.Top!.name);
        Assert.Null(h.UI.UI.Stack.Find(BattleExit.MatchPage));
        // The match page must not wait in the pool either, where the next match could pick it up.
        Assert.Null(h.UI.UI.Pool.Take(BattleExit.MatchPage));
        Assert.Equal((-1, ""), (h.Battle.roomID, h.Battle.friendRoomID));
        Assert.False(PlayerPrefs.HasKey("r1_BattleURL"));
    }

    /// <summary>
    /// Each losing row moves one condition across its limit: 499 coins are too few and 500 enough,
    /// two offers used leave one more and three leave none.
    /// </summary>
    [Theory]
    [InlineData(false, 499, 2, true)] // lost, short of coins, offers left: the offer opens
    [InlineData(false, 500, 2, false)] // enough coins
    [InlineData(false, 100, 3, false)] // today's offers used up
    [InlineData(true, 100, 0, false)] // won: the victory effect instead
    public void A_lost_coin_match_with_few_coins_offers_coins_for_a_video_a_fifth_of_a_second_later(bool won, int coins, int offersUsed, bool offer)
    {
        using var h = new BattleHost(coins);
        h.Today(0, offersUsed);
        var players = new List<PlayerInfo> { P("z0101", 3), P("r1", 1) };
        // The winner leads the ranking, so a won match needs the list reversed to put r1 first.
        var page = Open(h, new List<string> { won ? "r1" : "z0101" }, won ? players.AsEnumerable().Reverse().ToList() : players, 1);
        // The checks at 0.15 s and 0.25 s lie on either side of the 0.2 s delay.
        h.UI.Host.RunFor(0.15f);
        Assert.Equal(nameof(BattleResultPage), h.UI.UI.Top!.name);
        h.UI.Host.RunFor(0.1f);
        Assert.Equal(offer ? ExADWatchPae.PageName : nameof(BattleResultPage), h.UI.UI.Top!.name);
        Assert.Equal(won, page.SuccessFx.isPlaying);
        Assert.Equal(!won, page.FailImage.activeSelf);
    }

    [Fact]
    public void Rows_made_for_a_bigger_match_are_reused_and_the_spare_ones_hidden()
    {
        using var h = new BattleHost();
        var four = new List<PlayerInfo> { P("r1", 1), P("z0101", 2), P("z0102", 3), P("z0103", 4) };
        var page = Open(h, new List<string> { "r1" }, four, 4);
        // A copy of the list, so that the comparison below is with the rows as first made and not
        // with the same list object.
        var made = page.playerResultList.ToList();
        page.SetPage(new List<string> { "z0101" }, new List<PlayerInfo> { P("z0101", 3), P("r1", 1) }, 1, "");
        Assert.Equal(made, page.playerResultList);
        Assert.Equal(new[] { "Nz0101", "Nr1" }, Rows(page).Select(r => r.playerNameText.text));
        // Four rows were made and two are in use, which leaves two hidden.
        Assert.Equal(2, page.playerResultList.Count(r => !r.gameObject.activeSelf));
        Assert.False(page.playerTemplate.activeSelf);
    }
}
