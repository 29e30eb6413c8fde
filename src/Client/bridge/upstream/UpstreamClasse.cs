using Client.Bridge;
using Engine;

namespace UpstreamClasses;

/// <summary>The sample upstream class that the Android side can call.</summary>
public static class UpstreamClasse
{
    public static void UpstreamCallHandler(string id, string args)
    {
        Debug.Log("up stream call SUCCESS!");
        NativeBridge.UpstreamCallReturn(id, "result");
    }
}
