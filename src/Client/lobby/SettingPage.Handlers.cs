/*
 * Answers the taps and choices on the settings page, once Bind in the other part of the class has
 * connected these methods to the controls. They act through shared sound, navigation and binding
 * services. A finished Facebook binding redraws the page through OnNavigatedTo, and a language
 * choice refills the drop-down through ShowLanguages.
 */
using Client.Account;
using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine;

namespace Client.Lobby;

public partial class SettingPage
{
    public void onClloseClick()
    {
        Sound("close");
        StuffObject<UIEngine>.Stuff.Back();
    }

    /// <summary>
    /// On means muted, so true switches the effects off. OnActive sets the toggle without a notice,
    /// so opening the page does not run this.
    /// </summary>
    public void onSeClick(bool isOn)
    {
        Sound("click");
        if (isOn) StuffObject<VideoMgr>.Stuff.offSe();
        else StuffObject<VideoMgr>.Stuff.onSe();
    }

    public void onMusicClick(bool isOn)
    {
        Sound("click");
        if (isOn) StuffObject<VideoMgr>.Stuff.offMusic();
        else StuffObject<VideoMgr>.Stuff.onMusic();
    }

    public void onRulesClick()
    {
        Sound("click");
        StuffObject<UIEngine>.Stuff.Forward(nameof(RuleInfoNewPage), RuleInfoPage.DefaultKey);
    }

    /// <summary>Binds Facebook, or unbinds it when a binding came about after the page was drawn.</summary>
    public void onFBLoginClick()
    {
        Sound("click");
        if (BindService.IsAlreadyBindFB) UnbindFBAsync();
        else BindFBAsync();
        // Both calls can return before their work is done, so this counts taps, not completed
        // bindings.
        Util.SendStatistics("SettingPageFbBind", 1);
    }

    /// <summary>A failure reaches the report of unhandled errors; a success redraws the page.</summary>
    public async void BindFBAsync()
    {
        await BindService.BindFaceBookAsync();
        // The page may have been destroyed during the wait, and then there are no controls left to
        // redraw.
        if (this) OnNavigatedTo();
    }

    /// <summary>
    /// A SilentException passes the filter and leaves this method uncaught; other failures are
    /// logged and shown in a dialog.
    /// </summary>
    public async void UnbindFBAsync()
    {
        try
        {
            await BindService.UnbindFaceBookAsync();
        }
        catch (Exception e) when (e is not SilentException)
        {
            Debug.LogWarning("[SettingPage] unbinding failed: " + e.Message);
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", BindMessages.Of(e));
        }
    }

    public Task unBind() => Task.CompletedTask;

    /// <summary>
    /// This button and the next two are built hidden, but Bind still connects their handlers.
    /// </summary>
    public void onGoogleLoginClick() => Sound("click");

    public void onOmbrantLoginClick() => Sound("click");

    public void onPraiseClick() => Sound("click");

    public void onAnnouceClick()
    {
        Sound("click");
        StuffObject<UIEngine>.Stuff.Forward(nameof(AnnounceBoardPage));
    }

    public void onLeagueSelect(int index)
    {
        Sound("click");
        var languages = Languages;
        if (index < 0 || index >= languages.Length) return;
        Localization.SwitchLanguage(languages[index]);
        // Runs after the switch so that the names come out in the new language; it selects without
        // a notice, so this handler is not called again.
        var names = ShowLanguages(index);
        Util.SendStatistics("Leagues_" + names[index], 1);
    }

    /// <summary>Asks before logging out; "ok" clears the login and the player and returns to the login page.</summary>
    public void onQuitGameClick() => Util.Dialog(DialogStyle.DS_ConfirmCancel, "", Localization.Get("DZ_LOGOUT"), answer =>
    {
        if (answer == "ok") GameService.GotoLoginPageAndCleanData();
    }, true, "DZ_LOGOUT_BTN", "DZ_COMMON_CANCEL_B", true);

    public void OnBtnPrivacty()
    {
        Sound("click");
        Application.OpenURL(Localization.Get("DZ_POLICY"));
    }

    private static void Sound(string clip) => StuffObject<VideoMgr>.Stuff.PlaySE(clip);
}
