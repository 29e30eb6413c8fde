using DevServer.Commands;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>Last week's result of the asking role: its place on the weekly board (-1 when unranked) and its matches.</summary>
internal sealed class RankRewardRankCommand : GameCommand
{
    public override int Id => 136;
    public override string Path => "/active/rankReward/rank";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var lastMonday = DayIndex.Monday(ctx.Now) - 7 * DayIndex.DayMs;
        return new LastWeekRankResult
        {
            rank = WeeklyBoard.Place(ctx.State, player, lastMonday),
            battle = WeeklyBoard.Matches(player, lastMonday),
        };
    }
}
