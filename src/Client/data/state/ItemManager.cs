using System.Globalization;
using System.Reflection;
using Client.Core;

namespace Client.Data;

/// <summary>
/// The player's inventory: item instances keyed by instance id. Filled on entering the game and kept current
/// by the "item" entries of change lists. Main thread only.
/// </summary>
public partial class ItemManager
{
    public const int CoinId = 11001, SCoinId = 11002, CardId = 11003;

    public readonly Dictionary<string, ItemInfo> instanceIdDic = new();

    /// <summary>Gold coins.</summary>
    public int Coin => GetItemCount(CoinId);
    /// <summary>Chips.</summary>
    public int SCoin => GetItemCount(SCoinId);
    /// <summary>Tickets.</summary>
    public int Card => GetItemCount(CardId);

    /// <summary>Replaces the inventory; a later entry with the same instance id replaces an earlier one.</summary>
    public void Init(List<ItemInfo>? items)
    {
        instanceIdDic.Clear();
        if (items is null) return;
        foreach (var item in items)
            if (item is not null) instanceIdDic[item._id] = item;
    }

    public void Clean() => instanceIdDic.Clear();

    /// <summary>The count of the first instance of the item; 0 when the player has none.</summary>
    public int GetItemCount(int id) => FirstOf(id)?.val ?? 0;

    /// <summary>
    /// Applies one "item" entry: "add", "sub" and "set" carry the resulting value of field <c>k</c> (every
    /// member of <c>r</c> for "*"); "insert" carries the whole instance. Other operations are ignored.
    /// Fails without changing anything when the entry cannot apply.
    /// </summary>
    public void Update(ActCache cache)
    {
        ArgumentNullException.ThrowIfNull(cache);
        switch (cache.t)
        {
            case "add":
            case "sub":
            case "set":
                UpdateItem(cache);
                break;
            case "insert":
                var item = JsonUtil.JsonDataToObject(typeof(ItemInfo), cache.r) as ItemInfo
                    ?? throw new InvalidOperationException("[ItemManager] insert without an item record");
                instanceIdDic[item._id] = item;
                break;
        }
    }

    private void UpdateItem(ActCache cache)
    {
        bool known = instanceIdDic.TryGetValue(cache._id, out var item);
        item ??= new ItemInfo { _id = cache._id, id = int.Parse(cache.id, NumberStyles.Integer, CultureInfo.InvariantCulture), bag = cache.b };

        // Every value is checked before any is assigned, so a bad entry changes nothing.
        var assignments = new List<(FieldInfo Field, object Value)>();
        if (cache.k == "*")
        {
            if (cache.r is not { IsObject: true } members)
                throw new InvalidOperationException("[ItemManager] \"*\" needs an object of values");
            foreach (var (name, value) in members.Members) AddAssignment(assignments, name, value);
        }
        else
        {
            AddAssignment(assignments, cache.k, cache.r);
        }
        foreach (var (field, value) in assignments) field.SetValue(item, value);

        if (!known) instanceIdDic[item._id] = item;
        // Power items stay at 0 to regenerate.
        if (item.val == 0 && !StuffObject<StaticData>.Stuff.TicketTable.ContainsKey(item.id))
            instanceIdDic.Remove(item._id);
    }

    private static void AddAssignment(List<(FieldInfo, object)> assignments, string name, JsonData? value)
    {
        var field = typeof(ItemInfo).GetField(name, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException("[ItemManager] an item has no field '" + name + "'");
        object? converted = value?.GetJsonType() switch
        {
            JsonType.Int => (int)value,
            JsonType.Long => (long)value,
            JsonType.String => (string)value,
            JsonType.Boolean => (bool)value,
            _ => null, // other kinds assign nothing
        };
        if (converted is null) return;
        if (!Fits(field.FieldType, converted))
            throw new InvalidOperationException(
                "[ItemManager] field '" + name + "' is " + field.FieldType.Name + ", got a " + converted.GetType().Name);
        assignments.Add((field, field.FieldType == typeof(long) && converted is int i ? (long)i : converted));
    }

    private static bool Fits(Type fieldType, object value) =>
        fieldType == value.GetType() || (fieldType == typeof(long) && value is int);

    private ItemInfo? FirstOf(int id)
    {
        foreach (var item in instanceIdDic.Values)
            if (item.id == id) return item;
        return null;
    }
}
