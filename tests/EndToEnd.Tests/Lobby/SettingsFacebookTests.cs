/*
 * Tests linking a guest to Facebook, unlinking it again and logging out, by clicking through the
 * settings and profile pages. Guest and OpenSettings bring a client to the settings page; each
 * Facebook login is then answered by an outcome scripted beforehand with ScriptLogin. The checks
 * cover the binding state, the requests sent and what the page shows, since a page changes only
 * when it is drawn again.
 */
using Client.Account;
using Client.Lobby;
using Platform.Facebook;

namespace EndToEnd.Tests.Lobby;

/// <summary>The Facebook binding and logging out, from the settings and profile pages, against the local servers.</summary>
[Collection(LocalServersCollection.Name)]
public class SettingsFacebookTests
{
    private const string Main = GameClient.Pages + nameof(MainPage) + "/";
    private const string Settings = GameClient.Dialogs + nameof(SettingPage) + "/";
    private const string Edit = GameClient.Dialogs + nameof(RoleInfoEditPage) + "/";
    private readonly LocalServers _servers;

    public SettingsFacebookTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    /// <summary>
    /// A new id for each call: the servers keep their players between tests, so a fixed id could
    /// already be bound to an earlier guest.
    /// </summary>
    private static string NewUser() => "u" + Guid.NewGuid().ToString("N")[..12];

    private static GameClient Guest(LocalServers servers, string name)
    {
        var c = new GameClient(servers);
        c.ClickGuestLogin();
        c.CreateRole(name);
        return c;
    }

    private static SettingPage OpenSettings(GameClient c)
    {
        c.Click(Main + MainPage.SettingPath);
        c.UntilTop(nameof(SettingPage));
        c.Host.RunFrames(20);
        // The tests hold on to this page object to see whether its buttons change later.
        return (SettingPage)c.UI.Top!;
    }

    [Fact]
    public void A_guest_binds_Facebook_on_the_settings_page_and_unbinds_it_on_the_profiles_edit_page()
    {
        using var c = Guest(_servers, "Settler");
        var settings = OpenSettings(c);
        Assert.Equal("Link Facebook", c.Driver.ReadText(Settings + SettingPage.FbLabelPath));

        var user = NewUser();
        // Must come before the click, because the login started by the click takes its answer from
        // here.
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(user));
        c.Click(Settings + SettingPage.FbPath);
        c.Until(() => BindService.IsAlreadyBindFB && !c.Blocked, "the binding");
        c.Host.RunFrames(2);
        // Bound: the page is drawn again, and binding is not offered any more.
        Assert.False(settings.btnFBLogin.gameObject.activeSelf);
        // The label object keeps its text key even though the button is hidden, so the key shows
        // that the page was redrawn for the bound state.
        Assert.Equal("DZ_UNBIND", settings.fbBind.KeyString);
        Assert.Contains("/platform/guest/bind/submit", c.SentPaths);

        c.Click(Settings + Client.UI.DialogPaths.Close);
        c.UntilTop(nameof(MainPage));
        c.Click(Main + MainPage.HeadButtonPath);
        c.UntilTop(nameof(RoleInfoPage));
        c.Click(GameClient.Dialogs + nameof(RoleInfoPage) + "/" + RoleInfoPage.EditorPath);
        c.UntilTop(nameof(RoleInfoEditPage));
        var edit = (RoleInfoEditPage)c.UI.Top!;
        // While bound, the icon list starts with an extra entry of index 0; after unbinding the
        // first entry has another index, as checked at the end.
        Assert.Equal(0, ((RoleHeadIcon)edit.uiList.Datas[0]!).index);
        Assert.Equal("Unlink Facebook", c.Driver.ReadText(Edit + RoleInfoEditPage.FbLabelPath));

        // The guest unbinds: Facebook confirms it is the account that was bound.
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(user));
        c.Click(Edit + RoleInfoEditPage.FbPath);
        c.Until(() => !BindService.IsAlreadyBindFB && !c.Blocked, "the unbinding");
        c.Host.RunFrames(2);
        Assert.Contains("/platform/guest/bind/remove", c.SentPaths);
        Assert.Equal("Link Facebook", c.Driver.ReadText(Edit + RoleInfoEditPage.FbLabelPath));
        Assert.NotEqual(0, ((RoleHeadIcon)edit.uiList.Datas[0]!).index);
    }

    [Fact]
    public void A_binding_made_after_the_settings_page_was_drawn_is_undone_by_its_button_and_a_refusal_is_told()
    {
        using var c = Guest(_servers, "Latecomer");
        var settings = OpenSettings(c);
        // Binds through the service instead of the page, so the open settings page is not redrawn
        // and its link button stays visible, which the last check confirms.
        void BindElsewhere(string user)
        {
            FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(user));
            var bind = BindService.BindFaceBookAsync();
            // The task is not awaited, as the client moves on only while Until runs its frames.
            c.Until(() => bind.IsCompleted && !c.Blocked, "the binding elsewhere");
            Assert.True(settings.btnFBLogin.gameObject.activeSelf);
        }

        var user = NewUser();
        BindElsewhere(user);
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(user));
        // The button was drawn for linking, yet the press unbinds, because the choice follows the
        // binding as it is at the click. The same user as before is scripted, so the servers
        // accept it.
        c.Click(Settings + SettingPage.FbPath);
        c.Until(() => !BindService.IsAlreadyBindFB && !c.Blocked, "the unbinding");
        Assert.Contains("/platform/guest/bind/remove", c.SentPaths);

        // Another Facebook account cannot undo a binding: the player reads why, and the page is drawn again.
        BindElsewhere(NewUser());
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(NewUser()));
        c.Click(Settings + SettingPage.FbPath);
        Assert.Equal(("Notice", "This Facebook account is not the one linked to your account."), c.UntilDialog());
        c.AnswerDialog(ok: true);
        c.UntilTop(nameof(SettingPage));
        // The refusal leaves the binding in place, and the hidden button below shows the redraw:
        // it was still visible when BindElsewhere ended.
        Assert.True(BindService.IsAlreadyBindFB);
        Assert.False(settings.btnFBLogin.gameObject.activeSelf);
    }

    [Fact]
    public void Logging_out_from_the_settings_page_returns_to_the_login_page_with_the_player_state_cleared()
    {
        using var c = Guest(_servers, "Leaver");
        OpenSettings(c);
        c.Click(Settings + SettingPage.QuitPath);
        Assert.Equal("Do you want to log out?", c.UntilDialog().text);
        // The question is reversed: the left button, "Log out", says yes.
        c.AnswerDialog(ok: false);
        c.UntilLoginButtons();
        // Reaching the login buttons is not enough: the old role must be gone too, so that the
        // next login does not start with its data.
        Assert.Null(c.Game.roleData);
    }
}
