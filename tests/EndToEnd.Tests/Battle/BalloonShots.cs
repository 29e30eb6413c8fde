using System.Collections;
using Client.Battle;
using Engine;
using Rules;

namespace EndToEnd.Tests.Battle;

/// <summary>
/// A balloon by the board of a coin match, in a real window, saved to the folder named by MATCH_SHOTS (in
/// MATCH_SHOTS_LANG); does nothing without it. One window per process:
/// MATCH_SHOTS=/tmp/shots dotnet test tests/EndToEnd.Tests --filter BalloonShots.Balloon
/// </summary>
public class BalloonShots
{
    private static string? Dir => Environment.GetEnvironmentVariable("MATCH_SHOTS") is { Length: > 0 } d ? d : null;
    private static string Lang => Environment.GetEnvironmentVariable("MATCH_SHOTS_LANG") is { Length: > 0 } l ? l : "en";

    [Fact]
    public void Balloon()
    {
        if (Dir is not { } dir) return;
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, "match-balloon-" + Lang + ".png");
        Lobby.LobbyWindowShot.Take(shot, 70, () =>
        {
            MatchStage.Player(Lang);
            var rival = MatchStage.Rival("z0712", "Robot", "8", 3, 3, 0);
            rival.isRobot = true;
            var page = MatchStage.Online(1, "", new[] { BattleManager.ins.selfPlayer, null, rival, null },
                (1, 1, PlaneType.Ring, 9), (3, 1, PlaneType.Ring, 22));
            MatchStage.Script(Show(page));
        });
        Assert.True(File.Exists(shot), "no screenshot");
    }

    private static IEnumerator Show(BattlePage page)
    {
        yield return new WaitForSeconds(0.1f);
        BattleBallonControl.ins.createBallonList.Add(4);
        page.ballonUnit.ShowBallon(4, 1);
        yield return new WaitForSeconds(0.6f);
        page.ballonUnit.BtnBallonInfo();
    }
}
