using System.Globalization;
using System.Text.Json;

namespace DevServer.Resources;

/// <summary>
/// A regenerating power item (a "ticket" row): one unit comes back every <see cref="StepMs"/> up to the cap that
/// the role's "level" row holds in <see cref="Column"/>; a daily item is full again on each new server day.
/// </summary>
internal sealed record PowerRule(int Item, string Column, long StepMs, bool Daily);

/// <summary>The power items and the level rows that cap them.</summary>
internal sealed class PowerRules
{
    private readonly Dictionary<int, PowerRule> _rules;
    private readonly Dictionary<int, JsonElement> _levels;

    private PowerRules(Dictionary<int, PowerRule> rules, Dictionary<int, JsonElement> levels)
    {
        _rules = rules;
        _levels = levels;
    }

    public static PowerRules Empty { get; } = new(new(), new());

    public PowerRule? Rule(int item) => _rules.GetValueOrDefault(item);

    /// <summary>The cap of a power item for a role level; 0 when the level table has no such row or column.</summary>
    public int Cap(PowerRule rule, int level) =>
        _levels.TryGetValue(level, out var row) && TableText.Int(row, rule.Column) is { } cap ? cap : 0;

    public static PowerRules Of(IReadOnlyDictionary<string, string> tables)
    {
        var rules = new Dictionary<int, PowerRule>();
        if (tables.TryGetValue("ticket", out var ticket))
            foreach (var (_, row) in TableText.Rows(ticket))
            {
                if (TableText.Int(row, "id") is not { } id || TableText.String(row, "mv") is not { } column) continue;
                long step = row.TryGetProperty("dot", out var dot) && dot.ValueKind == JsonValueKind.Array && dot.GetArrayLength() > 0
                    && dot[0].TryGetInt64(out var seconds) ? seconds * 1000 : 0;
                rules.TryAdd(id, new PowerRule(id, column, step, TableText.Int(row, "day") == 1));
            }
        var levels = new Dictionary<int, JsonElement>();
        if (tables.TryGetValue("level", out var level))
            foreach (var (key, row) in TableText.Rows(level))
                if (int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var lv))
                    levels.TryAdd(lv, row);
        return new PowerRules(rules, levels);
    }
}
