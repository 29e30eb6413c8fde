using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

internal sealed partial class ChangeSet
{
    /// <summary>The stored instance of an item, none when the player has none.</summary>
    public ItemInfo? Item(int itemId) => FindItem(itemId);

    /// <summary>Sets a power item's count and regeneration start at once, making the instance when there is none (also at 0).</summary>
    public void SetPower(int itemId, int count, long ums)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var item = FindItem(itemId);
        if (item is null)
        {
            item = new ItemInfo { id = itemId, _id = Ids.New(), uid = Player.role._id, val = count, ums = ums, bag = _tables.ItemType };
            Player.items[item._id] = item;
            Emit(new ActCache
            {
                t = "insert", r = JsonSerializer.SerializeToNode(item, WireJson.Options), b = item.bag, id = Text(itemId), _id = item._id,
            });
            return;
        }
        item.val = count;
        item.ums = ums;
        Emit(new ActCache
        {
            t = "set", k = "*", r = new JsonObject { ["val"] = count, ["ums"] = ums }, b = item.bag, id = Text(itemId), _id = item._id,
        });
    }
}
