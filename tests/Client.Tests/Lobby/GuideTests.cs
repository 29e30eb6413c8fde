/*
 * Sets the role's step by hand and watches which guide view GuideCtr brings up over the main page.
 * A view appears when a page comes on top or when CheckGuide is called: a page name restricts it
 * to that page's steps, and an empty name shows the next step anywhere. The tests then look inside
 * the view, at its timing, its copies of the main page's objects and its handling of taps and the
 * back key.
 */
using Client.Ads;
using Client.Lobby;
using Client.UI;
using Client.UI.DebugTools;
using Engine;
using Engine.UI;

namespace Client.Tests.Lobby;

/// <summary>The tutorial's trigger, its views and their guards, over the main page, without a server.</summary>
public class GuideTests
{
    /// <summary>
    /// The step is the number already done, so Lobby(0) shows step 1 and Lobby(6) shows step 7. The
    /// role is set up before the main page opens, since that opening triggers the guide.
    /// </summary>
    private static LobbyHost Lobby(int step)
    {
        var lobby = new LobbyHost();
        lobby.Role().step = step;
        GameUI.Init();
        return lobby;
    }

    /// <summary>
    /// Moves time on in small steps, so that the guide's timed stages follow one another.
    /// </summary>
    private static void Seconds(LobbyHost lobby, float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f) lobby.UI.Step(0.05f);
    }

    private static GuidePage? Guide(LobbyHost lobby) => lobby.Engine.FindPage<GuidePage>();

    [Fact]
    public void No_guide_shows_before_a_role_with_the_switch_off_or_once_the_tutorial_is_done()
    {
        using var lobby = new LobbyHost();
        GameUI.Init();
        lobby.Open<MainPage>();
        // The main page is open but there is no role yet, so there is no step to go by.
        Assert.Null(Guide(lobby));

        lobby.Role().step = 0;
        // The switch is static and outlives this lobby, so it is turned on again further down,
        // where the guide is also expected to appear.
        DevelopManager.OpenGuide = false;
        GuideCtr.CheckGuide("MainPage");
        Assert.Null(Guide(lobby));

        DevelopManager.OpenGuide = true;
        GuideCtr.CheckGuide("MainPage");
        Assert.NotNull(Guide(lobby));
        // Once the role's step reaches the last row, a check only takes the overlay away; the main page back on
        // top then opens the day's announcement.
        lobby.Game.roleData!.step = GuideCtr.StepCount;
        GuideCtr.CheckGuide("");
        Assert.Null(Guide(lobby));
        Assert.Equal(nameof(AnnounceBoardPage), lobby.Engine.Top!.name);
    }

    [Fact]
    public void A_step_shows_when_its_page_comes_on_top_once_per_run_and_waits_on_other_pages()
    {
        using var lobby = Lobby(0);
        lobby.Open<MainPage>();
        var guide = Guide(lobby)!;
        Assert.Same(guide, lobby.Engine.Top);
        Assert.True(guide.goGuideSpecial.activeSelf);
        Assert.Equal(1, GuideCtr.lastStep);

        // The main page on top again does not bring step 1 back.
        lobby.Engine.Back();
        Assert.Null(Guide(lobby));

        // Step 2 belongs to the main page: another page on top leaves it waiting, "" shows it anywhere.
        lobby.Game.roleData!.step = 1;
        lobby.Open<MailLstPage>();
        // The role is ready for step 2, but the mail page is on top and the step belongs to the
        // main page.
        Assert.Null(Guide(lobby));
        GuideCtr.CheckGuide("");
        Assert.Same(Guide(lobby), lobby.Engine.Top);
        Assert.Equal(2, GuideCtr.lastStep);
    }

    [Fact]
    public void A_delayed_talk_spotlights_its_object_after_a_pause_and_an_immediate_one_shows_at_once()
    {
        using var lobby = Lobby(1);
        var main = lobby.Open<MainPage>();
        var guide = Guide(lobby)!;
        // The delay block is up during the pause, before any of the talk can be seen.
        Assert.True(guide.goDelayBlock.activeSelf);
        Assert.False(guide.goTalkBk.activeSelf);

        // The view builds up in two stages: after about a quarter of a second the background and
        // the spotlighted object appear, and the text follows within the next half second.
        Seconds(lobby, 0.25f);
        Assert.True(guide.goTalkBk.activeSelf);
        Assert.False(guide.goTalkContent.activeSelf);
        var play = main.btnPlayOffLine.transform;
        Assert.NotNull(guide.goSpecialShow);
        // The spotlight shows an object of its own at the play button's position, so its place has
        // to match the button's exactly.
        Assert.Equal(play.position, guide.goSpecialShow!.transform.position);
        Assert.Equal(Localization.Get("DZ_GUIDE_1"), guide.textTalk.text);

        Seconds(lobby, 0.5f);
        Assert.True(guide.goTalkContent.activeSelf);

        // With false as the second argument there is no pause: background and text are there right
        // after the call, and the earlier spotlight object is gone.
        guide.step1("DZ_GUIDE_2", false, "UIEngine.Canvas/PageLayer/MainPage/$Counts/$Gold");
        Assert.True(guide.goTalkBk.activeSelf && guide.goTalkContent.activeSelf);
        Assert.Null(guide.goSpecialShow);
    }

    [Fact]
    public void A_press_step_points_at_a_copy_of_the_button_which_takes_no_tap_and_leaves_the_button_as_it_was()
    {
        using var lobby = Lobby(6);
        var main = lobby.Open<MainPage>();
        var guide = Guide(lobby)!;
        Assert.True(guide.goGuideClick.activeSelf);
        var wheel = main.btnZP.transform;
        Assert.Equal(wheel.position, guide.goToClick!.transform.position);
        Assert.Equal(wheel.position, guide.toucher.position);
        // The copy must let taps through, or it would catch them instead of the guide's button.
        // The real button keeps its raycast target, because turning it off there would leave the
        // button dead after the guide.
        Assert.All(guide.goToClick.GetComponentsInChildren<Graphic>(true), g => Assert.False(g.raycastTarget));
        Assert.True(main.btnZP.image!.raycastTarget);
        // Taps land on the guide's own button over the copy.
        var at = lobby.Driver.CenterOf(main.btnZP.gameObject);
        // A raycast at the wheel button's centre has to hit the guide's button, which shows that
        // it lies on top of both the copy and the real one.
        Assert.Same(guide.btnTocher.gameObject, lobby.UI.Host.Runtime.UI.Raycast(at)?.gameObject);
    }

    [Fact]
    public void The_back_key_does_nothing_while_a_guide_page_is_on_top()
    {
        using var lobby = Lobby(0);
        lobby.Open<MainPage>();
        lobby.UI.PressBack();
        Assert.Equal(nameof(GuidePage), lobby.Engine.Top!.name);

        // The back key cannot close the guide, so the test takes it off the stack itself before it
        // moves on to step 4, which has a page of its own.
        lobby.Engine.RemoveFromStack<GuidePage>();
        lobby.Game.roleData!.step = 3;
        GuideCtr.CheckGuide("MainPage");
        Assert.Equal(nameof(ToBattleGuidePage), lobby.Engine.Top!.name);
        lobby.UI.PressBack();
        Assert.Equal(nameof(ToBattleGuidePage), lobby.Engine.Top!.name);
    }
}
