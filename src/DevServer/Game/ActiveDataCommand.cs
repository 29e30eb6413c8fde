using DevServer.Commands;

namespace DevServer.Game;

/// <summary>The role's activity records keyed by activity id.</summary>
internal sealed class ActiveDataCommand : GameCommand
{
    public override int Id => 105;
    public override string Path => "/getter/data/active";
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx) => ctx.Player!.active;
}
