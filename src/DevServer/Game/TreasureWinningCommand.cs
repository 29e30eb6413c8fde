/*
 * Rebuilds the winners on each call from the round tables, the clock and the player's own entries;
 * no result is stored. Handle walks the started rounds and their draws backwards until it has
 * enough, and Winner names the holder of each closed draw. Robots come from a hash of round and
 * draw, so repeated calls agree.
 */
using System.Globalization;
using DevServer.Commands;
using DevServer.Resources;
using DevServer.State;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// The winners of the latest drawn treasure draws, the latest first ("size" of them at most): the player where the
/// player holds the winning seat, else the robot that does.
/// </summary>
internal sealed class TreasureWinningCommand : GameCommand
{
    /// <summary>
    /// Picked by hash modulo the length, so changing the list's length or order renames the robots
    /// of past draws.
    /// </summary>
    private static readonly string[] RobotNames =
        ["Aarav", "Mei", "Lucas", "Priya", "Kenji", "Sofia", "Omar", "Lin", "Diego", "Ananya", "Yuki", "Noah", "Zara", "Wei", "Isla"];

    public override int Id => 132;
    public override string Path => "/treasure/winning";

    public override object Handle(CommandContext ctx)
    {
        int size = int.TryParse(ctx.Field("size"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? Math.Clamp(n, 1, 100) : 10;
        var tables = ctx.Server.Tables.Treasure;
        var winners = new List<CTWinningData>();
        // Gives the latest first only while the table lists rounds by ascending date, which
        // TreasureDraws.Current needs too.
        foreach (var round in tables.Rounds.Where(r => TreasureDraws.Start(r) <= ctx.Now).Reverse())
        {
            // The starting draw may be unfinished, even in an ended round: with 500 seats a draw
            // takes 3,000 minutes, so the fourth cannot close within the round's 10,080.
            for (int key = TreasureDraws.CurrentKey(round, ctx.Now); key >= 1 && winners.Count < size; key--)
                if (TreasureDraws.Closed(round, key, ctx.Now))
                    winners.Add(Winner(ctx.Player!, round, key));
            if (winners.Count >= size) break;
        }
        return winners;
    }

    private static CTWinningData Winner(PlayerRecord player, TreasureRound round, int key)
    {
        if (TreasureDraws.Find(player, round.Sign, key) is { } mine && mine.seat == TreasureDraws.WinningSeat(round, key))
            return new CTWinningData { uid = player.role._id, key = key, time = round.Sign, name = player.role.name };
        // Salt 1 keeps this number apart from the winning seat's, which uses salt 0; the uid
        // always has eight digits.
        uint h = TreasureDraws.Mix(round.Sign, key, 1);
        return new CTWinningData
        {
            uid = (10_000_000 + h % 90_000_000).ToString(CultureInfo.InvariantCulture),
            key = key,
            time = round.Sign,
            name = RobotNames[h % (uint)RobotNames.Length],
        };
    }
}
