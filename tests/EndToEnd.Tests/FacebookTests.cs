/*
 * Runs the Facebook login, its cancellation, the consent panel and the binding of a guest account
 * against the local servers. Most tests script the SDK's next outcome with ScriptLogin and then
 * click the login button or call BindService; the panel test installs a consent panel and clicks
 * its buttons instead. Wait and Failure run the client's frames until a BindService task has
 * ended, the first for tasks that must succeed, the second for tasks that must fail. The SDK
 * settings are static, so they have to be set before the step that uses them.
 */
using Client.Account;
using Client.Lobby;
using Engine;
using Platform.Facebook;

namespace EndToEnd.Tests;

/// <summary>Facebook login and the binding of a guest account to Facebook, through the SDK stand-in.</summary>
[Collection(LocalServersCollection.Name)]
public class FacebookTests
{
    private readonly LocalServers _servers;

    public FacebookTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    /// <summary>
    /// Gives "u" and the first 12 hex digits of a new GUID, so two calls do not meet on the same
    /// Facebook user by accident.
    /// </summary>
    private static string NewUser() => "u" + Guid.NewGuid().ToString("N")[..12];

    [Fact]
    public void A_Facebook_login_makes_its_own_account_whose_role_may_wear_the_Facebook_picture()
    {
        using var c = new GameClient(_servers);
        var user = NewUser();
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(user));
        c.ClickFacebookLogin();
        c.UntilTop(nameof(RoleCreatPage));
        const string page = GameClient.Pages + nameof(RoleCreatPage) + "/";
        // The field is emptied before typing, so the role's name does not depend on what the page
        // had filled in.
        c.Driver.Find<Engine.UI.InputField>(page + RoleCreatPage.NamePath).text = "";
        c.Driver.Type(page + RoleCreatPage.NamePath, "Fb_Flyer");
        c.Click(page + RoleCreatPage.ContinuePath);
        Assert.Equal(("Notice", "Use your Facebook picture as your head icon?"), c.UntilDialog());
        c.AnswerDialog(ok: true);
        c.UntilTop(nameof(MainPage));

        // Trimming the slash and adding one gives a single slash whether or not the base address
        // ends with one.
        var picture = _servers.Host.FacebookGraphUrl.TrimEnd('/') + "/" + user + "/picture";
        // The icon is compared in its decoded form, since the role does not have to hold the
        // address as plain text.
        Assert.Equal(picture, Client.UI.Util.decodeUrl(c.Game.roleData!.icon));
        Assert.Equal("fb", c.Login.logindBranchInfo[0].branch);
        Assert.True(BindService.IsFbBranchLogied);
        Assert.False(BindService.IsGuestBranchLogined);
        Assert.Equal("fb", PlayerPrefs.GetString(AutoLoginManager.BranchKey));
        Assert.Contains(c.SentPaths, p => p == "/platform/fb/login/");
        // Searches for the token's prefix, so a token of whatever user in whatever log line fails
        // the test.
        Assert.DoesNotContain(c.Log.Texts(), t => t.Contains("fb-token-", StringComparison.Ordinal));
        // A Facebook account is bound to Facebook from the start.
        Assert.True(BindService.IsAlreadyBindFB);
    }

    [Fact]
    public void A_cancelled_Facebook_login_is_reported_and_the_buttons_stay()
    {
        using var c = new GameClient(_servers);
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Cancel());
        c.ClickFacebookLogin();
        var (title, text) = c.UntilDialog();
        Assert.Equal("Error", title);
        Assert.Equal("Facebook login did not finish. Please try again.", text);
        Assert.Contains(c.Log.Texts(Engine.LogType.Exception), t => t.Contains("fb login fail: cancelled", StringComparison.Ordinal));
        c.AnswerDialog(ok: true);
        c.UntilLoginButtons();
        // The cancellation has to end the login before the client posts anything, so not even the
        // platform login may appear in the log.
        Assert.Empty(c.Sends);
    }

    [Theory]
    [InlineData("continue", "en", "Continue as Facebook Player", "Cancel")]
    [InlineData("cancel", "en", "Continue as Facebook Player", "Cancel")]
    [InlineData("escape", "en", "Continue as Facebook Player", "Cancel")]
    // The SDK's dialog speaks the player's language, as it follows the phone's.
    [InlineData("cancel", "zh-Hans", "以Facebook Player的身份继续", "取消")]
    [InlineData("continue", "zh-HMT", "以Facebook Player的身分繼續", "取消")]
    public void In_the_window_the_consent_panel_asks_and_its_answer_decides(string answer, string language, string continueText, string cancelText)
    {
        // Only "continue" goes on; "cancel" and "escape" must end alike, one through the panel's
        // button and the other through the back key.
        bool proceed = answer == "continue";
        // The language is stored through beforeStart because that runs once the test's data folder
        // is set up but before the client starts.
        using var c = new GameClient(_servers, beforeStart: () => PlayerPrefs.SetString(Client.UI.Localization.LanguageSettingKey, language));
        FacebookSdk.ConsentPanel = new FacebookConsentPanel();
        FacebookSdk.LocalUserId = NewUser();
        c.ClickFacebookLogin();
        const string card = FacebookConsentPanel.ObjectName + "/Card/";
        c.Until(() => c.Driver.Exists(card + "$BtnContinue"), "the consent panel");
        Assert.Equal(continueText, c.Driver.ReadText(card + "$BtnContinue"));
        Assert.Equal(cancelText, c.Driver.ReadText(card + "$BtnCancel"));
        if (answer == "escape") c.PressBack();
        else c.Click(card + (proceed ? "$BtnContinue" : "$BtnCancel"));
        c.Until(() => !c.Driver.Exists(FacebookConsentPanel.ObjectName), "the panel to close");
        // A continued login is checked the same way in each language. The last branch is therefore
        // reached by the zh-Hans row that cancels, and not by the zh-HMT row, which continues.
        if (proceed)
        {
            c.UntilTop(nameof(RoleCreatPage));
            Assert.Equal("fb", c.Login.logindBranchInfo[0].branch);
        }
        else if (language == "en")
        {
            Assert.Equal("Facebook login did not finish. Please try again.", c.UntilDialog().text);
        }
        else
        {
            Assert.Equal("Facebook登录没有完成，请重试。", c.UntilDialog().text);
        }
    }

    [Fact]
    public void A_guest_binds_Facebook_signs_in_with_it_elsewhere_and_unbinding_ends_the_binding()
    {
        var fbUser = NewUser();
        // The first and third clients share this folder, so the third one finds the guest's saved
        // login. GameClient deletes only a folder it made itself, which leaves this one to the
        // finally block.
        var guestDir = Path.Combine(Path.GetTempPath(), "e2e-bind-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var guest = new GameClient(_servers, guestDir))
            {
                guest.ClickGuestLogin();
                guest.CreateRole("Binder");
                Assert.False(BindService.IsAlreadyBindFB);
                FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(fbUser));
                Wait(guest, BindService.BindFaceBookAsync(), "the binding");
                Assert.True(BindService.IsAlreadyBindFB);
                // The repeated binding must fail with this message, and the task's failure is read
                // here instead of being thrown.
                Assert.Equal("already bind fb", Failure(guest, BindService.BindFaceBookAsync(), "a second binding"));
                // Only the Facebook account that was bound may unbind it.
                FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(NewUser()));
                Assert.Equal("the fb account not bind to current logied account", Failure(guest, BindService.UnbindFaceBookAsync(), "a stranger's unbinding"));
                Assert.True(BindService.IsAlreadyBindFB);
            }

            // This client has a fresh folder, as a second device would. Landing on the main page
            // and not on role creation shows that the Facebook user led to the guest's existing
            // role.
            using (var fb = new GameClient(_servers))
            {
                FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(fbUser));
                fb.ClickFacebookLogin();
                fb.UntilTop(nameof(MainPage));
                Assert.Equal("Binder", fb.Game.roleData!.name);
                Assert.True(BindService.IsAlreadyBindFB);
                Wait(fb, BindService.UnbindFaceBookAsync(), "the unbinding");
                Assert.False(BindService.IsAlreadyBindFB);
                Assert.Equal("fb not binded", Failure(fb, BindService.UnbindFaceBookAsync(), "a second unbinding"));
            }

            using (var guest = new GameClient(_servers, guestDir))
            {
                // No button is clicked: the login kept in guestDir has to bring the guest back to
                // the lobby by itself.
                guest.UntilTop(nameof(MainPage));
                Assert.Equal("Binder", guest.Game.roleData!.name);
                Assert.False(BindService.IsAlreadyBindFB);
            }

            // The Facebook user is on its own again: it gets an account of its own.
            using (var fb = new GameClient(_servers))
            {
                FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue(fbUser));
                fb.ClickFacebookLogin();
                fb.UntilTop(nameof(RoleCreatPage));
            }
        }
        finally
        {
            // A folder that is still in use raises IOException, which is swallowed so that the
            // clean-up does not hide the test's own result.
            try { Directory.Delete(guestDir, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Runs frames instead of awaiting, because the client moves on only while its host steps. It
    /// also waits for the overlay to go, so that the next step finds the input free. GetResult then
    /// throws the task's own exception, not an AggregateException around it.
    /// </summary>
    private static void Wait(GameClient c, Task task, string what)
    {
        c.Until(() => task.IsCompleted && !c.Blocked, what);
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Waits like Wait but leaves the exception on the task and returns the message of the first
    /// inner one, as Task.Exception is an AggregateException. A task that succeeded or was
    /// cancelled is not faulted and fails the assertion.
    /// </summary>
    private static string Failure(GameClient c, Task task, string what)
    {
        c.Until(() => task.IsCompleted && !c.Blocked, what);
        Assert.True(task.IsFaulted, what + " should fail");
        return task.Exception!.InnerException!.Message;
    }
}
