using System.Globalization;
using DevServer.Resources;
using DevServer.State;
using DevServer.Util;

namespace DevServer.Game;

/// <summary>
/// The weekly board of a game server: its roles ranked by wins in a ranking week (Monday 00:00 to the next
/// Monday 00:00), and the reward a week's place and matches earn, chosen the way the client shows it.
/// </summary>
internal static class WeeklyBoard
{
    public const int Unranked = -1;

    public static string WeekKey(long monday) => DayIndex.Of(monday).ToString(CultureInfo.InvariantCulture);

    /// <summary>Counts a win in the week and in the month that hold <paramref name="now"/>.</summary>
    public static void AddWin(PlayerRecord player, long now)
    {
        var key = WeekKey(DayIndex.Monday(now));
        player.weekWins[key] = player.weekWins.GetValueOrDefault(key) + 1;
        var month = WeekKey(DayIndex.MonthStart(now));
        player.monthWins[month] = player.monthWins.GetValueOrDefault(month) + 1;
    }

    /// <summary>The role's place (from 0) among the server's roles with wins in the week of <paramref name="monday"/>.</summary>
    public static int Place(ServerState state, PlayerRecord player, long monday)
    {
        var key = WeekKey(monday);
        if (player.weekWins.GetValueOrDefault(key) <= 0)
            return Unranked;
        var board = state.players.Values
            .Where(p => p.role.sid == player.role.sid && p.weekWins.GetValueOrDefault(key) > 0)
            .OrderByDescending(p => p.weekWins[key])
            .ThenBy(p => p.role._id, StringComparer.Ordinal)
            .ToList();
        return board.IndexOf(player);
    }

    /// <summary>The matches of the week of <paramref name="monday"/>, from the role's daily records.</summary>
    public static int Matches(PlayerRecord player, long monday)
    {
        var sum = 0;
        for (var day = 0; day < 7; day++)
            if (player.daily.TryGetValue(DayIndex.Of(monday + day * DayIndex.DayMs).ToString(CultureInfo.InvariantCulture), out var record))
                sum += record.battle;
        return sum;
    }

    /// <summary>
    /// The first reward row, in table order, that the place (from 0, or unranked) and matches earn: a row of places
    /// needs the place in its range, the open-ended row any place; both need the row's least matches.
    /// </summary>
    public static WeekRankRewardRow? Reward(IReadOnlyList<WeekRankRewardRow> rows, int place, int matches)
    {
        var shown = place + 1; // the client counts places from 1, an unranked player as 0
        return rows.FirstOrDefault(r => matches >= r.MinMatches && (r.To == 0 || (r.From <= shown && shown <= r.To)));
    }
}
