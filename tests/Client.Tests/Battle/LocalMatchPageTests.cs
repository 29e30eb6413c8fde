using Client.Battle;
using Client.Core;
using Client.Data;

namespace Client.Tests.Battle;

[Collection(MatchServerCollection.Name)]
public class LocalMatchPageTests(MatchServer server)
{
    [Fact]
    public void A_local_match_is_played_to_its_end_by_taps_and_the_win_is_reported_and_handed_to_the_result_page()
    {
        using var h = MatchPageHost.LocalOnServer(new OnlineHost(server), PlannedDice.PlayerWins());
        var b = h.Battle;
        var coins = StuffObject<GameInfo>.Stuff.itemManager.Coin;
        var computerPulsed = false;
        var taps = 0;
        h.Play(() =>
        {
            computerPulsed |= Enumerable.Range(1, 4).Any(n => h.Computer(n).IsCanClick);
            if (h.Pulsing.Any())
            {
                // The plane on the board when there is one, else the first at home.
                h.TapPiece(h.Pulsing.OrderByDescending(p => p.currentType).First());
                taps++;
            }
            else if (h.OwnRollDue) h.TapDice();
        }, () => h.Page.IsBattleEnd, "the match", seconds: 400);

        Assert.False(computerPulsed);
        // Three bring-outs and three finishes had a choice; the last plane's were played by themselves.
        Assert.Equal(6, taps);
        Assert.Equal(new[] { h.Own }, b.gameEndPlayerList);
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal((3, 56), (h.Mine(n).currentType, h.Mine(n).currentIndex)));
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal(0, h.Computer(n).currentType));
        Assert.Equal(1, h.Page.playerInfoPanel[0].stateImage.gameObject.activeSelf ? 1 : 0);

        var result = (ResultStandIn)h.UI.UI.Top!;
        Assert.Equal(1, result.Calls);
        Assert.Equal(new[] { h.Own }, result.WinList);
        Assert.Equal(new[] { h.Own, BattleLogic.ComputerUid }, result.Players.Select(p => p.uid));
        Assert.Equal((-1, ""), (result.RoomID, result.FriendRoom));
        // The local win pays the day's first coins through the reply's change list.
        h.UI.Host.RunUntilReal(() => StuffObject<GameInfo>.Stuff.itemManager.Coin == coins + 100, OnlineHost.RealWait, "the local win's coins");
        Assert.Contains(h.Log, l => l.Contains("/battle/offline", StringComparison.Ordinal));
    }
}
