using System.Globalization;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Trades chips for tickets: "num" chips, at the base value "exchangeRupee" tickets each, once the role has the
/// "exchangeDays" it needs ("DZ_EXCHANGE_14" before). A count below 1 is refused with "DZ_ERR_PARAM", too few
/// chips with "DZ_ERR_NOT_ENOUGH".
/// </summary>
internal sealed class ExchangeRupeeCommand : GameCommand
{
    public override int Id => 133;
    public override string Path => "/shop/exchangeRupee/";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var trade = ctx.Server.Tables.Chips;
        var text = ctx.RequireField("num");
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var chips) || chips < 1)
            throw new CommandError(ErrorCodes.Invalid, "no chip count \"" + text + "\"");
        if (player.role.ExDays < trade.DaysNeeded)
            throw new CommandError(ErrorCodes.NoExchangeDays, "the role has " + player.role.ExDays + " of " + trade.DaysNeeded + " exchange days");

        var tickets = checked(chips * trade.TicketsPerChip);
        ctx.Changes.SubItem(11002, chips, ErrorCodes.NotEnoughItems);
        if (tickets > 0) ctx.Changes.AddItem(11003, tickets);
        ctx.Log(chips + " chips traded for " + tickets + " tickets");
        return tickets;
    }
}
