using System.Globalization;
using System.Reflection;
using Client.Core;
using Engine;

namespace Client.Data;

// Power items: items with a row in the ticket table, regenerating one unit per dot[0] seconds up to the
// cap that the role's level row gives in the column named by the ticket row's mv.
public partial class ItemManager
{
    /// <summary>The instance of a power item with its count brought up to date; null when the player has none.</summary>
    public ItemInfo? GetPower(int id, RoleData userData)
    {
        ArgumentNullException.ThrowIfNull(userData);
        var data = StuffObject<StaticData>.Stuff;
        if (!data.TicketTable.ContainsKey(id))
        {
            Debug.LogError("Power id is error " + id.ToString(CultureInfo.InvariantCulture));
            return null;
        }
        var item = FirstOf(id);
        if (item is null || item.ums == 0) return item;

        var ticket = data.TicketTable[id];
        int cap = CapOf(data.LevelTable[userData.lv], ticket.mv);
        long stepMs = (ticket.dot is { Count: > 0 } dot ? dot[0] : 0) * 1000L;
        var clock = Single<ServerTime>.Instance;

        // A daily item is full again on a later server day; whole dates, so a new year counts too.
        if (ticket.day == 1 && clock.ConvertFromTimestamp(item.ums).Date < ServerTime.Now.Date)
        {
            item.val = cap;
            return item;
        }

        if (stepMs <= 0) return item;
        long next = item.ums + stepMs;
        long now = clock.Tickets;
        if (next <= 0 || now < next) return item;

        // Whole steps since the last one; the last step then moves by exactly those steps, so the time
        // already run toward the next unit is kept.
        long steps = (now - item.ums) / stepMs;
        long n = item.val + steps;
        if (n < cap) item.ums += steps * stepMs;
        if (n > cap)
        {
            item.ums = 0;
            n = cap;
        }
        item.val = (int)n;
        return item;
    }

    private static int CapOf(LevelRow level, string? column)
    {
        var field = column is null ? null : typeof(LevelRow).GetField(column, BindingFlags.Public | BindingFlags.Instance);
        if (field is null) throw new KeyNotFoundException("[ItemManager] the level table has no column '" + column + "'");
        return (int)field.GetValue(level)!;
    }
}
