using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Engine;

namespace Client.Data;

/// <summary>
/// Checks a set of table texts against the holder's tables: every table text exists and builds, no key is
/// repeated, every row maps to its record, and every JSON member is one that the record declares, with a
/// value of a kind that the field takes (the mapper would otherwise skip or bend it without a word).
/// The result lists one line per problem; an empty list means the texts are sound.
/// </summary>
public static class StaticDataValidator
{
    private const int MaxMessageLength = 300;

    private static readonly MethodInfo s_checkRows =
        typeof(StaticDataValidator).GetMethod(nameof(CheckRows), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>Checks the texts in the app's resources, where the holder reads them before a bundle comes.</summary>
    public static IReadOnlyList<string> ValidateResources() =>
        Validate(name => Resources.LoadText("StaticData/" + name));

    public static IReadOnlyList<string> Validate(IReadOnlyDictionary<string, string> texts) =>
        Validate(name => texts.TryGetValue(name, out var text) ? text : null);

    /// <param name="textOf">The text of a table by its name, or null when there is none.</param>
    public static IReadOnlyList<string> Validate(Func<string, string?> textOf)
    {
        var problems = new List<string>();
        foreach (var info in StaticDataCatalog.Tables)
        {
            var text = textOf(info.Name);
            if (text is null)
            {
                problems.Add(info.Name + ": no table text");
                continue;
            }
            object table;
            try
            {
                table = StaticDataCatalog.Build(info, text);
            }
            catch (Exception e)
            {
                problems.Add(info.Name + ": " + Describe(e));
                continue;
            }
            if (info.IsRowTable)
                s_checkRows.MakeGenericMethod(info.ElementType).Invoke(null, new[] { table, problems });
        }
        return problems;
    }

    private static void CheckRows<TRow>(Table<TRow> table, List<string> problems) where TRow : class
    {
        foreach (var key in table.RepeatedKeys)
            problems.Add(table.name + ": key '" + key + "' is repeated");
        foreach (var key in table.Keys)
        {
            var where = table.name + "[" + key + "]";
            var json = table.PendingRowJson(key);
            if (json is null) continue;
            try
            {
                using var doc = JsonDocument.Parse(json);
                RecordShape.Check(doc.RootElement, typeof(TRow), where, problems);
            }
            catch (JsonException e)
            {
                problems.Add(where + ": not JSON: " + Trim(e.Message));
                continue;
            }
            try
            {
                _ = table[key];
            }
            catch (Exception e)
            {
                problems.Add(where + ": " + Describe(e));
            }
        }
    }

    private static string Describe(Exception e) => e.GetType().Name + ": " + Trim(e.Message);

    private static string Trim(string text) =>
        text.Length <= MaxMessageLength ? text : text[..MaxMessageLength] + "...";

    internal static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);
}
