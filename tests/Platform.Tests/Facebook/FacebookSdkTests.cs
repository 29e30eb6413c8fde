/*
 * Drives the Facebook SDK's login, graph and saved-session behaviour through a headless host. Init
 * has to finish before a login; after that a login is answered by a scripted outcome, by a saved
 * session that covers the permissions, or by the consent panel, and is cancelled when there is
 * none of these. The SDK's state is static, so tests reach it through FacebookSdk itself and use
 * Reset to imitate a restart.
 */
using System.Text.Json.Nodes;
using Engine;
using Engine.Hosting;
using Engine.Testing;
using Platform.Facebook;

namespace Platform.Tests.Facebook;

public class FacebookSdkTests : IDisposable
{
    private readonly TestHost _run = new();

    private HeadlessHost _host => _run.Host;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Answers arrive on host frames, so the host has to be stepped until the task is done;
    /// blocking on it would advance nothing. GetResult then rethrows a failure as its own exception
    /// type, not wrapped in an AggregateException.
    /// </summary>
    private T Await<T>(Task<T> task)
    {
        _host.RunUntil(() => task.IsCompleted, 20, "the SDK's answer");
        return task.GetAwaiter().GetResult();
    }

    private void Init()
    {
        var t = FacebookSdk.InitAsync();
        _host.RunUntil(() => t.IsCompleted, 20, "init");
    }

    [Fact]
    public void Calls_before_init_fail_like_the_sdk()
    {
        // GetResult makes the check hold whether the call throws at once or returns a faulted
        // task.
        Assert.Throws<InvalidOperationException>(() => { _ = FacebookSdk.LoginWithReadPermissionsAsync(new[] { "email" }).GetAwaiter().GetResult(); });
    }

    [Fact]
    public void Scripted_outcomes_answer_in_order_on_a_later_frame()
    {
        Init();
        // Each login takes the next outcome from the queue, so the three logins below must stay in
        // this order.
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Cancel());
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Fail("network down"));
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue("42", "Ann"));
        var perms = new[] { "public_profile", "email" };

        var first = FacebookSdk.LoginWithReadPermissionsAsync(perms);
        Assert.False(first.IsCompleted);
        Assert.True(Await(first).Cancelled);
        Assert.Equal("network down", Await(FacebookSdk.LoginWithReadPermissionsAsync(perms)).Error);
        var ok = Await(FacebookSdk.LoginWithReadPermissionsAsync(perms));
        Assert.Equal("fb-token-42", ok.AccessToken!.TokenString);
        // The login result and the SDK share one token object, not two equal ones.
        Assert.Same(ok.AccessToken, FacebookSdk.CurrentAccessToken);

        var me = JsonNode.Parse(Await(FacebookSdk.GraphGetAsync("me", "id,name,picture")))!;
        Assert.Equal("42", (string?)me["id"]);
        Assert.Equal("Ann", (string?)me["name"]);
        Assert.EndsWith("/42/picture", (string?)me["picture"]!["data"]!["url"]);

        FacebookSdk.LogOut();
        Assert.Null(FacebookSdk.CurrentAccessToken);
    }

    [Fact]
    public void Without_a_script_the_consent_panel_decides()
    {
        Init();
        var panel = new Panel { Answer = false };
        FacebookSdk.ConsentPanel = panel;
        Assert.True(Await(FacebookSdk.LoginWithReadPermissionsAsync(new[] { "email" })).Cancelled);
        panel.Answer = true;
        // A scripted login carries its own user id; one granted by the panel takes this one.
        FacebookSdk.LocalUserId = "777";
        Assert.Equal("777", Await(FacebookSdk.LoginWithReadPermissionsAsync(new[] { "email" })).AccessToken!.UserId);
        // The refusal is not remembered: the second login asks again.
        Assert.Equal(2, panel.Asked);
    }

    /// <summary>
    /// Answers at once with a fixed decision and counts how often it was asked.
    /// </summary>
    private sealed class Panel : IFacebookConsentPanel
    {
        public bool Answer;
        public int Asked;
        public Task<bool> AskAsync(string appName, IReadOnlyList<string> permissions) { Asked++; return Task.FromResult(Answer); }
    }

    // FacebookSdk.Reset stands for a new run: the SDK's memory is gone, the saved settings stay.
    [Fact]
    public void A_granted_session_comes_back_in_the_next_run_without_asking_until_logout()
    {
        var perms = new[] { "public_profile", "email" };
        Init();
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue("42", "Ann"));
        Await(FacebookSdk.LoginWithReadPermissionsAsync(perms));

        FacebookSdk.Reset();
        Init();
        // Init alone restores the token, before any login call.
        Assert.Equal("fb-token-42", FacebookSdk.CurrentAccessToken?.TokenString);
        // Nothing scripted and no panel would be a cancel; the granted session answers instead.
        var again = Await(FacebookSdk.LoginWithReadPermissionsAsync(perms));
        Assert.False(again.Cancelled);
        Assert.Equal("fb-token-42", again.AccessToken?.TokenString);
        Assert.Equal("Ann", (string?)JsonNode.Parse(Await(FacebookSdk.GraphGetAsync("me", "name")))!["name"]);
        // The saved grant does not include user_friends, so the session cannot answer, and with no
        // script or panel the login is cancelled.
        Assert.True(Await(FacebookSdk.LoginWithReadPermissionsAsync(new[] { "user_friends" })).Cancelled);

        // Logging out before the reset is what removes the saved session; a reset alone would let
        // it come back, as shown above.
        FacebookSdk.LogOut();
        FacebookSdk.Reset();
        Init();
        Assert.Null(FacebookSdk.CurrentAccessToken);
        Assert.True(Await(FacebookSdk.LoginWithReadPermissionsAsync(perms)).Cancelled);
    }

    /// <summary>
    /// The first case is a marker for a session saved by a real login; the other two are stored as
    /// they stand, one not JSON and one JSON without a user.
    /// </summary>
    [Theory]
    [InlineData("expired")]
    [InlineData("{not json")]
    [InlineData("{\"name\":\"no user\"}")]
    public void An_expired_or_unreadable_saved_session_asks_again(string saved)
    {
        var perms = new[] { "public_profile", "email" };
        if (saved == "expired")
        {
            Init();
            // Must be set before the login, so that the token is saved already a day past its
            // expiry.
            FacebookSdk.TokenLifetime = TimeSpan.FromDays(-1);
            FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue("42", "Ann"));
            Await(FacebookSdk.LoginWithReadPermissionsAsync(perms));
            FacebookSdk.Reset();
        }
        else PlayerPrefs.SetString("FacebookSdk.session", saved);

        Init();
        Assert.True(Await(FacebookSdk.LoginWithReadPermissionsAsync(perms)).Cancelled);
        // Unreadable data is also deleted from the preferences; for the expired session only the
        // cancelled login is checked.
        if (saved != "expired") Assert.False(PlayerPrefs.HasKey("FacebookSdk.session"));
    }
}
