using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;
using Engine.Networking;

namespace Client.Net;

public sealed partial class NetworkRoutine
{
    private const int EditorLogChunk = 16000;
    private const int MobileLogLength = 1000;

    /// <summary>One look at a posted request: its reply, its failure or its time-out.</summary>
    public void Check()
    {
        if (State != RoutineState.Processing) return;
        if (www is { isDone: true } done)
        {
            State = RoutineState.Suspended;
            if (done.result != WebRequestResult.Success) OnHttpError(done.error ?? "");
            else OnHttpResponse();
            return;
        }
        // Real seconds since the post, whatever the frame rate and however often the tick looks.
        processingTime = (float)(RealClock.Now - startTime);
        if (processingTime > NetworkConfiger.mTimeLimit) OnTimeOut();
    }

    private void OnHttpError(string error)
    {
        Debug.LogError("HTTP ERROR: " + error);
        OnSuspend();
    }

    private void OnTimeOut()
    {
        Debug.LogError("HTTP TIME OUT");
        // The server may still be holding the request: drop it so that only the repost can answer.
        DisposeWebRequest();
        OnSuspend();
    }

    public void OnSuspend()
    {
        State = RoutineState.Suspended;
        suspendCallback?.Invoke();
    }

    private void OnHttpResponse()
    {
        // Read ahead on the request's thread; read here only when that did not happen.
        var body = www!.bodyRead as ReplyBody ?? ReadBody(www.downloadHandler.data, LogsBack(), retType, NetworkUtil.MainJasonMapper().Core);
        LogBack(body);
        if (body.Text.Length == 0)
        {
            Debug.LogError("HTTP ERROR: empty reply");
            OnSuspend();
            return;
        }
        if (body.Unreadable is { } e)
        {
            // Well-formed, but its values do not fit the records (a number out of range): sending it again would
            // bring the same reply, so the request fails once instead of waiting for a retry.
            Debug.LogError("HTTP ERROR: reply cannot be read: " + e.Message);
            TerminalWithError(NetworkManager.UnreadableReply(e));
            return;
        }
        if (body.Result is not { } result)
        {
            // Not an envelope at all (a proxy's page, a cut-off body): a transport failure, offered for retry.
            Debug.LogError("HTTP ERROR: reply is not a JSON envelope");
            OnSuspend();
            return;
        }
        // A reply without "err" completes as a success of the routine (its server time and change list are
        // applied), though IsSuccess is false for it, so the typed requests still fail with ": " + ret.
        if (string.IsNullOrEmpty(result.Head.err)) TerminalWithSuccess(result);
        else TerminalWithFail(result);
    }

    private static ReplyBody ReadBody(byte[] data, bool logged, Type? retType, JsonMapperCore mapper) => ReplyBody.Read(data, logged, retType, mapper);

    // Whether the "[BACK] " line is written here and read by anyone: masking a long body costs more than the rest
    // of the reply, so it is done only for a line someone will read.
    private static bool LogsBack() => (Application.isEditor || Application.isMobilePlatform) && Debug.IsRead(LogType.Log);

    private void LogBack(ReplyBody body)
    {
        if (!LogsBack()) return;
        bool editor = Application.isEditor;
        var head = url + " " + (RealClock.Now - startTime).ToString("0.0", CultureInfo.InvariantCulture) + "s :";
        var masked = body.Logged ?? NetworkLogMask.Body(body.Text);
        if (editor)
        {
            if (masked.Length <= EditorLogChunk) Debug.Log("[BACK] " + head + masked);
            else
            {
                Debug.Log(string.Concat("[BACK] ", head, masked.AsSpan(0, EditorLogChunk)));
                Debug.Log(string.Concat("+  ", head, masked.AsSpan(EditorLogChunk)));
            }
        }
        else if (masked.Length <= MobileLogLength) Debug.Log("[BACK] " + head + masked);
        else Debug.Log("[BACK]:  " + head + masked[..MobileLogLength]);
    }

    public void TerminalWithSuccess(NetworkResult result)
    {
        var callback = successCallback;
        Finish();
        callback?.Invoke(result);
    }

    public void TerminalWithFail(NetworkResult result)
    {
        var callback = failCallback;
        Finish();
        callback?.Invoke(result);
    }

    public void TerminalWithError(Exception error)
    {
        var callback = errorCallback;
        Finish();
        callback?.Invoke(error);
    }

    public void TerminalWithCancel()
    {
        var callback = cancelCallback;
        Finish();
        callback?.Invoke();
    }

    private void Finish()
    {
        processingTime = 0;
        DisposeWebRequest();
        State = RoutineState.Idle;
    }
}
