using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// A tutorial step done: the role's <c>step</c> becomes "step". Taken are the role's next step, a skip (the step
/// after the tutorial's last row) and an earlier step (the client restarts an unfinished tutorial from step 1);
/// a step further ahead or past the skip is refused with "DZ_ERR_PARAM".
/// </summary>
internal sealed class RoleStepCommand : GameCommand
{
    public override int Id => 127;
    public override string Path => "/role/step/";

    public override object Handle(CommandContext ctx)
    {
        var role = ctx.Player!.role;
        var text = ctx.RequireField("step");
        int steps = ctx.Server.Tables.GuideSteps;
        bool known = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var step);
        bool skip = steps > 0 && step == steps + 1;
        if (!known || step < 1 || (steps > 0 && step > steps + 1) || (step > role.step + 1 && !skip))
            throw new CommandError(ErrorCodes.Invalid, "step " + text + " does not follow step " + role.step);
        ctx.Changes.SetRole("step", JsonValue.Create(step));
        ctx.Log("tutorial step " + step + (skip ? " (the last, or skipped)" : ""));
        return step;
    }
}
