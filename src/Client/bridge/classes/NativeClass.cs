using Client.Bridge;
using Engine;

namespace BridgeClasses;

/// <summary>The editor's copy of the sample native class that <see cref="NativeBridgeSample"/> calls.</summary>
public static class NativeClass
{
    public static void NotifyHandler(string args) => Debug.Log("NativeMethod run");

    public static void CallHandler(string id, string args)
    {
        Debug.Log("call SUCCESS!");
        Gate.CallReturn(id, "result");
    }

    public static string SynCallHandler(string args)
    {
        Debug.Log("syncall SUCCESS!");
        return "SUCCESS";
    }
}
