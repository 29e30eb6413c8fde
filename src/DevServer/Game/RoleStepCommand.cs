using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// A tutorial step done: the role's <c>step</c> becomes "step". A step from 1 to one past the last row (a skip)
/// is taken, also a lower one than the role has: the client restarts an unfinished tutorial from step 1.
/// </summary>
internal sealed class RoleStepCommand : GameCommand
{
    public override int Id => 127;
    public override string Path => "/role/step/";

    public override object Handle(CommandContext ctx)
    {
        int steps = ctx.Server.Tables.GuideSteps;
        if (!int.TryParse(ctx.RequireField("step"), NumberStyles.None, CultureInfo.InvariantCulture, out var step) || step < 1
            || (steps > 0 && step > steps + 1))
            throw new CommandError(ErrorCodes.BadParam, "no tutorial step " + ctx.Field("step"));
        ctx.Changes.SetRole("step", JsonValue.Create(step));
        ctx.Log("tutorial step " + step + (steps > 0 && step > steps ? " (skipped)" : ""));
        return step;
    }
}
