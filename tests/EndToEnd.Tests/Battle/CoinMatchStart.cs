using Client.Battle;
using Client.Lobby;
using static EndToEnd.Tests.Battle.MatchPlay;

namespace EndToEnd.Tests.Battle;

/// <summary>A coin match of the first kind against a robot, from the lobby's button to the board.</summary>
internal static class CoinMatchStart
{
    private const string Main = GameClient.Pages + nameof(MainPage) + "/";
    private const string Ready = GameClient.Pages + nameof(BattleReadyPage) + "/";

    public static BattlePage Start(GameClient c, int color)
    {
        c.Click(Main + MainPage.PlayOnLinePath);
        c.UntilTop(nameof(BattleReadyPage));
        c.Click(Ready + BattleReadyPage.ColorPath(color));
        c.Click(Ready + BattleReadyPage.PlayPath);
        Hurry(c, () => c.TopPage == BattlePage.PageName && BattleManager.ins.playerList[2] is not null && Board(c).pieceDic.Count == 8, "the board");
        return Board(c);
    }

    /// <summary>Quits the match and closes its result; the ready page comes back, right over the lobby.</summary>
    public static void QuitToReadyPage(GameClient c)
    {
        Quit(c);
        c.UntilTop(nameof(BattleResultPage));
        c.Host.RunFrames(20);
        c.Click(GameClient.Dialogs + nameof(BattleResultPage) + "/" + BattleResultPage.ClosePath);
        Hurry(c, () => c.TopPage == nameof(BattleReadyPage), "the ready page");
        Assert.Equal(new[] { nameof(BattleReadyPage), nameof(MainPage) }, Stack(c).Take(2));
    }
}
