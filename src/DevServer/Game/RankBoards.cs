using System.Globalization;
using DevServer.Commands;
using DevServer.State;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// The ranking boards of wins: all time ("bwintot"), a week ("bwinweek" + its Monday) and a month ("bwinmonth" +
/// its first day), each date as yyyymmdd. A board ranks the game server's roles with wins in its period, most
/// wins first. Boards are built from every role at most once a minute or after a change, so asking for windows
/// of a board costs the same however many accounts there are. Used under the state lock.
/// </summary>
internal sealed class RankBoards
{
    public const string Total = "bwintot", Week = "bwinweek", Month = "bwinmonth";
    private const long KeepMs = 60_000;

    private readonly Dictionary<(int Sid, string Key), (long BuiltAt, List<SortInfo> Rows)> _boards = new();

    /// <summary>Forgets every board: wins, names or icons changed.</summary>
    public void Changed() => _boards.Clear();

    /// <summary>The rows of board <paramref name="key"/> on server <paramref name="sid"/>, places from 0.</summary>
    public IReadOnlyList<SortInfo> Rows(ServerState state, int sid, string key, long now)
    {
        var wins = WinsOf(key);
        if (_boards.TryGetValue((sid, key), out var kept) && now - kept.BuiltAt < KeepMs && now >= kept.BuiltAt)
            return kept.Rows;
        var rows = state.players.Values
            .Where(p => p.role.sid == sid)
            .Select(p => (Player: p, Wins: wins(p)))
            .Where(e => e.Wins > 0)
            .OrderByDescending(e => e.Wins)
            .ThenBy(e => e.Player.role._id, StringComparer.Ordinal)
            .Select((e, place) => new SortInfo
            {
                _id = e.Player.role._id, name = e.Player.role.name, lv = e.Player.role.lv, val = e.Wins, sort = place,
                icon = string.IsNullOrEmpty(e.Player.role.icon) ? "1" : e.Player.role.icon,
            })
            .ToList();
        _boards[(sid, key)] = (now, rows);
        return rows;
    }

    /// <summary>How a board counts a role's wins; a key that names no board is refused.</summary>
    private static Func<PlayerRecord, int> WinsOf(string key)
    {
        if (key == Total) return p => p.role.totalWin;
        if (key.StartsWith(Week, StringComparison.Ordinal) && Date(key[Week.Length..]) is { } monday && DayIndex.Monday(monday) == monday)
        {
            var k = key[Week.Length..];
            return p => p.weekWins.GetValueOrDefault(k);
        }
        if (key.StartsWith(Month, StringComparison.Ordinal) && Date(key[Month.Length..]) is { } first && DayIndex.MonthStart(first) == first)
        {
            var k = key[Month.Length..];
            return p => p.monthWins.GetValueOrDefault(k);
        }
        throw new CommandError(ErrorCodes.BadParam, "there is no ranking board \"" + key + "\"");
    }

    private static long? Date(string text) =>
        text.Length == 8 && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var day) ? DayIndex.Start(day) : null;
}
