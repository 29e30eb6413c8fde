using Client.Core;
using Client.Net;
using Client.UI;
using Client.Tests.UI;
using DevServer.Faults;
using Engine;

namespace Client.Tests.Net;

/// <summary>
/// The retry dialog for suspended requests and the "Exception" dialog of the engine-log hook, through the
/// dialog queue (a stand-in shows each question and the test answers it) with the shipped texts.
/// </summary>
[Collection(LocalServerCollection.Name)]
public sealed class GameNetworkDialogTests(LocalServer server)
{
    /// <summary>
    /// One question put to the player. It stays open, and holds up the dialog queue, until the test
    /// sets Answer: true for ok, false for cancel.
    /// </summary>
    private sealed record Asked(GameDialogArg Arg, TaskCompletionSource<bool> Answer)
    {
        public (DialogStyle, string, string) Shown => (Arg.style, Arg.title, Arg.content);
    }

    private sealed class Ui
    {
        public readonly List<Asked> Dialogs = new();
        /// <summary>Logouts seen: each one brings the login page to the top.</summary>
        public int Logouts;

        /// <summary>The debug switch, in a build that allows developer mode.</summary>
        public bool Debug
        {
            // Replaces the whole core manifest with the one key that allows developer mode, and
            // only then turns debugging on. Manifest values set earlier are lost.
            set
            {
                Client.Res.GameManifestManager.Reset();
                Client.Res.GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { [Client.UI.DebugTools.DeveloperModeSwitch.ManifestKey] = "true" });
                Client.UI.DebugTools.DevelopManager.IsDebug = value;
            }
        }
    }

    private (NetHost H, Ui Ui) Start()
    {
        var h = new NetHost(server);
        // Created for what its constructor sets up; the tests read the input block through the
        // static PlayerFlow.Blocked.
        _ = new PlayerFlow(h, server);
        var ui = new Ui();
        // Shows one question as the dialog page does: the answer reaches the callback, then the queue.
        DialogManager.Init(async arg =>
        {
            // The callback gets the word "ok" or "cancel", and the returned value then tells the
            // queue that this question is over.
            var asked = new Asked((GameDialogArg)arg, new TaskCompletionSource<bool>());
            ui.Dialogs.Add(asked);
            bool ok = await asked.Answer.Task;
            asked.Arg.callback?.Invoke(ok ? "ok" : "cancel");
            return ok;
        });
        // The real logout goes to the login page; a bare one stands in for it, and its arrivals count the logouts.
        var engine = StuffObject<UIEngine>.Stuff;
        TemplateRegistry.Register(TemplateRegistry.PagePrefix + nameof(Client.Account.LoginPage), () =>
        {
            var root = UIBuilder.Root(nameof(Client.Account.LoginPage));
            root.AddComponent<Page>();
            return root;
        });
        // Matches on the page's name, so the template above must give its root the name of
        // LoginPage.
        engine.TopPageChanged += page => { if (page.name == nameof(Client.Account.LoginPage)) ui.Logouts++; };
        return (h, ui);
    }

    /// <summary>
    /// A new random id on each call, used as both name and code, so that requests never share an
    /// account.
    /// </summary>
    private static Dictionary<string, string> Guest() { var id = "guest-" + Guid.NewGuid().ToString("N"); return new() { ["username"] = id, ["code"] = id }; }

    /// <summary>
    /// Sends three logins that fail and returns once all three are suspended. The fault is planted
    /// for exactly three replies, so a later repost of the same requests meets none and succeeds.
    /// </summary>
    private static Task<NetworkResultTests.PlatformInfo>[] ThreeFailing(NetHost h, LocalServer server, FaultKind kind = FaultKind.HttpError)
    {
        server.Host.Faults.FailNext(kind, count: 3, commandId: 100000);
        // ToArray sends the requests at once; a lazy Select would send nothing until it was
        // enumerated.
        var tasks = Enumerable.Range(0, 3).Select(_ => h.Net.RequestMustSuccessAsync<NetworkResultTests.PlatformInfo>(100000, Guest(), "guest")).ToArray();
        h.Until(() => h.Net._GetRoutineListRef().Count(r => r.State == RoutineState.Suspended) == 3, "three suspended requests");
        return tasks;
    }

    [Theory]
    [InlineData(FaultKind.HttpError)]
    [InlineData(FaultKind.BrokenJson)]
    [InlineData(FaultKind.EmptyBody)]
    public void Three_failing_requests_ask_one_retry_dialog_and_ok_reposts_all_three(FaultKind kind)
    {
        var (h, ui) = Start();
        using var _ = h;
        var tasks = ThreeFailing(h, server, kind);
        // A few more frames, so that a second dialog would have had time to show up.
        h.Core.Host.RunFrames(3);
        var dialog = Assert.Single(ui.Dialogs);
        Assert.Equal((DialogStyle.DS_ConfirmCancel, "", Localization.Get("DZ_NET_WAIT")), dialog.Shown);
        // A missing text comes back as its own key, so this makes sure that a real sentence was
        // found.
        Assert.NotEqual("DZ_NET_WAIT", dialog.Arg.content);
        Assert.False(dialog.Arg.hasAd);
        Assert.Equal(0, DialogManager.Pending);
        // The flag stays set while the question is open; it is what keeps the other two
        // suspensions from asking again.
        Assert.True(GameNetwork.waiteUserHandleSuspend);

        dialog.Answer.SetResult(true);
        // Waits for the input block to lift as well as for the replies, as the two need not happen
        // in the same frame.
        h.Until(() => tasks.All(t => t.IsCompleted) && !PlayerFlow.Blocked, "the reposted replies and the overlay gone");
        Assert.False(GameNetwork.waiteUserHandleSuspend);
        Assert.All(tasks, t => Assert.NotEqual("", t.Result.access));
        Assert.Single(ui.Dialogs);
        Assert.Equal(0, ui.Logouts);
    }

    [Fact]
    public void Cancel_ends_every_suspended_request_quietly_and_logs_out()
    {
        var (h, ui) = Start();
        using var _ = h;
        var tasks = ThreeFailing(h, server);
        // A caller that does not catch: its quiet failure must not open the "Exception" dialog.
        async void Unhandled(Task t) => await t;
        // Only the first task gets an awaiting caller that does not catch, so its exception goes
        // to the log as well as to the check below.
        Unhandled(tasks[0]);

        h.Until(() => ui.Dialogs.Count == 1, "the retry dialog");
        ui.Dialogs[0].Answer.SetResult(false);
        foreach (var t in tasks)
        {
            var e = h.Failure(t, "a cancelled request");
            Assert.IsType<SilentException>(e);
            Assert.Equal("networkroutine canceled", e.Message);
        }
        // The log entry must have arrived before the dialogs are counted, otherwise the check
        // could pass merely because the hook had not run yet.
        h.Until(() => h.Log.Texts(LogType.Exception).Any(), "the unhandled quiet failure in the log");
        h.Core.Host.RunFrames(3);
        Assert.Equal(1, ui.Logouts);
        Assert.Single(ui.Dialogs);
        Assert.False(GameNetwork.waiteUserHandleSuspend);
    }

    [Theory]
    [InlineData("DZ_ERR_PARAM", false, "DZ_ERR_PARAM")]
    [InlineData("DZ_ERR_PARAM", true, "DZ_ERR_PARAM")]
    [InlineData("fb_account_in_use", false, "fb_account_in_use")]
    // A code this build has no text for shows the general sentence, never the bare code.
    [InlineData("no_such_code", false, "DZ_ERR_UNKNOWN")]
    [InlineData("no_such_code", true, "DZ_ERR_UNKNOWN")]
    public void An_unhandled_err_code_shows_its_localised_text_in_the_exception_dialog(string code, bool debug, string shownKey)
    {
        var (h, ui) = Start();
        using var _ = h;
        ui.Debug = debug;
        server.Host.Faults.FailNext(FaultKind.ErrCode, commandId: 100000, errCode: code);
        // An async void handler, as a button click would be: with nobody to catch the failure, it
        // ends up in the engine log, where the hook finds it.
        async void Click() => await h.Net.RequestMustSuccessAsync<int>(100000, Guest(), "guest");
        Click();
        h.Until(() => ui.Dialogs.Count == 1, "the error dialog");
        // Players see the localised text alone; with debugging on, the raw log line follows on a
        // new line, holding the type, the code and the server's message.
        var text = Localization.Get(shownKey) + (debug ? "\nNetworkException: " + code + ": injected fault" : "");
        // Guards the expectation itself: without it, a key with no text would match its own bare
        // name.
        Assert.NotEqual(shownKey, Localization.Get(shownKey));
        Assert.Equal((DialogStyle.DS_ConfirmOnly, "Exception", text), ui.Dialogs[0].Shown);
        ui.Dialogs[0].Answer.SetResult(true);
        h.Core.Host.RunFrames(3);
        // Closing the dialog of an ordinary error code must not log the player out.
        Assert.Equal(0, ui.Logouts);
    }

    [Fact]
    public void The_logout_code_logs_out_once_its_dialog_is_closed()
    {
        var (h, ui) = Start();
        using var _ = h;
        // A session the server no longer knows answers "logout", to every request the page had sent.
        async void Click() => await h.Net.RequestMustSuccessAsync<int>(103, new() { ["cookie"] = "stale" });
        Click();
        Click();
        Click();
        // All three failures are in the log before the dialogs are counted, so the single dialog
        // shows that repeats are dropped while the first is open.
        h.Until(() => h.Log.Texts(LogType.Exception).Count() == 3, "three failed requests");
        h.Core.Host.RunFrames(3);
        Assert.Equal((DialogStyle.DS_ConfirmOnly, "Exception", Localization.Get("logout")), Assert.Single(ui.Dialogs).Shown);
        // The logout waits for the answer, so the player can read the reason first.
        Assert.Equal(0, ui.Logouts);
        ui.Dialogs[0].Answer.SetResult(true);
        h.Until(() => ui.Logouts == 1, "the logout");
        // Extra frames would bring out a question left over in the queue after the logout.
        h.Core.Host.RunFrames(5);
        Assert.Single(ui.Dialogs);
        // Logged out, a later one asks again.
        Click();
        h.Until(() => ui.Dialogs.Count == 2, "the next session's question");
    }

    [Fact]
    public void Other_exceptions_show_what_went_wrong_in_words_and_quiet_ones_and_other_lines_show_nothing()
    {
        var (h, ui) = Start();
        using var _ = h;
        Debug.LogException(new SilentException("stop here"));
        // The text looks like an exception, but the entry is of the error type, and the hook goes
        // by the entry's type.
        Debug.LogError("NetworkException: not an exception entry");
        Debug.Log("plain");
        h.Core.Host.RunFrames(3);
        Assert.Empty(ui.Dialogs);
        Debug.LogException(new InvalidOperationException("boom"));
        h.Until(() => ui.Dialogs.Count == 1, "the dialog");
        Assert.Equal((DialogStyle.DS_ConfirmOnly, "Exception", "Something went wrong. Please try again later."), ui.Dialogs[0].Shown);
        ui.Dialogs[0].Answer.SetResult(true);
        h.Core.Host.RunFrames(3);
        Assert.Equal(0, ui.Logouts);
    }

    /// <summary>
    /// The sentence depends on the message and not just on the exception type: two of these lines
    /// are InvalidOperationException and read differently. Addresses and type names in the line
    /// must not reach the player.
    /// </summary>
    [Theory]
    [InlineData("RemoteResException: load remote res http://127.0.0.1:5/res/RemoteConf_1.json?timestamp=9 error", "The game data could not be loaded. Please try again later.")]
    [InlineData("HttpRequestException: Connection refused (127.0.0.1:5)", "The server could not be reached. Check your connection and try again.")]
    [InlineData("Exception: http error", "The server could not be reached. Check your connection and try again.")]
    [InlineData("InvalidOperationException: fb login fail: cancelled", "Facebook login did not finish. Please try again.")]
    [InlineData("InvalidOperationException: NO_GAME_SERVER", "No game server is available right now. Please try again later.")]
    public void A_failure_reads_as_what_went_wrong_without_its_address_or_type(string logLine, string shown)
    {
        // The language is fixed to English because the expected sentences are written out here.
        using var h = new UIHost("en");
        Assert.Equal(shown, Localization.Get(ErrorText.KeyFor(logLine)));
    }

    [Fact]
    public void In_developer_mode_the_log_line_follows_the_words()
    {
        var (h, ui) = Start();
        using var _ = h;
        ui.Debug = true;
        Debug.LogException(new InvalidOperationException("boom"));
        h.Until(() => ui.Dialogs.Count == 1, "the dialog");
        Assert.Equal("Something went wrong. Please try again later.\nInvalidOperationException: boom", ui.Dialogs[0].Shown.Item3);
    }

    [Fact]
    public void Without_the_dialog_adapter_a_suspension_is_logged_and_the_next_one_asks_again()
    {
        using var h = new NetHost(server);
        // No DialogManager.Init in this test, so the question cannot be shown at all.
        _ = new PlayerFlow(h, server);
        server.Host.Faults.FailNext(FaultKind.HttpError, commandId: 100000);
        var task = h.Net.RequestAsync(100000, Guest(), "guest");
        h.Until(() => h.Net._GetRoutineListRef().Any(r => r.State == RoutineState.Suspended), "the suspension");
        Assert.Contains(h.Log.Texts(LogType.Error), l => l.StartsWith("[GameNetwork] ShowDialogAsync not implement", StringComparison.Ordinal));
        // The flag has to fall back to false when asking fails; left set, it would keep later
        // suspensions from asking.
        Assert.False(GameNetwork.waiteUserHandleSuspend);
        // Stands in for the player's ok. The single planted fault is used up, so the repost gets a
        // proper reply.
        h.Net.RepostAllSuspendedRequest();
        h.Wait(task, "the reposted reply");
    }

    /// <summary>
    /// The code is trimmed, so "  logout : " gives "logout". Further colons belong to the message,
    /// and a line with nothing between the first two gives an empty code.
    /// </summary>
    [Theory]
    [InlineData("NetworkException: DZ_ERR_PARAM: bad: worse", "DZ_ERR_PARAM")]
    [InlineData("NetworkException:  logout : ", "logout")]
    [InlineData("NetworkException: : ", "")]
    public void The_error_code_is_the_text_between_the_first_two_colons(string line, string code) =>
        Assert.Equal(code, GameNetwork.ErrorCode(line));
}
