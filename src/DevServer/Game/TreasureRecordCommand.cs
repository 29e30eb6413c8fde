/*
 * Sorts the player's stored entries by round and then by draw, cuts out the requested page, and
 * works out each row's state at request time through TreasureDraws.State.
 */
using System.Globalization;
using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>A page of the player's treasure entries, the latest first ("page" from 1, "size" up to 100).</summary>
internal sealed class TreasureRecordCommand : GameCommand
{
    public override int Id => 131;
    public override string Path => "/treasure/record";

    public override object Handle(CommandContext ctx)
    {
        int page = Number(ctx, "page", 1), size = Math.Clamp(Number(ctx, "size", 20), 1, 100);
        var player = ctx.Player!;
        var all = player.treasure.OrderByDescending(e => e.time).ThenByDescending(e => e.key).ToList();
        // Page counts round up: 41 entries at size 20 give 3 pages, none give 0. The offset is
        // multiplied as long and capped, because an int overflow could turn negative and show the
        // first rows for a huge page number.
        return new CrazyTreasureRecordData
        {
            page = page,
            size = size,
            total = (all.Count + size - 1) / size,
            records = all.Count,
            rows = all.Skip((int)Math.Min(int.MaxValue, (long)(page - 1) * size)).Take(size).Select(e => new CTRecordSubData
            {
                _id = e._id, val = TreasureDraws.State(ctx.Server.Tables.Treasure, e, ctx.Now), uid = player.role._id, key = e.key, time = e.time,
            }).ToList(),
        };
    }

    /// <summary>
    /// Signed, zero or too large numbers yield the fallback, not an error.
    /// </summary>
    private static int Number(CommandContext ctx, string field, int fallback) =>
        int.TryParse(ctx.Field(field), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 ? n : fallback;
}
