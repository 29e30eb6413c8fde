using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Commands;
using DevServer.Resources;
using DevServer.State;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// The one way handlers change a player's role, inventory, daily and activity records: each operation changes
/// the stored state and appends the change entry that makes the client's copy do the same.
/// </summary>
internal sealed partial class ChangeSet
{
    private readonly GameTables _tables;
    private readonly long _now;
    private readonly List<ActCache> _sink;
    private readonly Action _dirty;

    public ChangeSet(PlayerRecord player, GameTables tables, long now, List<ActCache> sink, Action dirty)
    {
        Player = player;
        _tables = tables;
        _now = now;
        _sink = sink;
        _dirty = dirty;
    }

    public PlayerRecord Player { get; }

    // --- role record: path updates, "v" is the operand ---

    public void AddRole(string path, int amount) => Role("add", path, JsonValue.Create(amount));
    public void SubRole(string path, int amount) => Role("sub", path, JsonValue.Create(amount));
    public void SetRole(string path, JsonNode? value) => Role("set", path, value);

    private void Role(string op, string path, JsonNode? operand)
    {
        Player.role = Updated(Player.role, op, path, operand);
        Emit(new ActCache { t = op, k = path, v = operand?.DeepClone(), b = _tables.RoleType });
    }

    // --- today's daily record: path updates like the role ---

    /// <summary>Today's record (server day), created when the player has none yet.</summary>
    public DailyRecordData Today
    {
        get
        {
            var day = DayIndex.Of(_now);
            var key = day.ToString(CultureInfo.InvariantCulture);
            if (!Player.daily.TryGetValue(key, out var record))
            {
                // The same record the client starts itself when the server sent none for today.
                Player.daily[key] = record = new DailyRecordData { _id = Ids.New(), login = 1, uid = Player.role._id, time = day };
                _dirty();
            }
            return record;
        }
    }

    public void AddDaily(string path, int amount) => Daily("add", path, JsonValue.Create(amount));
    public void SubDaily(string path, int amount) => Daily("sub", path, JsonValue.Create(amount));
    public void SetDaily(string path, JsonNode? value) => Daily("set", path, value);

    private void Daily(string op, string path, JsonNode? operand)
    {
        var today = Today;
        Player.daily[today.time.ToString(CultureInfo.InvariantCulture)] = Updated(today, op, path, operand);
        Emit(new ActCache { t = op, k = path, v = operand?.DeepClone(), b = _tables.DailyType });
    }

    private void Emit(ActCache entry)
    {
        _sink.Add(entry);
        _dirty();
    }

    private static T Updated<T>(T record, string op, string path, JsonNode? operand) where T : class
    {
        var node = JsonSerializer.SerializeToNode(record, WireJson.Options)!.AsObject();
        JsonPathOps.Apply(node, path, op, operand);
        return node.Deserialize<T>(WireJson.Options)!;
    }
}
