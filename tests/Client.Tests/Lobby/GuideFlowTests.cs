/*
 * Plays tutorial steps through real clicks and checks the step number that the local server
 * accepted. Player brings a new role to a given step, and Click waits for open requests before and
 * after a press, so the role data is settled when a test reads it. Refusals are made by failing
 * the next command 127, after which the same button must be able to send the step again.
 */
using Client.Ads;
using Client.Lobby;
using Client.Tests.Net;
using DevServer.Faults;

namespace Client.Tests.Lobby;

/// <summary>The tutorial's steps as the local servers take them.</summary>
[Collection(LocalServerCollection.Name)]
public class GuideFlowTests(LocalServer server)
{
    private const string Overlay = "UIEngine.Canvas/OverlayLayer/";
    private const string Dialogs = "UIEngine.Canvas/DialogLayer/";

    /// <summary>
    /// The step argument is the number of steps already done, so Player(server, 3) has step 4 as
    /// its next. With openMain false no page is opened, and the test starts the guide itself
    /// through CheckGuide.
    /// </summary>
    private static LobbyHost Player(LocalServer server, int step, bool openMain = true)
    {
        var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        // The server takes the steps one after the other, as a player would have done them.
        for (int done = 1; done <= step; done++) lobby.Wait(GuideCtr.SendStepAsync(done).ContinueWith(t => t.IsCompletedSuccessfully), "step " + done);
        // A failed send becomes a false result in ContinueWith instead of an exception, so the
        // role's step is compared here before the test builds on it.
        Assert.Equal(step, lobby.Game.roleData!.step);
        GameUI.Init();
        if (openMain) lobby.Open<MainPage>();
        return lobby;
    }

    /// <summary>
    /// Waits for the input block to go before the press and for the reply after it. The two extra
    /// steps give the pages that the reply opens or closes time to change.
    /// </summary>
    private static void Click(LobbyHost lobby, string path)
    {
        // The main page's own requests (the weekly reward of a new role) block input while they run.
        lobby.Until(() => lobby.Idle && lobby.Engine.GetControl("NetworkBlockFloating") is not { Active: true }, "input free");
        lobby.Driver.Click(path);
        lobby.Until(() => lobby.Idle, "the step reported");
        lobby.Step(2);
    }

    /// <summary>The failure's message, answered; the guide view lies under it.</summary>
    private static void CloseErrorDialog(LobbyHost lobby)
    {
        lobby.Until(() => lobby.Engine.Top is Client.UI.Dialog, "the failure's dialog");
        lobby.Step(30);
        Click(lobby, Client.Tests.UI.UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk");
    }

    [Fact]
    public void A_step_the_server_refuses_can_be_reported_again()
    {
        using var lobby = Player(server, 0);
        // The fault is used up by one command, so the first press is refused and the second one
        // goes through.
        server.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "fault", commandId: 127);
        Click(lobby, Overlay + "GuidePage/" + GuidePage.StartPath);
        Assert.Equal(0, lobby.Game.roleData!.step);
        // The page must not record the step as sent after a refusal, or the second press would do
        // nothing.
        Assert.Equal(0, lobby.Engine.FindPage<GuidePage>()!.lastId);
        CloseErrorDialog(lobby);

        Click(lobby, Overlay + "GuidePage/" + GuidePage.StartPath);
        Assert.Equal(1, lobby.Game.roleData.step);
        // The overlay closed and the main page's next step came up in it.
        Assert.Equal(2, GuideCtr.lastStep);
        // Step 2 opens with a pause, so its delay block is on show first and the talk comes later.
        Assert.True(lobby.Engine.FindPage<GuidePage>()!.goDelayBlock.activeSelf);
    }

    [Fact]
    public void Skipping_a_guide_page_ends_the_tutorial_and_no_page_change_shows_a_step_again()
    {
        using var lobby = Player(server, 3);
        Assert.Equal(nameof(ToBattleGuidePage), lobby.Engine.Top!.name);
        server.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "fault", commandId: 127);
        Click(lobby, Dialogs + nameof(ToBattleGuidePage) + "/" + GuideInfoPage.SkipPath);
        // hasSendStep has to be back to false after the refusal for the second press on skip to
        // send again.
        Assert.False(lobby.Engine.FindPage<ToBattleGuidePage>()!.hasSendStep);
        CloseErrorDialog(lobby);

        Click(lobby, Dialogs + nameof(ToBattleGuidePage) + "/" + GuideInfoPage.SkipPath);
        // Skipping reports one more than the last step, so no later check finds a step left to
        // show.
        Assert.Equal(GuideCtr.StepCount + 1, lobby.Game.roleData!.step);
        Assert.Null(lobby.Engine.FindPage<ToBattleGuidePage>());
        lobby.Open<MailLstPage>();
        lobby.Engine.Back();
        // An empty page name lets a step show over whatever page is on top, so this check would
        // bring one up if the tutorial were still running.
        GuideCtr.CheckGuide("");
        Assert.Null(lobby.Engine.FindPage<GuidePage>());
        Assert.Null(lobby.Engine.FindPage<ExchengeGuidePage>());
    }

    [Fact]
    public void The_exchange_page_reports_its_step_and_the_main_page_shows_the_next()
    {
        using var lobby = Player(server, 4);
        Click(lobby, Dialogs + nameof(ExchengeGuidePage) + "/" + ExchengeGuidePage.CloseButtonPath);
        Assert.Equal(5, lobby.Game.roleData!.step);
        Assert.Null(lobby.Engine.FindPage<ExchengeGuidePage>());
        // The server has step 5 as done, while lastStep holds the step now on show, which is one
        // further.
        Assert.Equal(6, GuideCtr.lastStep);
        Assert.Same(lobby.Engine.FindPage<GuidePage>(), lobby.Engine.Top);
    }

    [Fact]
    public void A_press_step_whose_button_is_not_on_screen_is_reported_by_itself()
    {
        // Step 7 points at a button of the main page. That page is not open here, so the guide has
        // nothing to press and has to report the step without the player.
        using var lobby = Player(server, 6, openMain: false);
        GuideCtr.CheckGuide("");
        lobby.Until(() => lobby.Idle && lobby.Game.roleData!.step == 7, "the step reported");
        lobby.Step(2);
        Assert.Null(lobby.Engine.FindPage<GuidePage>());
    }

    [Fact]
    public void Pressing_the_pointed_button_does_what_it_does_and_reports_the_step()
    {
        using var lobby = Player(server, 6);
        Click(lobby, Overlay + "GuidePage/" + GuidePage.TocherPath);
        Assert.Equal(7, lobby.Game.roleData!.step);
        Assert.Null(lobby.Engine.FindPage<GuidePage>());
        // The guide's button lies over the wheel button, so one press has to report step 7 and
        // also open the wheel page.
        Assert.Equal(nameof(TurnLotteryPage), lobby.Engine.Top!.name);
    }
}
