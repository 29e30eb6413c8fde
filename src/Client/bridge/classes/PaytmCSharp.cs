using Client.Bridge;
using Engine;

namespace BridgeClasses;

/// <summary>The desktop has no payment gateway: every payment is answered as not available.</summary>
public static class PaytmCSharp
{
    public const string NotAvailable = "{\"status\":\"unavailable\",\"msg\":\"payment is not available on this platform\"}";

    public static void Pay(string callId, string request)
    {
        Debug.Log("[PaytmCSharp] payment is not available on this platform");
        Gate.CallReturn(callId, NotAvailable);
    }
}
