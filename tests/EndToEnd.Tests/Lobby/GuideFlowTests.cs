/*
 * Walks a new role through the tutorial in a client joined to the shared local servers, checking
 * the role's step number after each press. Talk waits for the guide's talk button and hands over
 * to Press, which clicks and then waits for the step. The presses follow the tutorial's own order,
 * so each expected number depends on all the presses before it.
 */
using Client.Lobby;

namespace EndToEnd.Tests.Lobby;

/// <summary>A new role through the whole tutorial, from role creation to the main page and the day's announcement.</summary>
[Collection(LocalServersCollection.Name)]
public class GuideFlowTests
{
    private const string Guide = "UIEngine.Canvas/OverlayLayer/" + nameof(GuidePage) + "/";
    private const string Dialogs = GameClient.Dialogs;
    private readonly LocalServers _servers;

    public GuideFlowTests(LocalServers servers)
    {
        _servers = servers;
        // Clears faults, version settings and the log, but keeps the players stored by earlier
        // tests.
        servers.Reset();
    }

    [Fact]
    public void A_new_role_is_led_through_every_step_to_the_wheel_and_then_sees_the_days_announcement()
    {
        using var c = new GameClient(_servers, guide: true);
        c.ClickGuestLogin();
        c.CreateRole("Gia_9", landing: nameof(GuidePage));
        // Read once and kept: later checks see new steps only because the client updates this same
        // object.
        var role = c.Game.roleData!;
        Assert.Equal(0, role.step);

        Press(c, Guide + GuidePage.StartPath, role, 1);
        Talk(c, role, 2);
        Talk(c, role, 3);
        c.UntilTop(nameof(ToBattleGuidePage));
        Press(c, Dialogs + nameof(ToBattleGuidePage) + "/" + ToBattleGuidePage.PlayPath, role, 4);
        c.UntilTop(nameof(ExchengeGuidePage));
        Press(c, Dialogs + nameof(ExchengeGuidePage) + "/" + ExchengeGuidePage.CloseButtonPath, role, 5);
        Talk(c, role, 6);

        // The last step points at the wheel: pressing it opens the wheel and ends the tutorial.
        c.Until(() => !c.Blocked && c.Driver.IsActive(Guide + GuidePage.ClickPath), "the press step");
        Press(c, Guide + GuidePage.TocherPath, role, 7);
        c.UntilTop(nameof(TurnLotteryPage));
        Assert.Null(c.UI.FindPage<GuidePage>());
        // Every step showed in the one overlay.
        var overlays = c.Driver.Find("UIEngine.Canvas/OverlayLayer").transform;
        // The page is no longer found above, but its object stays in the layer; a second overlay
        // made for some step would raise the count to two.
        Assert.Single(Enumerable.Range(0, overlays.childCount), i => overlays.GetChild(i).name == nameof(GuidePage));
        Assert.Contains(c.SentPaths, p => p.EndsWith("/role/step/", StringComparison.Ordinal));

        c.Click(GameClient.Pages + nameof(TurnLotteryPage) + "/" + TurnLotteryPage.BackPath);
        c.UntilTop(nameof(AnnounceBoardPage));
        Assert.Equal(7, role.step);
    }

    private static void Talk(GameClient c, Client.Data.RoleData role, int step)
    {
        c.Until(() => !c.Blocked && c.TopPage == nameof(GuidePage) && c.Driver.IsActive(Guide + GuidePage.TalkNextPath), "the talk of step " + step);
        Press(c, Guide + GuidePage.TalkNextPath, role, step);
    }

    private static void Press(GameClient c, string path, Client.Data.RoleData role, int step)
    {
        // Waiting for free input both before and after the click keeps one press from running into
        // the previous step's report.
        c.Until(() => !c.Blocked, "input free");
        c.Click(path);
        c.Until(() => role.step == step && !c.Blocked, "step " + step + " reported");
    }
}
