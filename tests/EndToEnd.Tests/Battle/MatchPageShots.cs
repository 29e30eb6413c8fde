using System.Collections;
using Client.Battle;
using Client.Core;
using EndToEnd.Tests.Lobby;
using Engine;
using Rules;

namespace EndToEnd.Tests.Battle;

/// <summary>
/// The match page in a real window, saved to the folder named by MATCH_SHOTS (in MATCH_SHOTS_LANG, "en" by
/// default); does nothing when the variable is not set. One window per process, so run one scene at a time:
/// MATCH_SHOTS=/tmp/shots dotnet test tests/EndToEnd.Tests --filter MatchPageShots.Start
/// </summary>
public class MatchPageShots
{
    private static void Take(string name, int frames, Action open) => MatchStage.Shot(name, frames, open);

    [Fact]
    public void Start() => Take("match-start", 80, () => MatchStage.Local());

    /// <summary>Mid-match: the own plane lands on the computer's and sends it home.</summary>
    [Fact]
    public void Capture() => Take("match-capture", 136, () =>
    {
        MatchStage.Local((1, 1, PlaneType.Ring, 30), (1, 2, PlaneType.Ring, 12), (1, 4, PlaneType.Column, 53),
            (3, 1, PlaneType.Ring, 7), (3, 2, PlaneType.Ring, 40));
        MatchStage.Script(CaptureScript());
    });

    private static IEnumerator CaptureScript()
    {
        yield return new WaitForSeconds(0.2f);
        BattleManager.ins.DebugRoll(3);
        yield return new WaitForSeconds(1.0f);
        BattleManager.ins.BattleMoveRequest(1);
    }

    private static PlayerInfo?[] Four() => new PlayerInfo?[]
    {
        BattleManager.ins.selfPlayer,
        MatchStage.Rival("u2", "Grace", "2", 2, 2, 8800, 1),
        MatchStage.Rival("u3", "Linus", "9", 3, 3, 3400, 4),
        MatchStage.Rival("u4", "Margaret", "12", 4, 4, 15200, 5),
    };

    /// <summary>A coin match against a robot: the turn ring runs, an emoji flies to the own head, a phrase in the own bubble.</summary>
    [Fact]
    public void Coin() => Take("match-coin", 70, () =>
    {
        var rival = MatchStage.Rival("z0712", "Robot", "8", 3, 3, 0);
        rival.isRobot = true;
        var page = MatchStage.Online(1, "", new[] { BattleManager.ins.selfPlayer, null, rival, null },
            (1, 1, PlaneType.Ring, 4), (3, 1, PlaneType.Ring, 20), (3, 2, PlaneType.Ring, 9));
        MatchStage.Script(Social(page, "z0712"));
    });

    /// <summary>Four players in a friend room, mid-match, one finished plane each way and a chat from a rival.</summary>
    [Fact]
    public void Room() => Take("match-room", 60, () =>
    {
        var page = MatchStage.Online(-1, "482913", Four(),
            (1, 1, PlaneType.Ring, 17), (1, 2, PlaneType.Column, 52), (2, 1, PlaneType.Ring, 5), (2, 2, PlaneType.Ring, 44),
            (3, 1, PlaneType.Ring, 30), (3, 3, PlaneType.Finished, 56), (4, 1, PlaneType.Ring, 12), (4, 2, PlaneType.Ring, 12));
        MatchStage.Script(Chat(page));
    });

    [Fact]
    public void Picker() => Take("match-picker", 40, () =>
    {
        var page = MatchStage.Online(-1, "482913", Four());
        page.OpenFacePanel(3);
    });

    [Fact]
    public void ChatList() => Take("match-chat", 40, () =>
    {
        MatchStage.Online(-1, "482913", Four());
        Client.Core.StuffObject<Client.UI.UIEngine>.Stuff.Forward(BattleChatPage.PageName);
    });

    private static IEnumerator Social(BattlePage page, string rival)
    {
        yield return new WaitForSeconds(0.2f);
        page.FaceControl(new FaceMsg { uid = rival, faceId = "2&r1" });
        page.ReceiveChatMsg(new ChatMsg { uid = "r1", chatId = "2" });
    }

    private static IEnumerator Chat(BattlePage page)
    {
        yield return new WaitForSeconds(0.2f);
        page.ReceiveChatMsg(new ChatMsg { uid = "u3", chatId = "3" });
        page.FaceControl(new FaceMsg { uid = "u2", faceId = "5&u4" });
    }
}
