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
        var text = www!.downloadHandler.text;
        LogBack(text);
        if (string.IsNullOrEmpty(text))
        {
            Debug.LogError("HTTP ERROR: empty reply");
            OnSuspend();
            return;
        }
        NetworkResult? result;
        try { result = ParseEnvelope(text, www.downloadHandler.data); }
        catch (Exception e) when (NetworkManager.IsUnreadable(e))
        {
            // Well-formed, but its values do not fit the records (a number out of range): sending it again would
            // bring the same reply, so the request fails once instead of waiting for a retry.
            Debug.LogError("HTTP ERROR: reply cannot be read: " + e.Message);
            TerminalWithError(NetworkManager.UnreadableReply(e));
            return;
        }
        if (result is null)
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

    private static NetworkResult? ParseEnvelope(string text, byte[] body)
    {
        var start = text.AsSpan().TrimStart();
        if (start.Length == 0 || start[0] != '{') return null;
        try
        {
            // The body's own bytes when they are exactly the text (no byte-order mark before it), else the text's.
            var utf8 = body.Length > 0 && body[0] == (byte)'{' ? body : System.Text.Encoding.UTF8.GetBytes(text);
            return ReplyReader.Read(utf8, NetworkUtil.MainJasonMapper()) is var (head, bytes, ret) ? new NetworkResult(text, head, bytes, ret) : null;
        }
        catch (Exception e) when (!NetworkManager.IsUnreadable(e))
        {
            return null;
        }
    }

    private void LogBack(string body)
    {
        bool editor = Application.isEditor, mobile = Application.isMobilePlatform;
        // Masking a long body costs more than the rest of the reply: only for a line someone will read.
        if ((!editor && !mobile) || !Debug.IsRead(LogType.Log)) return;
        var head = url + " " + (RealClock.Now - startTime).ToString("0.0", CultureInfo.InvariantCulture) + "s :";
        var masked = NetworkLogMask.Body(body);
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
