/*
 * Times turning static table texts into tables, once building alone and once also reading each
 * table's rows. Setup reads the texts into memory and prepares one parse delegate per table, so
 * neither file access nor reflection falls into the measured time. Both benchmarks then walk the
 * same array and return a count, which keeps the work from being optimised away.
 */
using System.Reflection;
using BenchmarkDotNet.Attributes;
using Client.Data;

namespace Benchmarks;

/// <summary>
/// Building every static table from its text (the split only), and building then parsing every row.
/// Uses the game's texts in Resources/StaticData when there are any, else the client tests' fixture.
/// </summary>
[MemoryDiagnoser]
public class StaticDataBenchmarks
{
    private (StaticTableInfo info, string text)[] _tables = Array.Empty<(StaticTableInfo, string)>();
    /// <summary>
    /// Parallel to _tables: entry i takes the table built from _tables[i], so both must keep the
    /// same order and length.
    /// </summary>
    private Func<object, int>[] _parseAll = Array.Empty<Func<object, int>>();

    [GlobalSetup]
    public void Setup()
    {
        var folder = FindTexts();
        // Tables without a text in the folder are skipped, so the work measured depends on which
        // folder was found.
        _tables = StaticDataCatalog.Tables
            .Select(info => (info, path: Path.Combine(folder, info.Name + ".txt")))
            .Where(t => File.Exists(t.path))
            .Select(t => (t.info, File.ReadAllText(t.path)))
            .ToArray();
        if (_tables.Length == 0) throw new InvalidOperationException("no table texts in " + folder);
        var parse = typeof(StaticDataBenchmarks).GetMethod(nameof(ParseAll), BindingFlags.NonPublic | BindingFlags.Static)!;
        // The row type is known only at run time, so ParseAll is closed over it here, once per
        // table; a table without rows of that kind adds 0.
        _parseAll = _tables
            .Select(t => t.info.IsRowTable
                ? parse.MakeGenericMethod(t.info.ElementType).CreateDelegate<Func<object, int>>()
                : _ => 0)
            .ToArray();
        Console.WriteLine("// static data: " + _tables.Length + " tables from " + folder);
    }

    [Benchmark]
    public int BuildEveryTable()
    {
        int built = 0;
        foreach (var (info, text) in _tables)
            if (StaticDataCatalog.Build(info, text) is not null) built++;
        return built;
    }

    [Benchmark]
    public int BuildEveryTableAndParseEveryRow()
    {
        int rows = 0;
        for (int i = 0; i < _tables.Length; i++)
            rows += _parseAll[i](StaticDataCatalog.Build(_tables[i].info, _tables[i].text));
        return rows;
    }

    private static int ParseAll<TRow>(object table) where TRow : class => ((Table<TRow>)table).RowList.Count;

    private static string FindTexts()
    {
        string[] inOutput = { Path.Combine("Resources", "StaticData"), Path.Combine("Fixtures", "StaticData") };
        string[] inRepo =
        {
            Path.Combine("src", "Client", "Resources", "StaticData"),
            Path.Combine("tests", "Client.Tests", "Data", "Fixtures", "StaticData"),
        };
        // The first folder holding a .txt wins: output folders first, then the nearest ancestor,
        // with the game's texts before the fixture at each step.
        foreach (var rel in inOutput)
        {
            var dir = Path.Combine(AppContext.BaseDirectory, rel);
            if (HasTexts(dir)) return dir;
        }
        // BenchmarkDotNet may run from a generated project folder; look up for the repository's folders.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            foreach (var rel in inRepo)
            {
                var candidate = Path.Combine(dir.FullName, rel);
                if (HasTexts(candidate)) return candidate;
            }
        throw new DirectoryNotFoundException("no StaticData texts found from " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// EnumerateFiles throws on a missing folder, hence the check before it.
    /// </summary>
    private static bool HasTexts(string dir) =>
        Directory.Exists(dir) && Directory.EnumerateFiles(dir, "*.txt").Any();
}
