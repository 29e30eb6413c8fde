using System.Globalization;
using DevServer.Commands;
using DevServer.Util;

namespace DevServer.Game;

/// <summary>
/// Enters the game with role "uid" (the session's own role): records the login, counts the day among the role's
/// exchange days when it is the first entry of the day, and answers the role record.
/// </summary>
internal sealed class RoleSelectCommand : GameCommand
{
    // Daily records kept: the week sums of the lobby read this week and last week.
    private const int KeptDays = 31;

    public override int Id => 102;
    public override string Path => "/role/select/";
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        if (ctx.RequireField("uid") != player.role._id)
            throw new CommandError(ErrorCodes.BadParam, "the role does not belong to this account");

        player.role.login = ctx.Now;
        // Every day the role enters the game counts towards the chip trade's exchange days.
        if (!player.daily.ContainsKey(DayIndex.Of(ctx.Now).ToString(CultureInfo.InvariantCulture)))
            player.role.ExDays++;
        _ = ctx.Changes.Today;
        // Records of an earlier version kept empty contact details; none are none.
        if (player.role.address is { } a && !ContactRules.IsComplete(a))
            player.role.address = null;
        var oldest = DayIndex.Of(ctx.Now - KeptDays * 86_400_000L);
        foreach (var day in player.daily.Keys.Where(k => int.Parse(k, CultureInfo.InvariantCulture) < oldest).ToList())
            player.daily.Remove(day);
        // Weekly wins matter for this week's board and last week's reward only.
        var lastWeek = DayIndex.Of(DayIndex.Monday(ctx.Now) - 7 * DayIndex.DayMs);
        foreach (var week in player.weekWins.Keys.Where(k => !int.TryParse(k, CultureInfo.InvariantCulture, out var w) || w < lastWeek).ToList())
            player.weekWins.Remove(week);
        var thisMonth = DayIndex.Of(DayIndex.MonthStart(ctx.Now));
        foreach (var month in player.monthWins.Keys.Where(k => !int.TryParse(k, CultureInfo.InvariantCulture, out var m) || m < thisMonth).ToList())
            player.monthWins.Remove(month);
        // The client reloads everything now, so what others changed meanwhile is in this record already.
        player.pending.Clear();
        ctx.MarkDirty();
        return player.role;
    }
}
