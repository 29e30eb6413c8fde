using DevServer.Commands;

namespace DevServer.Game;

/// <summary>The role's inventory: a list of item instances.</summary>
internal sealed class ItemDataCommand : GameCommand
{
    public override int Id => 103;
    public override string Path => "/getter/data/item";
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx) => ctx.Player!.items.Values.ToList();
}
