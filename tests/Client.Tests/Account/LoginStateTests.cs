/*
 * Checks how the login services decide from state that is shared and static: the LoginInfo
 * singleton, PlayerPrefs and the manifest values. A test first fills that state, through LoggedIn
 * and Servers or by writing preferences, and then calls LoginService, BindService,
 * AutoLoginManager or OmbrantLoginUtil. xUnit makes a new instance of the class for each test, so
 * a fresh CoreHost is built before the constructor body runs and is disposed afterwards.
 */
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Res;
using Client.Tests.Core;
using Engine;
using Platform.Facebook;

namespace Client.Tests.Account;

/// <summary>The login records, the server choice, the saved login switches and the binding questions, on a headless host.</summary>
public sealed class LoginStateTests : IDisposable
{
    private readonly CoreHost _h = new();

    /// <summary>
    /// The manifest values are static and the developer-mode test changes them, so they are reset
    /// before and after each test to keep one test's values out of the next.
    /// </summary>
    public LoginStateTests() => GameManifestManager.Reset();

    public void Dispose()
    {
        _h.Dispose();
        GameManifestManager.Reset();
    }

    private static LoginInfo Info => StuffObject<LoginInfo>.Stuff;

    private static long Now => Single<ServerTime>.Instance.Tickets;

    /// <summary>
    /// Appends a login record, so the order of calls is the order of the records. The first number
    /// of gzone acts as the last used server; with no numbers the login has none.
    /// </summary>
    private static void LoggedIn(string branch, params int[] gzone) =>
        Info.logindBranchInfo.Add(new LogiedBranchInfo { branch = branch, info = new UserPlatformInfo { guid = "g-" + branch, gzone = gzone, access = "a-" + branch } });

    /// <summary>
    /// Replaces the whole server list, so a test can call it again for a new case. The keys are the
    /// ids as text, which is the form DecideSid returns.
    /// </summary>
    private static void Servers(params (int id, long opens)[] servers)
    {
        Info.gameServerInfoDic.Clear();
        foreach (var (id, opens) in servers)
            Info.gameServerInfoDic[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new GameServerInfo { _id = id, time = opens, remote = "r" };
    }

    [Fact]
    public void The_last_used_server_wins_while_the_list_still_offers_it()
    {
        LoggedIn("guest", 7, 3);
        Servers((3, 0), (7, 0));
        // Server 7 comes from the front of gzone (7, 3); server 3 is offered too but was not the
        // last one used.
        Assert.Equal("7", LoginService.DecideSid());
    }

    [Fact]
    public void A_last_used_server_missing_from_the_list_counts_as_none()
    {
        LoggedIn("guest", 9);
        Servers((1, 0), (2, 0));
        // The record itself keeps the stale "9"; it is DecideSid that compares it with the list
        // and falls back to choosing by opening time.
        Assert.Equal("9", Info.LastLogiedGameServerSid);
        Assert.Equal("2", LoginService.DecideSid());
    }

    [Fact]
    public void Without_a_last_server_the_newest_opened_server_is_chosen()
    {
        LoggedIn("guest");
        // Servers 2 and 1 opened at the same time and the higher id wins, whichever was added
        // first: the test above lists them the other way round and also gets 2. Server 3 opens in
        // the future, so it is passed over despite the latest time.
        Servers((2, 0), (1, 0), (3, Now + 86_400_000));
        Assert.Equal("2", LoginService.DecideSid());

        // A list with only an unopened server fails with the same message as an empty list.
        Servers((3, Now + 86_400_000));
        Assert.Equal(LoginService.NoGameServer, Assert.Throws<InvalidOperationException>(LoginService.DecideSid).Message);
        Servers();
        Assert.Equal(LoginService.NoGameServer, Assert.Throws<InvalidOperationException>(LoginService.DecideSid).Message);
    }

    [Fact]
    public void Without_a_login_there_is_no_last_server_and_clean_forgets_the_bindings()
    {
        // With no login record the property throws; it does not return an empty id.
        Assert.Equal("not logied", Assert.Throws<InvalidOperationException>(() => Info.LastLogiedGameServerSid).Message);
        LoggedIn("guest", 1);
        Info.bindInfoList = new List<BindInfo>();
        Info.Clean();
        Assert.Null(Info.bindInfoList);
        Assert.Empty(Info.logindBranchInfo);
        Assert.Empty(Info.gameServerInfoDic);
    }

    [Fact]
    public void The_binding_questions_read_the_logins_and_the_bind_list()
    {
        Assert.False(BindService.IsAlreadyBindFB);
        Assert.Null(BindService.FindFirstLoginedBranchInfo());
        LoggedIn("fb");
        LoggedIn("guest");
        Info.bindInfoList = new List<BindInfo> { new() { sdk = "fb" } };
        Assert.True(BindService.IsAlreadyBindFB && BindService.IsGuestBranchLogined && BindService.IsFbBranchLogied);
        // The "fb" record was added first, so it is the one found; a branch without a record gives
        // null, not an exception.
        Assert.Equal("fb", BindService.FindFirstLoginedBranchInfo()!.branch);
        Assert.Equal("a-guest", BindService.FindLoginedBranchInfo("guest")!.access);
        Assert.Null(BindService.FindLoginedBranchInfo("other"));
    }

    [Fact]
    public void Binding_needs_a_guest_login()
    {
        LoggedIn("fb");
        Info.bindInfoList = new List<BindInfo>();
        var bind = BindService.BindFaceBookAsync();
        // The exception is read without awaiting, so the refusal must have faulted the task by the
        // time the call returns.
        Assert.Equal("current is not guest login", bind.Exception!.InnerException!.Message);
    }

    [Fact]
    public void The_login_switches_write_through_and_only_1_arms_the_automatic_login()
    {
        // The preferences must be stored before the manager is read, as it takes its values from
        // them. A stored 2 reads as off; setting Work to true stores 1.
        PlayerPrefs.SetString(AutoLoginManager.BranchKey, "fb");
        PlayerPrefs.SetInt(AutoLoginManager.WorkKey, 2);
        var auto = StuffObject<AutoLoginManager>.Stuff;
        Assert.Equal(("fb", false), (auto.Branch, auto.Work));
        auto.Work = true;
        auto.Branch = "guest";
        Assert.Equal((1, "guest"), (PlayerPrefs.GetInt(AutoLoginManager.WorkKey), PlayerPrefs.GetString(AutoLoginManager.BranchKey)));
    }

    [Fact]
    public void The_guest_id_is_made_once_and_an_empty_one_is_replaced()
    {
        // An empty stored id counts as missing. The new one is a lower-case GUID with dashes, is
        // stored at once and comes back on the second call; it must not appear in the log.
        PlayerPrefs.SetString(OmbrantLoginUtil.GuestIdKey, "");
        var id = OmbrantLoginUtil.LoadOrCreateGuestId();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(id, PlayerPrefs.GetString(OmbrantLoginUtil.GuestIdKey));
        Assert.Equal(id, OmbrantLoginUtil.LoadOrCreateGuestId());
        Assert.DoesNotContain(_h.Log.Texts(), t => t.Contains(id, StringComparison.Ordinal));
    }

    /// <summary>
    /// A null in the last column means that the stored device id is expected. The developer id is
    /// sent only when the manifest's developMode and the "debug" preference are both "true".
    /// </summary>
    [Theory]
    [InlineData("true", "true", "tester-7")]
    [InlineData("true", "false", null)]   // the switch off: the device's id
    [InlineData("false", "true", null)]   // a build without developer mode ignores the switch
    public void In_developer_mode_a_developer_guest_id_is_sent(string developMode, string debug, string? sent)
    {
        GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { ["developMode"] = developMode });
        PlayerPrefs.SetString("debug", debug);
        PlayerPrefs.SetString("guest_id", "tester-7");
        var id = LoginService.GuestIdToSend();
        // Read after the call on purpose: the device id must have been made and stored even when
        // the developer id is the one sent.
        var stored = PlayerPrefs.GetString(OmbrantLoginUtil.GuestIdKey);
        Assert.NotEqual("", stored);
        Assert.Equal(sent ?? stored, id);
    }

    [Fact]
    public void A_Facebook_result_shows_its_token_masked()
    {
        var token = new FacebookAccessToken("fb-token-1234567890abcdef", "1234567890abcdef", DateTime.UtcNow, Array.Empty<string>());
        var text = new FBLiginResult { status = ResultStatus.Success, accessToken = token }.ToString();
        Assert.StartsWith("[status: Success, accessToken: ***", text);
        Assert.DoesNotContain("fb-token", text, StringComparison.Ordinal);
    }
}
