using System.Globalization;
using Client.Core;
using Engine;
using Engine.Networking;

namespace Client.Net;

/// <summary>One request: its command, form, serial and callbacks, and the web request in flight. Pooled.</summary>
public sealed partial class NetworkRoutine
{
    /// <summary>The next request's serial, sent as header "netid"; the first request of a run sends 1.</summary>
    // The serial of the next request, counted over the whole process.
    private sealed class Serial
    {
        public int Next = 1;
    }

    public static int sq
    {
        get => ProcessState.Of<Serial>().Next;
        set => ProcessState.Of<Serial>().Next = value;
    }

    public Action<NetworkResult>? successCallback;
    public Action<NetworkResult>? failCallback;
    public Action? suspendCallback;
    public Action? cancelCallback;
    /// <summary>Called when the reply came but cannot be read into its records; the request is not retried.</summary>
    public Action<Exception>? errorCallback;
    public NetworkCommandInfo? commandInfo;
    public Dictionary<string, string> arg = new();
    public WebRequest? www;
    private RoutineState _state = RoutineState.Idle;
    /// <summary>Real seconds the current post has run, counted against the time-out.</summary>
    public float processingTime;
    public int net_id;
    /// <summary>Real time since start at the last post, in seconds.</summary>
    public float startTime;

    private NetworkManager? _manager;

    /// <summary>The URL formed for this request; reposts go to it too.</summary>
    public string url = "";

    /// <summary>What the caller reads a successful reply's "ret" as (read ahead with the body); null: nothing.</summary>
    internal Type? retType;

    public RoutineState State
    {
        get => _state;
        set
        {
            _state = value;
            if (value == RoutineState.Suspended) processingTime = 0;
            else if (value == RoutineState.Idle)
            {
                processingTime = 0;
                DisposeWebRequest();
            }
        }
    }

    internal void Init(NetworkManager manager, NetworkCommandInfo info, string requestUrl, Dictionary<string, string>? args)
    {
        _manager = manager;
        commandInfo = info;
        url = requestUrl;
        arg = args ?? new Dictionary<string, string>();
        net_id = sq++;
    }

    /// <summary>Forgets the request so that the pooled routine holds nothing of it.</summary>
    internal void Reset()
    {
        successCallback = failCallback = null;
        suspendCallback = cancelCallback = null;
        errorCallback = null;
        retType = null;
        commandInfo = null;
        arg = new Dictionary<string, string>();
        url = "";
    }

    /// <summary>Posts the request (again, for a repost): the extra parameters are added each time.</summary>
    public void PostRequest()
    {
        var manager = _manager ?? throw new InvalidOperationException("[NetworkManager] routine posted before it was set up");
        DisposeWebRequest();
        if (commandInfo!.isBlock) manager.blockInputHandler?.Invoke(true);
        State = RoutineState.Processing;
        startTime = (float)RealClock.Now;
        try
        {
            manager.addExtraParamHandler?.Invoke(arg);
            www = WebRequest.PostForm(url, NetworkUtil.DictionaryToWWWForm(arg));
            www.SetRequestHeader("netid", net_id.ToString(CultureInfo.InvariantCulture));
            // The body is decoded, masked for the log and mapped on the request's thread, with the thread mapper.
            bool logged = LogsBack();
            var type = retType;
            var mapper = NetworkUtil.ThreadJasonMapper().Core;
            www.bodyReader = data => ReadBody(data, logged, type, mapper);
            // A reply is taken in the frame it lands in (its callback phase) rather than at the next tick, so that
            // the player waits for the round trip only; posting keeps to the tick.
            var request = www;
            request.SendWebRequest().completed += _ =>
            {
                if (ReferenceEquals(www, request)) Check();
            };
        }
        catch (Exception e)
        {
            // A request that cannot even be sent waits for the player like any other transport failure.
            Debug.LogException(e);
            OnHttpError(e.Message);
            return;
        }
        Debug.Log("[SEND] " + url + "      " + NetworkLogMask.Params(arg));
    }

    internal void DisposeWebRequest()
    {
        if (www is null) return;
        // Aborting lets the server drop a request that is still open; a late reply then reaches no one.
        if (!www.isDone) www.Abort();
        www.Dispose();
        www = null;
    }
}
