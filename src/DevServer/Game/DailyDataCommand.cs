using DevServer.Commands;

namespace DevServer.Game;

/// <summary>The role's daily records keyed by day index (yyyymmdd).</summary>
internal sealed class DailyDataCommand : GameCommand
{
    public override int Id => 104;
    public override string Path => "/getter/data/daily";
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx) => ctx.Player!.daily;
}
