using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;

namespace Client.Store;

/// <summary>
/// Buying a coin pack: the order goes to the payment gateway through the native side. Coins come only from a
/// server's change list after a payment the server confirmed; a payment that is not made grants nothing and the
/// player is told why.
/// </summary>
public static class StorePurchase
{
    public static async Task BuyGoldAsync(int packId)
    {
        var pack = StuffObject<StaticData>.Stuff.ShopSimpleTable[packId];
        var role = StuffObject<GameInfo>.Stuff.roleData;
        var order = new PaytmOrder
        {
            OrderId = (role?._id ?? "") + "-" + Single<ServerTime>.Instance.Tickets.ToString(CultureInfo.InvariantCulture),
            CustomerId = role?._id ?? "",
            Mobile = role?.address?.phone ?? "",
            Email = role?.address?.email ?? "",
            Amount = pack.sub is { Count: > 0 } sub ? sub[0].num : 0,
        };
        var answer = await PaytmService.PayAsync(order);
        // No server in this build confirms payments: even an answer of success grants nothing here.
        if (!PaytmService.Succeeded(answer))
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_PAY_NOT_AVAILABLE"));
    }
}
