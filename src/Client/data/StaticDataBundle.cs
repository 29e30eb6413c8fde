using System.Reflection;

namespace Client.Data;

/// <summary>
/// The downloaded static data bundle: entries separated by U+FF5C, an entry longer than five characters holding
/// a table name, U+FF40 and the table's text. A bundle is fit to use only when every table of the holder that
/// it holds builds, every row included (and it holds one at least): a bundle that was cut or garbled on the way
/// would otherwise fail table after table once the game is in the lobby.
/// </summary>
public static class StaticDataBundle
{
    public const char EntrySeparator = '\uFF5C';
    public const char NameSeparator = '\uFF40';

    private static readonly MethodInfo s_parseRows =
        typeof(StaticDataBundle).GetMethod(nameof(ParseRows), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>The bundle's tables by name, in its order; a repeated name keeps its last text.</summary>
    public static Dictionary<string, string> Tables(string? bundle)
    {
        var tables = new Dictionary<string, string>(StringComparer.Ordinal);
        if (bundle is null) return tables;
        foreach (var entry in bundle.Split(EntrySeparator))
        {
            if (entry.Length <= 5) continue;
            var parts = entry.Split(NameSeparator);
            if (parts.Length >= 2) tables[parts[0]] = parts[1];
        }
        return tables;
    }

    /// <summary>Why the bundle cannot be used (the first table that does not build), or null when it can.</summary>
    public static string? Problem(string? bundle)
    {
        var tables = Tables(bundle);
        int known = 0;
        foreach (var info in StaticDataCatalog.Tables)
        {
            if (!tables.TryGetValue(info.Name, out var text)) continue;
            known++;
            try
            {
                var table = StaticDataCatalog.Build(info, text);
                if (info.IsRowTable) s_parseRows.MakeGenericMethod(info.ElementType).Invoke(null, new[] { table });
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                return e.InnerException.Message;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Whatever stops a table from building makes the bundle unfit; the reason is all that is wanted.
                return e.Message;
            }
        }
        return known == 0 ? "the bundle holds no table of the game" : null;
    }

    private static void ParseRows<TRow>(Table<TRow> table) where TRow : class => _ = table.RowList;
}
