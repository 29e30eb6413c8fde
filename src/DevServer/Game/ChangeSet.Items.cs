using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Commands;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

internal sealed partial class ChangeSet
{
    // --- inventory: the entry carries the resulting value in "r" ---

    /// <summary>The count of an item (0 when the player has none).</summary>
    public int ItemCount(int itemId) => FindItem(itemId)?.val ?? 0;

    public int AddItem(int itemId, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        return SetCount(itemId, checked(ItemCount(itemId) + amount), "add");
    }

    /// <summary>Takes items away; refuses with <paramref name="errCode"/> (changing nothing) when there are too few.</summary>
    public int SubItem(int itemId, int amount, string errCode = ErrorCodes.NotEnough)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var have = ItemCount(itemId);
        if (have < amount)
            throw new CommandError(errCode, "needs " + amount + " of item " + itemId + ", has " + have);
        return SetCount(itemId, have - amount, "sub");
    }

    public int SetItemCount(int itemId, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return SetCount(itemId, count, "set");
    }

    /// <summary>Sets another field of an item instance (e.g. "ums" of a power item).</summary>
    public void SetItemField(int itemId, string field, long value)
    {
        var item = FindItem(itemId) ?? throw new InvalidOperationException("the player has no item " + itemId);
        switch (field)
        {
            case "ums": item.ums = value; break;
            case "val": item.val = checked((int)value); break;
            default: throw new ArgumentException("items have no settable field '" + field + "'");
        }
        Emit(new ActCache { t = "set", k = field, r = JsonValue.Create(value), b = item.bag, id = Text(itemId), _id = item._id });
    }

    private int SetCount(int itemId, int count, string op)
    {
        var item = FindItem(itemId);
        if (item is null)
        {
            if (count == 0)
                return 0;
            item = new ItemInfo { id = itemId, _id = Ids.New(), uid = Player.role._id, val = count, bag = _tables.ItemType };
            Player.items[item._id] = item;
            Emit(new ActCache
            {
                t = "insert", r = JsonSerializer.SerializeToNode(item, WireJson.Options), b = item.bag, id = Text(itemId), _id = item._id,
            });
            return count;
        }

        item.val = count;
        // The client drops a plain item at 0 the same way; power items stay to regenerate.
        if (count == 0 && !_tables.PowerItems.Contains(itemId))
            Player.items.Remove(item._id);
        Emit(new ActCache { t = op, k = "val", r = JsonValue.Create(count), b = item.bag, id = Text(itemId), _id = item._id });
        return count;
    }

    private ItemInfo? FindItem(int itemId) => Player.items.Values.FirstOrDefault(i => i.id == itemId);

    private static string Text(int id) => id.ToString(CultureInfo.InvariantCulture);

    // --- activity records ---

    /// <summary>Sets one progress value of an activity, starting the activity's record when there is none.</summary>
    public void SetActiveValue(string activityId, string key, int value)
    {
        if (key.Length == 0 || key.Contains('.'))
            throw new ArgumentException("bad activity key '" + key + "'");
        if (!Player.active.TryGetValue(activityId, out var record))
        {
            InsertActive(new ActRecord { id = activityId, val = new Dictionary<string, int> { [key] = value } });
            return;
        }
        // A plain key adds a new value on the client; "val.<key>" replaces one it already holds.
        var k = record.val.ContainsKey(key) ? "val." + key : key;
        record.val[key] = value;
        Emit(new ActCache { t = "add", k = k, r = JsonValue.Create(value), b = _tables.ActiveType, id = activityId });
    }

    public void InsertActive(ActRecord record)
    {
        if (Player.active.ContainsKey(record.id))
            throw new InvalidOperationException("activity " + record.id + " already has a record");
        Player.active[record.id] = record;
        Emit(new ActCache
        {
            t = "insert", r = JsonSerializer.SerializeToNode(record, WireJson.Options), b = _tables.ActiveType, id = record.id,
        });
    }
}
