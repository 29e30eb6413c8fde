using Client.Core;
using Client.Data;
using Engine;

namespace Client.Net;

public static partial class GameNetwork
{
    public const string ExceptionTitle = "Exception";
    public const string LogoutCode = "logout";

    private static EngineRuntime? _logHookRuntime;

    /// <summary>Installs the request layer's hooks and the engine-log hook; once per run, at start-up.</summary>
    public static void Init()
    {
        var net = StuffObject<NetworkManager>.Stuff;
        net.requestSuccessPredealHandler += OnRequestSuccessPredeal;
        net.addExtraParamHandler += OnAddExtraParam;
        net.blockInputHandler += OnBlockInput;
        net.anyRequestSuspendCallback += OnAnyRequestSuspended;
        // One log hook per engine run, however often the hooks are installed.
        var runtime = EngineRuntime.Current ?? throw new InvalidOperationException("[GameNetwork] no engine runtime");
        if (!ReferenceEquals(_logHookRuntime, runtime))
        {
            Application.logMessageReceived += OnUnityLog;
            _logHookRuntime = runtime;
        }
    }

    /// <summary>Every success: the server clock, then the change list, before the caller resumes.</summary>
    public static void OnRequestSuccessPredeal(NetworkResult result)
    {
        var msg = result.msgWithRetTypeIsJsonData;
        Single<ServerTime>.Instance.ProtocolInit(msg.time);
        StuffObject<GameInfo>.Stuff.UpdateData(msg.cache);
    }

    /// <summary>Once logged in on a game server, its cookie goes with every request, platform commands included.</summary>
    public static void OnAddExtraParam(Dictionary<string, string> arg)
    {
        if (!StuffObject<GameInfo>.HasStuff) return;
        if (StuffObject<GameInfo>.Stuff.userGameServerInfo?.cookie is not { } cookie) return;
        NetworkLogMask.AddSecretKey(cookie.key);
        arg[cookie.key] = cookie.val;
    }

    public static void OnBlockInput(bool b) => GameNetworkUi.BlockInput?.Invoke(b);

    /// <summary>One retry dialog for every suspended request: "ok" reposts them all, anything else cancels them and logs out.</summary>
    public static void OnAnyRequestSuspended()
    {
        if (waiteUserHandleSuspend) return;
        waiteUserHandleSuspend = true;
        Ask(true, "", GameNetworkUi.Text("DZ_NET_WAIT"), answer =>
        {
            waiteUserHandleSuspend = false;
            var net = StuffObject<NetworkManager>.Stuff;
            if (answer == "ok")
            {
                net.RepostAllSuspendedRequest();
                return;
            }
            net.DisposeAllSuspendedReqeust();
            GameNetworkUi.Logout?.Invoke();
        });
    }

    /// <summary>
    /// Unhandled exceptions of the main thread in a dialog titled "Exception": a <see cref="NetworkException"/>
    /// by its localised code (the code "logout" logs out once confirmed), any other by its log line, a
    /// <see cref="SilentException"/> not at all.
    /// </summary>
    public static void OnUnityLog(string logString, string stackTrace, LogType type)
    {
        if (type != LogType.Exception) return;
        if (logString.StartsWith("SilentException:", StringComparison.Ordinal)) return;
        if (logString.StartsWith("NetworkException:", StringComparison.Ordinal))
        {
            var code = ErrorCode(logString);
            var text = GameNetworkUi.Text(code);
            if (GameNetworkUi.IsDebug?.Invoke() == true) text += "\n" + logString;
            Ask(false, ExceptionTitle, text, _ =>
            {
                if (code != LogoutCode) return;
                StuffObject<NetworkManager>.Stuff.DisposeAllSuspendedReqeust();
                GameNetworkUi.Logout?.Invoke();
            });
            return;
        }
        Ask(false, ExceptionTitle, logString, _ => { });
    }

    /// <summary>A logic failure in the confirm-only "Exception" dialog: "err: ret".</summary>
    public static void OnUnexpectedLogicFail(NetworkResult result)
    {
        var msg = result.msgWithRetTypeIsJsonData;
        Ask(false, ExceptionTitle, msg.err + ": " + msg.ret, _ => { });
    }

    // "NetworkException: code: ret" -> "code"; a line without a second colon gives all that follows the first.
    internal static string ErrorCode(string logString)
    {
        int first = logString.IndexOf(':');
        int second = first < 0 ? -1 : logString.IndexOf(':', first + 1);
        var code = first < 0 ? "" : second < 0 ? logString[(first + 1)..] : logString[(first + 1)..second];
        return code.Trim();
    }

    private static void Ask(bool confirmCancel, string title, string content, Action<string> answer)
    {
        if (GameNetworkUi.Dialog is { } dialog)
        {
            dialog(confirmCancel, title, content, answer);
            return;
        }
        Debug.LogWarning("[GameNetwork] no dialog is wired; not shown: " + title + " " + content);
    }
}
