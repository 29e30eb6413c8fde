/*
 * Checks the JSON that PaytmOrder.ToJson builds and how PaytmService.Succeeded reads the reply.
 * The order's own values come from one shared sample, the merchant's from the core manifest, so
 * the manifest values must be set before ToJson is called.
 */
using Client.Res;
using Client.Store;
using Client.Tests.Lobby;

namespace Client.Tests.Store;

/// <summary>The payment order handed to the native side: the purchase's values and the merchant's settings, nothing built in.</summary>
public class PaymentTests
{
    private static readonly PaytmOrder Order = new() { OrderId = "r1-77", CustomerId = "r1", Mobile = "9876543210", Email = "a@b.co", Amount = 50 };

    [Fact]
    public void Without_merchant_settings_the_order_carries_no_merchant_id_or_checksum()
    {
        using var lobby = new LobbyHost();
        var order = Order.ToJson();
        // All the keys are present, in this order, even when nothing is configured; the missing
        // settings become empty strings. The amount 50 is written with two decimals.
        Assert.Equal(["MID", "ORDER_ID", "CUST_ID", "MOBILE_NO", "EMAIL", "CHANNEL_ID", "TXN_AMOUNT", "WEBSITE", "INDUSTRY_TYPE_ID", "CALLBACK_URL", "CHECKSUMHASH"],
            order.Keys);
        Assert.Equal(("", "", "", "50.00"), (order["MID"]!.ToString(), order["CHECKSUMHASH"]!.ToString(), order["CALLBACK_URL"]!.ToString(),
            order["TXN_AMOUNT"]!.ToString()));
    }

    [Fact]
    public void The_merchant_settings_come_from_the_manifest_and_the_callback_names_the_order()
    {
        using var lobby = new LobbyHost();
        GameManifestManager.SetCoreManifestValues(new Dictionary<string, string>
        {
            [PaytmOrder.MidKey] = "merchant-7", [PaytmOrder.CallbackKey] = "https://pay.example/cb", [PaytmOrder.ChecksumKey] = "c2lnbmVk",
        });
        var order = Order.ToJson();
        // The callback is the configured address followed by "?ORDER_ID=" and the order's id.
        Assert.Equal(("merchant-7", "https://pay.example/cb?ORDER_ID=r1-77", "c2lnbmVk"),
            (order["MID"]!.ToString(), order["CALLBACK_URL"]!.ToString(), order["CHECKSUMHASH"]!.ToString()));
        Assert.False(PaytmService.Succeeded("{\"status\":\"unavailable\"}"));
        // Text that is not JSON counts as a failed payment instead of throwing.
        Assert.False(PaytmService.Succeeded("not json"));
        Assert.True(PaytmService.Succeeded("{\"status\":\"success\"}"));
    }
}
