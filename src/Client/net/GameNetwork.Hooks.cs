using Client.Account;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.DebugTools;
using Engine;

namespace Client.Net;

public static partial class GameNetwork
{
    public const string ExceptionTitle = "Exception";
    public const string LogoutCode = "logout";
    public const string BlockFloating = "NetworkBlockFloating";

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
        if (!ReferenceEquals(S.LogHookRuntime, runtime))
        {
            Application.logMessageReceived += OnUnityLog;
            S.LogHookRuntime = runtime;
        }
    }

    /// <summary>Every success: the server clock, then the change list, before the caller resumes.</summary>
    public static void OnRequestSuccessPredeal(NetworkResult result)
    {
        var msg = result.Head;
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

    /// <summary>The waiting overlay while blocking requests run.</summary>
    public static void OnBlockInput(bool b)
    {
        var ui = StuffObject<UIEngine>.Stuff;
        if (b) ui.ShowFloating(BlockFloating);
        else ui.HideFlaoting(BlockFloating);
    }

    /// <summary>One retry dialog for every suspended request: "ok" reposts them all, anything else cancels them and logs out.</summary>
    public static void OnAnyRequestSuspended()
    {
        if (waiteUserHandleSuspend) return;
        waiteUserHandleSuspend = true;
        // The wait overlay stands aside while the question shows and comes back once it is answered.
        var asked = Ask(DialogStyle.DS_ConfirmCancel, "", Localization.Get("DZ_NET_WAIT"), answer =>
        {
            waiteUserHandleSuspend = false;
            var net = StuffObject<NetworkManager>.Stuff;
            if (answer == "ok")
            {
                net.RepostAllSuspendedRequest();
                return;
            }
            net.DisposeAllSuspendedReqeust();
            GameService.GotoLoginPageAndCleanData();
        });
        if (!asked) waiteUserHandleSuspend = false;
    }

    /// <summary>
    /// Unhandled exceptions of the main thread in a dialog titled "Exception": a <see cref="NetworkException"/>
    /// by its localised code (the code "logout" logs out once confirmed), any other by a localised sentence for
    /// what went wrong (<see cref="ErrorText"/>; the log line with its addresses and type stays in the log, and
    /// in developer mode is added below), a <see cref="SilentException"/> not at all.
    /// </summary>
    public static void OnUnityLog(string logString, string stackTrace, LogType type)
    {
        if (type != LogType.Exception) return;
        if (logString.StartsWith("SilentException:", StringComparison.Ordinal)) return;
        if (logString.StartsWith("NetworkException:", StringComparison.Ordinal))
        {
            var code = ErrorCode(logString);
            if (code == LogoutCode && S.LogoutAsked) return;
            var text = ErrorText.ForCode(code);
            if (DevelopManager.IsDebug) text += "\n" + logString;
            if (code == LogoutCode) S.LogoutAsked = true;
            bool asked = Ask(DialogStyle.DS_ConfirmOnly, ExceptionTitle, text, _ =>
            {
                if (code != LogoutCode) return;
                S.LogoutAsked = false;
                StuffObject<NetworkManager>.Stuff.DisposeAllSuspendedReqeust();
                GameService.GotoLoginPageAndCleanData();
            });
            if (!asked && code == LogoutCode) S.LogoutAsked = false;
            return;
        }
        var said = Localization.Get(ErrorText.KeyFor(logString));
        if (DevelopManager.IsDebug) said += "\n" + logString;
        Ask(DialogStyle.DS_ConfirmOnly, ExceptionTitle, said, _ => { });
    }

    /// <summary>A logic failure in the confirm-only "Exception" dialog: its code's localised text ("err: ret" below in developer mode).</summary>
    public static void OnUnexpectedLogicFail(NetworkResult result)
    {
        var msg = result.msgWithRetTypeIsJsonData;
        var said = ErrorText.ForCode(msg.err ?? "");
        if (DevelopManager.IsDebug) said += "\n" + msg.err + ": " + msg.ret;
        Ask(DialogStyle.DS_ConfirmOnly, ExceptionTitle, said, _ => { });
    }

    // "NetworkException: code: ret" -> "code"; a line without a second colon gives all that follows the first.
    internal static string ErrorCode(string logString)
    {
        int first = logString.IndexOf(':');
        int second = first < 0 ? -1 : logString.IndexOf(':', first + 1);
        var code = first < 0 ? "" : second < 0 ? logString[(first + 1)..] : logString[(first + 1)..second];
        return code.Trim();
    }

    // One question through the dialog queue without waiting for it: no advert, the default button texts.
    // False when it could not be asked (no dialog adapter yet); that is logged, never thrown into the tick.
    private static bool Ask(DialogStyle style, string title, string content, Action<string> answer)
    {
        Task<bool> asked;
        try { asked = DialogManager.AskAsync(new GameDialogArg { style = style, title = title, content = content, callback = answer }); }
        catch (InvalidOperationException e)
        {
            Debug.LogError("[GameNetwork] " + e.Message);
            return false;
        }
        Observe(asked);
        return true;
    }

    private static async void Observe(Task<bool> asked) => await asked;
}
