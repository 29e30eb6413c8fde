using Client.Bridge;
using Client.Data;
using Client.Net;
using Engine;

namespace Client.Store;

/// <summary>
/// Hands a payment order to the app's native side, which runs the gateway's payment screen and answers with a
/// text. The log never carries the order's personal fields or the checksum in the clear.
/// </summary>
public static class PaytmService
{
    public const string NativeClass = "PaytmCSharp", NativeMethod = "Pay";

    /// <summary>The native side's answer, or "" when the call failed (the failure goes to the log).</summary>
    public static async Task<string> PayAsync(PaytmOrder order)
    {
        Masked();
        try
        {
            var answer = await NativeBridge.InvokeCallAsync(NativeClass, NativeMethod, order.ToJson().ToJson());
            Debug.Log("[PaytmService] " + NetworkLogMask.Body(answer ?? ""));
            return answer ?? "";
        }
        catch (Exception e)
        {
            Debug.LogWarning("[PaytmService] the payment call failed: " + e.GetType().Name + ": " + e.Message);
            return "";
        }
    }

    /// <summary>Whether an answer reports a payment made: its "status" is "success" (any other answer charged nothing).</summary>
    public static bool Succeeded(string answer)
    {
        try
        {
            return JsonMapperHelper.ToObject<JsonData>(answer) is { IsObject: true } json && json.ContainsKey("status") && json["status"]?.ToString() == "success";
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static void Masked()
    {
        foreach (var key in new[] { "MOBILE_NO", "EMAIL", "CUST_ID", "CHECKSUMHASH" }) NetworkLogMask.AddSecretKey(key);
    }
}
