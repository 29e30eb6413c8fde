using System.Globalization;
using Engine;

namespace Client.Bridge;

/// <summary>
/// The text-only channel to the Android side: one-way notifications, asynchronous calls answered later under
/// a call id, and synchronous calls; upstream, the Android side notifies and calls the system's classes in
/// "UpstreamClasses." through the receiver object. In the editor the same calls go to <see cref="Gate"/>.
/// Main thread only; the state is made on first use in each run of the engine.
/// </summary>
public static partial class NativeBridge
{
    public const string ReceiverObjectName = "NativeBridgeReceiver";
    public const string AndroidGateClass = "com.ombrant.nativebrige.Gate";

    private sealed class State
    {
        public IJavaGateProxy? JavaGateProxy;
        public int CallCount;
        public Dictionary<string, Action<string>> CallReturnListeners = new();
        public EngineRuntime? Runtime;
        public NativeBridgeReceiver? Receiver;
        public Func<string, IJavaGateProxy?>? JavaGateLocator;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Finds the Android gate class by name; set by the Android side (or a test) before first use.</summary>
    public static Func<string, IJavaGateProxy?>? JavaGateLocator
    {
        get => S.JavaGateLocator;
        set => S.JavaGateLocator = value;
    }

    /// <summary>The gate of the running platform.</summary>
    public static GateType PlatformGate => Application.platformName switch
    {
        "android" => GateType.Android,
        "ios" => GateType.iOS,
        "editor" => GateType.DotNet,
        var other => throw new PlatformNotSupportedException("unsupport platform: " + other),
    };

    /// <summary>Asynchronous calls still waiting for their answer.</summary>
    public static int PendingCallCount
    {
        get
        {
            EnsureInit();
            return S.CallReturnListeners.Count;
        }
    }

    /// <summary>
    /// Makes the bridge's state and receiver object for this run, once; every operation does it on first use.
    /// Calling it at start-up lets the Android side reach the receiver before the first downstream call.
    /// </summary>
    public static void EnsureInit()
    {
        if (S.Runtime == null || !ReferenceEquals(S.Runtime, EngineRuntime.Current))
        {
            Init();
            return;
        }
        // The receiver lives across scene loads; should something destroy it, the Android side needs a new one.
        if (!S.Receiver) S.Receiver = MakeReceiver();
    }

    private static void Init()
    {
        S.Runtime = EngineRuntime.Current;
        S.JavaGateProxy = Application.platformName == "android" ? JavaGateLocator?.Invoke(AndroidGateClass) : null;
        S.CallCount = 0;
        S.CallReturnListeners = new Dictionary<string, Action<string>>();
        S.Receiver = MakeReceiver();
    }

    private static NativeBridgeReceiver MakeReceiver()
    {
        var go = new GameObject(ReceiverObjectName);
        EngineObject.DontDestroyOnLoad(go);
        return go.AddComponent<NativeBridgeReceiver>();
    }

    private static IJavaGateProxy Java =>
        S.JavaGateProxy ??= JavaGateLocator?.Invoke(AndroidGateClass)
            ?? throw new InvalidOperationException("[NativeBrige] Android gate class " + AndroidGateClass + " not found");

    /// <summary>A one-way notification to each gate of the list, or to the platform's gate when the list is empty.</summary>
    public static void SendNotify(string clazz, string method, string args, params GateType[] gateTypeList)
    {
        EnsureInit();
        if (gateTypeList.Length == 0) gateTypeList = new[] { PlatformGate };
        foreach (var gate in gateTypeList)
        {
            switch (gate)
            {
                case GateType.Android: Java.CallStatic("onNotify", clazz, method, args); break;
                case GateType.DotNet: Gate.OnNotify(clazz, method, args); break;
                case GateType.iOS: OCGateProxy.gateOnNotify(clazz, method, args); break;
            }
        }
    }

    /// <summary>An asynchronous call; the answer reaches <paramref name="callback"/> under a fresh call id.</summary>
    public static void InvokeCall(string clazz, string method, string arg, Action<string>? callback)
    {
        EnsureInit();
        S.CallCount++;
        var callId = S.CallCount.ToString(CultureInfo.InvariantCulture);
        // Stored before the call goes out: the editor gate may answer at once.
        if (callback != null) S.CallReturnListeners[callId] = callback;
        switch (PlatformGate)
        {
            case GateType.Android: Java.CallStatic("onCall", callId, clazz, method, arg); break;
            case GateType.DotNet: Gate.OnCall(callId, clazz, method, arg); break;
            case GateType.iOS: OCGateProxy.gateOnCall(callId, clazz, method, arg); break;
        }
    }

    /// <summary>An asynchronous call as a task completed with the answer text. There is no time-out.</summary>
    public static Task<string> InvokeCallAsync(string clazz, string method, string arg)
    {
        var done = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        InvokeCall(clazz, method, arg, ret => done.TrySetResult(ret));
        return done.Task;
    }

    /// <summary>A synchronous call: the text the native method returns (none when it returns no text).</summary>
    public static string? SyncCall(string clazz, string method, string arg)
    {
        EnsureInit();
        return PlatformGate switch
        {
            GateType.Android => Java.CallStaticString("onSynCall", clazz, method, arg),
            GateType.DotNet => Gate.OnSyncCall(clazz, method, arg),
            GateType.iOS => OCGateProxy.gateOnSynCall(clazz, method, arg),
            _ => null,
        };
    }

    /// <summary>The answer of a downstream asynchronous call; an id that is not waiting is ignored.</summary>
    public static void OnCallReturn(string id, string ret)
    {
        EnsureInit();
        if (!S.CallReturnListeners.Remove(id, out var callback)) return;
        callback(ret);
    }

    /// <summary>Answers an upstream call. Ids beginning with "d" came from the editor gate, on every platform.</summary>
    public static void UpstreamCallReturn(string callId, string result)
    {
        EnsureInit();
        if (callId.StartsWith('d'))
        {
            Gate.OnUpstreamCallReturn(callId, result);
            return;
        }
        switch (PlatformGate)
        {
            case GateType.Android: Java.CallStatic("onUpstreamCallReturn", callId, result); break;
            case GateType.DotNet: Gate.OnUpstreamCallReturn(callId, result); break;
            case GateType.iOS: OCGateProxy.gateOnUpstreamCallReturn(callId, result); break;
        }
    }
}
