using System.Text.Json.Nodes;
using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// One roll of the dice board: uses a die earned today, rolls 1 to 6 and moves the token (<c>wcArr</c>: cell and
/// laps); the cell reached pays its prize, a roll past the last cell finishes a lap and pays the round's reward.
/// Refused without a die left ("DZ_ERR_LIMIT").
/// </summary>
internal sealed class WorldCruiseSubmitCommand : GameCommand
{
    public override int Id => 124;
    public override string Path => "/active/worldCruise/submit";

    public override object Handle(CommandContext ctx)
    {
        var dice = ctx.Server.Tables.Dice;
        var changes = ctx.Changes;
        if (dice.Cells.Count == 0) throw new CommandError(ErrorCodes.NotOpen, "the data set has no dice board");
        if (DiceBoard.DiceLeft(dice, changes.Today) <= 0) throw new CommandError(ErrorCodes.Limit, "no dice left today");

        var arr = changes.Player.role.wcArr;
        int cell = arr.Count > 0 ? Math.Clamp(arr[0], 0, dice.Cells.Count) : 0, laps = arr.Count > 1 ? Math.Max(0, arr[1]) : 0;
        int pips = Random.Shared.Next(1, 7);
        var (to, lapsAfter, prize) = DiceBoard.Roll(dice, cell, laps, pips);
        changes.AddDaily("wcUse", 1);
        changes.SetRole("wcArr", new JsonArray(to, lapsAfter));
        if (prize.Id > 0 && prize.Num > 0) changes.AddItem(prize.Id, prize.Num);
        ctx.Log("rolled " + pips + ": cell " + cell + " -> " + to + (lapsAfter > laps ? ", lap " + lapsAfter : ""));
        return new DiceData { random = pips };
    }
}
