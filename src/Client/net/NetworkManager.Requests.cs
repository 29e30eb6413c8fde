using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;

namespace Client.Net;

public sealed partial class NetworkManager
{
    public const string CanceledMessage = "networkroutine canceled";
    /// <summary>The code of a reply that came but cannot be read into its records.</summary>
    public const string UnreadableReplyCode = "DZ_REPLY_UNREADABLE";

    /// <summary>
    /// Whether a mapping failure means that the reply's values do not fit its records (not that it is no JSON):
    /// a number out of range or of the wrong kind, or a name given twice in a map.
    /// </summary>
    internal static bool IsUnreadable(Exception e) => e is OverflowException or InvalidCastException or FormatException or ArgumentException;

    /// <summary>The failure the caller gets for such a reply, shown by its localised code.</summary>
    internal static NetworkException UnreadableReply(Exception e) =>
        new(UnreadableReplyCode + ": " + e.GetType().Name + ": " + e.Message);

    /// <summary>
    /// Sends command <paramref name="id"/> with the form <paramref name="arg"/>; <paramref name="urlParam"/>
    /// fills a "{0}" of the command's URL. Completes with the reply on success and on a logic failure alike;
    /// fails when the id is not registered or the request is cancelled. Transport failures never reach the
    /// caller: the request waits for the retry dialog.
    /// </summary>
    public Task<NetworkResult> RequestAsync(int id, Dictionary<string, string>? arg = null, string? urlParam = null)
    {
        var tcs = new TaskCompletionSource<NetworkResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(id, arg, urlParam, r => tcs.TrySetResult(r), r => tcs.TrySetResult(r), e => tcs.TrySetException(e));
        return tcs.Task;
    }

    /// <summary>The reply's "ret" as a JSON value; a reply that is not a success fails with <see cref="NetworkException"/>.</summary>
    public Task<JsonData> RequestMustSuccessAsync(int id, Dictionary<string, string>? arg = null, string? urlParam = null) =>
        RequestMustSuccessAsync<JsonData>(id, arg, urlParam);

    /// <summary>
    /// The reply's "ret" read as <typeparamref name="T"/> (int, text, <see cref="JsonData"/> or a record;
    /// null or 0 when the reply has none). A reply that is not a success fails with
    /// <see cref="NetworkException"/> "err: ret".
    /// </summary>
    public Task<T> RequestMustSuccessAsync<T>(int id, Dictionary<string, string>? arg = null, string? urlParam = null)
    {
        var tcs = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Done(NetworkResult result)
        {
            try
            {
                if (!result.Head.IsSuccess) throw LogicFailure(result.msgWithRetTypeIsJsonData);
                tcs.TrySetResult(Ret<T>(result));
            }
            catch (Exception e) when (IsUnreadable(e)) { tcs.TrySetException(UnreadableReply(e)); }
            catch (Exception e) { tcs.TrySetException(e); }
        }
        Enqueue(id, arg, urlParam, Done, Done, e => tcs.TrySetException(e), typeof(T));
        return tcs.Task;
    }

    /// <summary>
    /// Like <see cref="RequestMustSuccessAsync{T}"/>, but a failure whose code is in
    /// <paramref name="allowedErrorCodeList"/> completes with an envelope whose "ret" is the reply's "ret" as text.
    /// </summary>
    public Task<NetBaseMsg> RequestAllowLogicFailAsync<T>(int id, Dictionary<string, string>? arg, string? urlParam, string[] allowedErrorCodeList)
    {
        var tcs = new TaskCompletionSource<NetBaseMsg>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Done(NetworkResult result)
        {
            try
            {
                var head = result.Head;
                if (head.IsSuccess)
                    tcs.TrySetResult(typeof(T) == typeof(JsonData) ? result.msgWithRetTypeIsJsonData
                        : new NetMsg<T> { err = head.err, time = head.time, cache = head.cache, ret = Ret<T>(result) });
                else if (head.err is { } code && Array.IndexOf(allowedErrorCodeList, code) >= 0)
                {
                    var msg = result.msgWithRetTypeIsJsonData;
                    tcs.TrySetResult(new NetMsg<string> { err = msg.err, time = msg.time, cache = msg.cache, ret = msg.ret?.ToString() ?? "" });
                }
                else throw LogicFailure(result.msgWithRetTypeIsJsonData);
            }
            catch (Exception e) when (IsUnreadable(e)) { tcs.TrySetException(UnreadableReply(e)); }
            catch (Exception e) { tcs.TrySetException(e); }
        }
        Enqueue(id, arg, urlParam, Done, Done, e => tcs.TrySetException(e), typeof(T) == typeof(JsonData) ? null : typeof(T));
        return tcs.Task;
    }

    private static NetworkException LogicFailure(NetMsg<JsonData> msg) =>
        new(string.Format(CultureInfo.InvariantCulture, "{0}: {1}", msg.err, msg.ret));

    // "ret" read once, straight as T.
    private static T Ret<T>(NetworkResult result) => result.Ret(typeof(T)) is T ret ? ret : default!;

    /// <summary>
    /// Queues a request; <paramref name="onSuccess"/> runs after the success pre-deal. A successful reply's "ret" is
    /// read ahead as <paramref name="retType"/>, off the main thread.
    /// </summary>
    private void Enqueue(int id, Dictionary<string, string>? arg, string? urlParam,
        Action<NetworkResult> onSuccess, Action<NetworkResult> onFail, Action<Exception> onError, Type? retType = null)
    {
        if (!commandInfoTable.TryGetValue(id, out var info))
        {
            onError(new Exception(string.Format(CultureInfo.InvariantCulture, "cmd id {0} not registerd.", id)));
            return;
        }
        var url = urlParam is null ? info.url : string.Format(CultureInfo.InvariantCulture, info.url, urlParam);
        info.replacedUrl = url;

        var routine = FetchIdleRoutine();
        routine.Init(this, info, url, arg);
        routine.successCallback = result =>
        {
            try { requestSuccessPredealHandler?.Invoke(result); }
            catch (Exception e)
            {
                // The reply was taken but could not be applied: the caller must not go on as if it had been.
                onError(e);
                return;
            }
            onSuccess(result);
        };
        routine.failCallback = onFail;
        routine.suspendCallback = () => anyRequestSuspendCallback?.Invoke();
        routine.cancelCallback = () => onError(new SilentException(CanceledMessage));
        routine.errorCallback = onError;
        routine.retType = retType;

        willPostQueue.Enqueue(routine);
        if (info.isBlock)
        {
            Debug.Log("block: " + info.url);
            blockInputHandler?.Invoke(true);
        }
        // A layer that was idle posts on its next pass instead of a tick later: the last post lies two ticks back
        // at least, so one post per tick still holds.
        if (!UpdateManager.Contains(updateObj)) updateObj.t = NetworkManagerUpdateObject.Interval;
        UpdateManager.Add(updateObj);
    }
}
