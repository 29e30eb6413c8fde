/*
 * Routes messages that arrive from the native side, or from the editor gate playing it, to static
 * handlers found by reflection. The class and method names pick the handler through BridgeLookup,
 * and its parameter count decides which arguments it gets. A notification ends when the handler
 * returns, while a call carries an id under which its answer goes back. What a handler throws
 * reaches the caller unwrapped.
 */
using Engine;

namespace Client.Bridge;

public static partial class NativeBridge
{
    /// <summary>
    /// Goes before each incoming class name, so "Foo" looks up "UpstreamClasses.Foo" and types
    /// outside this namespace stay out of reach.
    /// </summary>
    public const string UpstreamNamespace = "UpstreamClasses.";

    /// <summary>An upstream notification: calls the public static method of "UpstreamClasses." + class.</summary>
    public static void OnNotify(string clazzName, string methodName, string arg)
    {
        EnsureInit();
        var fullName = UpstreamNamespace + clazzName;
        var type = BridgeLookup.FindType(fullName);
        if (type == null)
        {
            Debug.LogWarning("[NativeBrige] UpstreamClass: " + fullName + " not registered.");
            return;
        }
        var method = BridgeLookup.FindStaticMethod(type, methodName);
        if (method == null)
        {
            Debug.LogWarning("[NativeBrige] BrigeNotify method: " + methodName + " not fountd int class: " + fullName);
            return;
        }
        // The lookup matches by name alone, so overloads are not told apart by count; a handler
        // without parameters runs and the text is dropped.
        switch (method.GetParameters().Length)
        {
            case 1: BridgeLookup.Invoke(method, arg); break;
            case 0: BridgeLookup.Invoke(method); break;
            default: LogInvalidArguments(fullName, methodName, method.GetParameters().Length); break;
        }
    }

    /// <summary>
    /// An upstream call: the handler gets (callId, arg) or (callId) and answers through
    /// <see cref="UpstreamCallReturn"/> itself. A missing class or method gets the empty answer.
    /// </summary>
    public static void OnUpstreamCall(string callId, string clazzName, string methodName, string arg)
    {
        EnsureInit();
        var fullName = UpstreamNamespace + clazzName;
        var type = BridgeLookup.FindType(fullName);
        if (type == null)
        {
            Debug.LogWarning("[NativeBrige] UpstreamClass: " + fullName + " not found.");
            // Lets the waiting side finish: for id "d1" the editor gate removes that callback and
            // runs it with the empty text.
            UpstreamCallReturn(callId, "");
            return;
        }
        var method = BridgeLookup.FindStaticMethod(type, methodName);
        if (method == null)
        {
            Debug.LogWarning("[NativeBrige] BrigeNotify method: " + methodName + " not fountd int class: " + fullName);
            UpstreamCallReturn(callId, "");
            return;
        }
        switch (method.GetParameters().Length)
        {
            // The id comes first, so a lone parameter receives the id here, not the text as in
            // OnNotify.
            case 2: BridgeLookup.Invoke(method, callId, arg); break;
            case 1: BridgeLookup.Invoke(method, callId); break;
            default: LogInvalidArguments(fullName, methodName, method.GetParameters().Length); break;
        }
    }

    private static void LogInvalidArguments(string clazz, string method, int count) =>
        Debug.LogWarning("[NativeBrige] " + clazz + "." + method + " has " + count + " arguments, invalid");
}
