using DevServer.Commands;

namespace DevServer.Game;

/// <summary>A dice-board target counted: "id" 3 a share of the game (<c>wcShare</c>), 4 a rewarded video watched (<c>wcAd</c>).</summary>
internal sealed class WorldCruiseShareCommand : GameCommand
{
    public override int Id => 123;
    public override string Path => "/active/worldCruise/share";

    public override object Handle(CommandContext ctx)
    {
        var counter = ctx.RequireField("id") switch
        {
            "3" => "wcShare",
            "4" => "wcAd",
            _ => throw new CommandError(ErrorCodes.BadParam, "no dice target " + ctx.Field("id")),
        };
        ctx.Changes.AddDaily(counter, 1);
        ctx.Log(counter + " counted");
        return 1;
    }
}
