using System.Globalization;
using DevServer.Commands;
using DevServer.State;

namespace DevServer.Game;

/// <summary>
/// Exchanges tickets for a good of the exchange ("itemId", its row id): the price is taken and the order
/// recorded for delivery to the role's contact details. Refused for an unknown good ("DZ_ERR_PARAM"), a role
/// without contact details ("DZ_ERR_NO_ADDRESS") and too few tickets ("DZ_NO_ENOUGH_COUPONS"). A repost of the
/// same request is answered from the reply cache, so a good is paid for once.
/// </summary>
internal sealed class ExchangeBuyCommand : GameCommand
{
    public override int Id => 115;
    public override string Path => "/shop/exchangeShop/buy";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var text = ctx.RequireField("itemId");
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || !ctx.Server.Tables.ExchangeGoods.TryGetValue(id, out var good))
            throw new CommandError(ErrorCodes.Invalid, "no exchange good " + text);
        if (!ContactRules.IsComplete(player.role.address))
            throw new CommandError(ErrorCodes.NoAddress, "the role has no contact details to deliver to");

        ctx.Changes.SubItem(good.PriceItem, good.Price, ErrorCodes.NoTickets);
        player.exchanges.Add(new ExchangeOrder { itemId = id, price = good.Price, time = ctx.Now });
        ctx.Log("good " + id + " exchanged for " + good.Price + " of item " + good.PriceItem + (good.Virtual ? ", to the phone number" : ", to the address"));
        return 1;
    }
}
