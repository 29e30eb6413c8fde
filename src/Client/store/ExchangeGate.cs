using Client.Account;
using Client.Ads;
using Client.Core;
using Client.Data;
using Client.UI;

namespace Client.Store;

/// <summary>
/// The checks before an exchange, in their order: a Facebook account bound, contact details on file, enough
/// tickets. An editor run or the developer flag skips the first two.
/// </summary>
public static class ExchangeGate
{
    public enum Step
    {
        /// <summary>Everything holds: the exchange may be sent.</summary>
        Exchange,
        BindFacebook,
        ContactDetails,
        NotEnoughTickets,
    }

    public static bool SkipsChecks => AdAvailability.InEditor || Util.develope;

    /// <summary>The first check the good fails, or <see cref="Step.Exchange"/>.</summary>
    public static Step Check(ExchangeItemsRow good)
    {
        if (!SkipsChecks)
        {
            if (!BindService.IsAlreadyBindFB) return Step.BindFacebook;
            if (StuffObject<GameInfo>.Stuff.roleData?.address is null) return Step.ContactDetails;
        }
        return StuffObject<GameInfo>.Stuff.itemManager.GetItemCount(ItemManager.CardId) < Price(good) ? Step.NotEnoughTickets : Step.Exchange;
    }

    /// <summary>The good's price in tickets (its first "sub" entry; 0 when it has none).</summary>
    public static int Price(ExchangeItemsRow good) => good.sub is { Count: > 0 } sub ? sub[0].num : 0;
}
