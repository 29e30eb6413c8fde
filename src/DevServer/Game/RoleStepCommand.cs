using System.Globalization;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Records a tutorial step done: "step" must be the role's next one (its <c>step</c> + 1) and no later than the
/// one after the tutorial's last row; anything else is refused with "DZ_ERR_PARAM".
/// </summary>
internal sealed class RoleStepCommand : GameCommand
{
    public override int Id => 127;
    public override string Path => "/role/step/";

    public override object Handle(CommandContext ctx)
    {
        var role = ctx.Player!.role;
        var text = ctx.RequireField("step");
        // The exchange guide that ends the tutorial reports the step after the last row.
        var steps = ctx.Server.Tables.GuideSteps;
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var step) || step != role.step + 1 || (steps > 0 && step > steps + 1))
            throw new CommandError(ErrorCodes.Invalid, "step " + text + " does not follow step " + role.step);
        ctx.Changes.SetRole("step", step);
        return step;
    }
}
