using Engine;

namespace Client.Bridge;

/// <summary>
/// The editor gate: plays the Android side of the native bridge on the desktop. Downstream notifications and
/// calls go to public static handlers of the classes in "BridgeClasses."; it can also start upstream
/// notifications and calls as the Android side would. Main thread only.
/// </summary>
public static class Gate
{
    public const string ClassNamespace = "BridgeClasses.";

    private sealed class State
    {
        public int UpstreamCallCount;
        public readonly Dictionary<string, Action<string>> UpstreamCalls = new();
        public EngineRuntime? Runtime;
    }

    private static State S => ProcessState.Of<State>();

    public static void OnNotify(string clazzName, string methodName, string arg)
    {
        Log("-> OnNotify " + clazzName + "." + methodName + " " + Masked(arg));
        if (Find(clazzName, methodName) is not { } method) return;
        switch (method.GetParameters().Length)
        {
            case 1: BridgeLookup.Invoke(method, arg); break;
            case 0: BridgeLookup.Invoke(method); break;
            default: LogInvalid(clazzName, methodName, method.GetParameters().Length); break;
        }
    }

    /// <summary>A downstream asynchronous call; the handler answers through <see cref="CallReturn"/>.</summary>
    public static void OnCall(string callId, string clazzName, string methodName, string arg)
    {
        Log("-> OnCall " + clazzName + "." + methodName + " " + Masked(arg));
        if (Find(clazzName, methodName) is not { } method)
        {
            CallReturn(callId, "");
            return;
        }
        switch (method.GetParameters().Length)
        {
            case 2: BridgeLookup.Invoke(method, callId, arg); break;
            case 1: BridgeLookup.Invoke(method, callId); break;
            default:
                LogInvalid(clazzName, methodName, method.GetParameters().Length);
                CallReturn(callId, "");
                break;
        }
    }

    /// <summary>A downstream synchronous call: the handler's text result, none when it returns no text.</summary>
    public static string? OnSyncCall(string clazzName, string methodName, string arg)
    {
        Log("-> OnSyncCall " + clazzName + "." + methodName + " " + Masked(arg));
        if (Find(clazzName, methodName) is not { } method) return "";
        object? result;
        switch (method.GetParameters().Length)
        {
            case 1: result = BridgeLookup.Invoke(method, arg); break;
            case 0: result = BridgeLookup.Invoke(method); break;
            default:
                LogInvalid(clazzName, methodName, method.GetParameters().Length);
                return "";
        }
        return result as string;
    }

    /// <summary>A handler's answer to a downstream call.</summary>
    public static void CallReturn(string callId, string result)
    {
        Log("-> call [" + callId + "] returns " + Masked(result));
        NativeBridge.OnCallReturn(callId, result);
    }

    public static void UpstreamNotify(string clazz, string method, string arg)
    {
        Log("-> upstream notify " + clazz + "." + method + " " + arg);
        NativeBridge.OnNotify(clazz, method, arg);
    }

    /// <summary>Calls an upstream class as the Android side would, under the id "d1", "d2", ...</summary>
    public static void UpstreamCall(string clazz, string method, string arg, Action<string>? callback)
    {
        EnsureRun();
        S.UpstreamCallCount++;
        var callId = "d" + S.UpstreamCallCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log("-> upstream call [" + callId + "] " + clazz + "." + method + " " + arg);
        if (callback != null) S.UpstreamCalls[callId] = callback;
        NativeBridge.OnUpstreamCall(callId, clazz, method, arg);
    }

    public static void OnUpstreamCallReturn(string callId, string result)
    {
        EnsureRun();
        Log("-> upstream call [" + callId + "] returns " + result);
        if (S.UpstreamCalls.Remove(callId, out var callback)) callback(result);
    }

    // A new run of the engine in the same process starts the upstream numbering afresh.
    private static void EnsureRun()
    {
        if (ReferenceEquals(S.Runtime, EngineRuntime.Current)) return;
        S.Runtime = EngineRuntime.Current;
        S.UpstreamCallCount = 0;
        S.UpstreamCalls.Clear();
    }

    // Every kind of call looks its handler up in the same namespace, so that each reaches the same classes.
    private static System.Reflection.MethodInfo? Find(string clazzName, string methodName)
    {
        var fullName = ClassNamespace + clazzName;
        var type = BridgeLookup.FindType(fullName);
        if (type == null)
        {
            Log("clazz " + fullName + " not found");
            return null;
        }
        var method = BridgeLookup.FindStaticMethod(type, methodName);
        if (method == null) Log("method " + methodName + " not found in " + fullName);
        return method;
    }

    private static void LogInvalid(string clazz, string method, int count) =>
        Log(clazz + "." + method + " has " + count + " arguments, invalid.");

    private static void Log(string text) => Debug.Log("[Gate] " + text);

    // A call's text may carry personal data (a payment order's phone and e-mail): the log gets it masked.
    private static string Masked(string text) => Net.NetworkLogMask.Body(text ?? "");
}
