using System.Globalization;
using Client.Data;
using Client.Res;

namespace Client.Store;

/// <summary>
/// A payment order as the gateway takes it: the purchase's own values (order, customer, amount) and the
/// merchant's settings from the build's manifest ("pay.mid", "pay.channel", "pay.website", "pay.industry",
/// "pay.callback", "pay.checksum"). Nothing of the merchant is built in: a build without them sends them empty.
/// </summary>
public sealed class PaytmOrder
{
    public const string MidKey = "pay.mid", ChannelKey = "pay.channel", WebsiteKey = "pay.website", IndustryKey = "pay.industry",
        CallbackKey = "pay.callback", ChecksumKey = "pay.checksum";

    public string OrderId = "";
    public string CustomerId = "";
    public string Mobile = "";
    public string Email = "";
    /// <summary>The amount in rupees.</summary>
    public decimal Amount;

    /// <summary>The order's parameters, in the gateway's order of keys.</summary>
    public JsonData ToJson()
    {
        var order = new JsonData();
        order["MID"] = Setting(MidKey);
        order["ORDER_ID"] = OrderId;
        order["CUST_ID"] = CustomerId;
        order["MOBILE_NO"] = Mobile;
        order["EMAIL"] = Email;
        order["CHANNEL_ID"] = Setting(ChannelKey);
        order["TXN_AMOUNT"] = Amount.ToString("0.00", CultureInfo.InvariantCulture);
        order["WEBSITE"] = Setting(WebsiteKey);
        order["INDUSTRY_TYPE_ID"] = Setting(IndustryKey);
        var callback = Setting(CallbackKey);
        order["CALLBACK_URL"] = callback.Length == 0 ? "" : callback + (callback.Contains('?') ? "&" : "?") + "ORDER_ID=" + Uri.EscapeDataString(OrderId);
        order["CHECKSUMHASH"] = Setting(ChecksumKey);
        return order;
    }

    private static string Setting(string key) => GameManifestManager.Get(key, "");
}
