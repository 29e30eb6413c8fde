using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Commands;
using DevServer.Util;

namespace DevServer.Game;

/// <summary>
/// Starts the role's new ranking week. The role's <c>WRA</c> holds the Monday (yyyymmdd) of the last week whose
/// result is settled; the client shows last week's result once <c>WRA</c> lies 14 days back. Until last week is
/// settled, its reward (when the place and matches earn one) is paid and <c>WRA</c> moves to last week; weeks
/// before that are not paid late. A role without a <c>WRA</c> has every week before it was made settled. Asking
/// again in the same week changes nothing. Answers <c>WRA</c> as text.
/// </summary>
internal sealed class RankRewardSubmitCommand : GameCommand
{
    public override int Id => 137;
    public override string Path => "/active/rankReward/submit";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var lastMonday = DayIndex.Monday(ctx.Now) - 7 * DayIndex.DayMs;
        var lastWeek = DayIndex.Of(lastMonday);
        var wra = player.role.WRA;
        // Without a WRA the weeks before the role was made count as settled.
        var settled = wra != 0 ? DayIndex.Start(wra) ?? long.MinValue : DayIndex.Monday(player.role.time) - 7 * DayIndex.DayMs;
        if (settled >= lastMonday)
        {
            if (wra == 0)
                ctx.Changes.SetRole("WRA", JsonValue.Create(DayIndex.Of(settled)));
            return Text(player.role.WRA);
        }

        var place = WeeklyBoard.Place(ctx.State, player, lastMonday);
        var matches = WeeklyBoard.Matches(player, lastMonday);
        // The client shows and hands out the row's first item only.
        var row = WeeklyBoard.Reward(ctx.Server.Tables.WeekRankRewards, place, matches);
        if (row is { Items: [var first, ..] } && first.Id > 0 && first.Num > 0)
            ctx.Changes.AddItem(first.Id, first.Num);
        ctx.Log("week " + lastWeek + ": place " + place + ", " + matches + " matches, reward row "
            + (row?.Id.ToString(CultureInfo.InvariantCulture) ?? "none"));
        ctx.Changes.SetRole("WRA", JsonValue.Create(lastWeek));
        return Text(lastWeek);
    }

    private static string Text(int day) => day.ToString(CultureInfo.InvariantCulture);
}
