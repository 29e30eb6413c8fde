using Client.Core;
using Client.Net;
using DevServer.Faults;
using Engine;

namespace Client.Tests.Net;

/// <summary>The retry dialog for suspended requests and the "Exception" dialog of the engine-log hook.</summary>
[Collection(LocalServerCollection.Name)]
public sealed class GameNetworkDialogTests(LocalServer server)
{
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["DZ_NET_WAIT"] = "The network is slow. Try again?",
        ["DZ_ERR_PARAM"] = "Something was wrong with the request.",
        ["logout"] = "You were logged out.",
    };

    private sealed record Asked(bool ConfirmCancel, string Title, string Content, Action<string> Answer);

    private sealed class Ui
    {
        public readonly List<Asked> Dialogs = new();
        public int Logouts;
        public bool Debug;
    }

    private (NetHost H, Ui Ui) Start()
    {
        var h = new NetHost(server);
        _ = new PlayerFlow(h, server);
        var ui = new Ui();
        GameNetworkUi.Dialog = (cc, title, content, answer) => ui.Dialogs.Add(new Asked(cc, title, content, answer));
        GameNetworkUi.Localize = key => Texts.GetValueOrDefault(key, key);
        GameNetworkUi.Logout = () => ui.Logouts++;
        GameNetworkUi.IsDebug = () => ui.Debug;
        return (h, ui);
    }

    private static Dictionary<string, string> Guest() { var id = "guest-" + Guid.NewGuid().ToString("N"); return new() { ["username"] = id, ["code"] = id }; }

    private static Task<NetworkResultTests.PlatformInfo>[] ThreeFailing(NetHost h, LocalServer server, FaultKind kind = FaultKind.HttpError)
    {
        server.Host.Faults.FailNext(kind, count: 3, commandId: 100000);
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
        var blocked = false;
        GameNetworkUi.BlockInput = b => blocked = b;
        var tasks = ThreeFailing(h, server, kind);
        var dialog = Assert.Single(ui.Dialogs);
        Assert.Equal(new Asked(true, "", Texts["DZ_NET_WAIT"], dialog.Answer), dialog);
        Assert.True(GameNetwork.waiteUserHandleSuspend);

        Assert.True(blocked);
        dialog.Answer("ok");
        Assert.False(GameNetwork.waiteUserHandleSuspend);
        h.Until(() => tasks.All(t => t.IsCompleted) && !blocked, "the reposted replies and the overlay gone");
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
        Unhandled(tasks[0]);

        Assert.Single(ui.Dialogs).Answer("cancel");
        foreach (var t in tasks)
        {
            var e = h.Failure(t, "a cancelled request");
            Assert.IsType<SilentException>(e);
            Assert.Equal("networkroutine canceled", e.Message);
        }
        h.Until(() => h.Log.Texts(LogType.Exception).Any(), "the unhandled quiet failure in the log");
        Assert.Equal(1, ui.Logouts);
        Assert.Single(ui.Dialogs);
        Assert.False(GameNetwork.waiteUserHandleSuspend);
    }

    [Theory]
    [InlineData(false, "Something was wrong with the request.")]
    [InlineData(true, "Something was wrong with the request.\nNetworkException: DZ_ERR_PARAM: injected fault")]
    public void An_unhandled_err_code_shows_its_localised_text_in_the_exception_dialog(bool debug, string text)
    {
        var (h, ui) = Start();
        using var _ = h;
        ui.Debug = debug;
        server.Host.Faults.FailNext(FaultKind.ErrCode, commandId: 100000, errCode: "DZ_ERR_PARAM");
        async void Click() => await h.Net.RequestMustSuccessAsync<int>(100000, Guest(), "guest");
        Click();
        h.Until(() => ui.Dialogs.Count == 1, "the error dialog");
        Assert.Equal((false, "Exception", text), (ui.Dialogs[0].ConfirmCancel, ui.Dialogs[0].Title, ui.Dialogs[0].Content));
        ui.Dialogs[0].Answer("ok");
        Assert.Equal(0, ui.Logouts);
    }

    [Fact]
    public void The_logout_code_logs_out_once_its_dialog_is_closed()
    {
        var (h, ui) = Start();
        using var _ = h;
        // A session the server no longer knows answers "logout".
        async void Click() => await h.Net.RequestMustSuccessAsync<int>(103, new() { ["cookie"] = "stale" });
        Click();
        h.Until(() => ui.Dialogs.Count == 1, "the error dialog");
        Assert.Equal(("Exception", Texts["logout"]), (ui.Dialogs[0].Title, ui.Dialogs[0].Content));
        Assert.Equal(0, ui.Logouts);
        ui.Dialogs[0].Answer("ok");
        Assert.Equal(1, ui.Logouts);
    }

    [Fact]
    public void Other_exceptions_show_their_log_line_and_quiet_ones_and_other_lines_show_nothing()
    {
        var (h, ui) = Start();
        using var _ = h;
        Debug.LogException(new SilentException("stop here"));
        Debug.LogError("NetworkException: not an exception entry");
        Debug.Log("plain");
        Assert.Empty(ui.Dialogs);
        Debug.LogException(new InvalidOperationException("boom"));
        var d = Assert.Single(ui.Dialogs);
        Assert.Equal((false, "Exception", "InvalidOperationException: boom"), (d.ConfirmCancel, d.Title, d.Content));
        d.Answer("ok");
        Assert.Equal(0, ui.Logouts);
    }

    [Theory]
    [InlineData("NetworkException: DZ_ERR_PARAM: bad: worse", "DZ_ERR_PARAM")]
    [InlineData("NetworkException:  logout : ", "logout")]
    [InlineData("NetworkException: : ", "")]
    public void The_error_code_is_the_text_between_the_first_two_colons(string line, string code) =>
        Assert.Equal(code, GameNetwork.ErrorCode(line));
}
