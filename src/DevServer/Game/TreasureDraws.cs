using DevServer.Resources;
using DevServer.State;
using DevServer.Util;

namespace DevServer.Game;

/// <summary>
/// How the treasure draw runs on this local server. A round lasts seven days from its sign date; its draws run one
/// after another, robot participants taking a seat every <see cref="RobotMs"/>, so a draw of n seats lasts n times
/// that and closes full; its winning seat follows from the round and draw alone. A player takes the next free seat
/// when joining. A draw still open when the round ends is not drawn: its tickets can be taken back.
/// </summary>
internal static class TreasureDraws
{
    public const long RobotMs = 6 * 60_000L;
    public const long RoundMs = 7 * DayIndex.DayMs;

    // The entry states the client draws.
    public const int Joined = 1, Lost = 2, Refundable = 3, Refunded = 4, Won = 8;

    /// <summary>The latest round that has started by <paramref name="now"/>, none before the first.</summary>
    public static TreasureRound? Current(TreasureTables tables, long now) =>
        tables.Rounds.LastOrDefault(r => Start(r) is { } s && s <= now);

    public static long Start(TreasureRound round) => DayIndex.Start(round.Sign) ?? long.MaxValue;

    public static long End(TreasureRound round) => Start(round) + RoundMs;

    private static long DrawMs(TreasureRound round) => round.Seats * RobotMs;

    private static long DrawEnd(TreasureRound round, int key) => Start(round) + key * DrawMs(round);

    /// <summary>The draw that runs now (the last one, once the round's draws are all used).</summary>
    public static int CurrentKey(TreasureRound round, long now)
    {
        long ran = Math.Min(now, End(round)) - Start(round);
        return (int)Math.Clamp(ran / DrawMs(round) + 1, 1, Math.Max(1, round.MaxDraws));
    }

    /// <summary>The draw has closed full and has its winner.</summary>
    public static bool Closed(TreasureRound round, int key, long now) => DrawEnd(round, key) <= Math.Min(now, End(round));

    /// <summary>Seats taken in a draw that is open now (robots so far); a closed draw is full.</summary>
    public static int Taken(TreasureRound round, int key, long now)
    {
        if (Closed(round, key, now)) return round.Seats;
        long since = now - (DrawEnd(round, key) - DrawMs(round));
        return (int)Math.Clamp(since / RobotMs, 0, round.Seats - 1);
    }

    public static int WinningSeat(TreasureRound round, int key) => (int)(Mix(round.Sign, key, 0) % (uint)round.Seats);

    /// <summary>The state of a player's entry as the records page shows it.</summary>
    public static int State(TreasureTables tables, TreasureEntry entry, long now)
    {
        if (entry.refunded) return Refunded;
        var round = tables.Round(entry.time);
        if (round is null) return Lost;
        if (Closed(round, entry.key, now)) return entry.seat == WinningSeat(round, entry.key) ? Won : Lost;
        return now >= End(round) ? Refundable : Joined;
    }

    /// <summary>A stable number from a round, a draw and a purpose, so that every run of the server draws the same.</summary>
    public static uint Mix(int sign, int key, int salt)
    {
        uint h = 2166136261;
        foreach (var v in new[] { sign, key, salt })
            for (int b = 0; b < 4; b++)
                h = (h ^ (uint)((v >> (8 * b)) & 0xFF)) * 16777619;
        return h;
    }

    public static TreasureEntry? Find(PlayerRecord player, int sign, int key) =>
        player.treasure.FirstOrDefault(e => e.time == sign && e.key == key);
}
