using DevServer.Commands;

namespace DevServer.Battle;

/// <summary>
/// The player's place in a match by its battle id: 0 while it is not final, then 1 for the winner and so on.
/// The reply carries the change list of the match's booking. A battle id that is not the player's is refused.
/// </summary>
internal sealed class BattleResultCommand : GameCommand
{
    public override int Id => 120;
    public override string Path => "/battle/result";

    public override object Handle(CommandContext ctx)
    {
        var id = ctx.RequireField("id");
        var place = ctx.Server.Battles.PlaceOf(id, ctx.Player!.role._id)
            ?? throw new CommandError(ErrorCodes.Invalid, "no match of this player has that battle id");
        return place;
    }
}
