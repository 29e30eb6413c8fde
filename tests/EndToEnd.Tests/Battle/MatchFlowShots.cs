using System.Collections;
using Client.Battle;
using Client.Core;
using Client.UI;
using EndToEnd.Tests.Lobby;
using Engine;
using Rules;

namespace EndToEnd.Tests.Battle;

/// <summary>
/// The in-match menu and the result page over a real board, in a real window, saved to the folder named by
/// MATCH_SHOTS (in MATCH_SHOTS_LANG, "en" by default); nothing happens when the variable is not set. One window per
/// process: MATCH_SHOTS=/tmp/shots dotnet test tests/EndToEnd.Tests --filter MatchFlowShots.Menu
/// (the ready and search pages: tools/UiShots --scene ready|search|search-found|search-enter).
/// </summary>
public class MatchFlowShots
{
    private static void Take(string name, int frames, Action open) => MatchStage.Shot(name, frames, open);

    private static PlayerInfo Robot()
    {
        var rival = MatchStage.Rival("z0712", "Bruno", "8", 3, 3, 0);
        rival.isRobot = true;
        rival.killNumber = 1;
        return rival;
    }

    /// <summary>The menu over a coin match, with the music muted before.</summary>
    [Fact]
    public void Menu() => Take("match-menu", 60, () =>
    {
        StuffObject<Client.UI.Sound.VideoMgr>.Stuff.offMusic();
        MatchStage.Online(1, "", new[] { BattleManager.ins.selfPlayer, null, Robot(), null },
            (1, 1, PlaneType.Ring, 14), (3, 1, PlaneType.Ring, 22));
        MatchStage.Script(Open(nameof(BattleQuitPage), null));
    });

    /// <summary>A won match against the computer, with today's reward.</summary>
    [Fact]
    public void Won() => Take("match-result-win", 80, () =>
    {
        MatchStage.Local((1, 1, PlaneType.Finished, 56), (1, 2, PlaneType.Finished, 56), (1, 3, PlaneType.Finished, 56), (1, 4, PlaneType.Finished, 56));
        var me = BattleManager.ins.selfPlayer;
        me.killNumber = 3;
        var computer = BattleManager.ins.playerList[2]!;
        MatchStage.Script(Open(nameof(BattleResultPage), page => ((BattleResultPage)page).SetPage(new List<string> { me.uid }, new List<PlayerInfo> { me, computer }, -1, "")));
    });

    /// <summary>A lost coin match: the robot takes the prize, the bonus of the kind shows.</summary>
    [Fact]
    public void Lost() => Take("match-result-lose", 60, () =>
    {
        var me = BattleManager.ins.selfPlayer;
        var robot = Robot();
        MatchStage.Online(1, "", new[] { me, null, robot, null }, (1, 1, PlaneType.Ring, 30), (3, 1, PlaneType.Finished, 56));
        MatchStage.Script(Open(nameof(BattleResultPage), page => ((BattleResultPage)page).SetPage(new List<string> { robot.uid }, new List<PlayerInfo> { robot, me }, 1, "")));
    });

    private static IEnumerator Open(string name, Action<Page>? then)
    {
        yield return new WaitForSeconds(0.3f);
        var page = StuffObject<UIEngine>.Stuff.Forward(name);
        then?.Invoke(page);
    }
}
