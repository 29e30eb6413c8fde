using System.Text.Json;
using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// Saves the contact details the exchange delivers to ("firstName", "lastName", "phone", "email", "address") as
/// the role's <c>address</c>; details that are missing or malformed are refused with "DZ_ERR_CONTACT".
/// </summary>
internal sealed class ExchangeAddressCommand : GameCommand
{
    public override int Id => 113;
    public override string Path => "/shop/exchangeShop/address";

    public override object Handle(CommandContext ctx)
    {
        var address = ContactRules.Parse(ctx);
        ctx.Changes.SetRole("address", JsonSerializer.SerializeToNode(address, WireJson.Options));
        ctx.Log("contact details saved for role " + ctx.Player!.role._id);
        return 1;
    }
}
