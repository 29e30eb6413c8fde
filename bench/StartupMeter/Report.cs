/*
 * Prints a Markdown table from launches measured beforehand, with mode as the outer order so that
 * the apps compared under one mode stand on neighbouring rows. Print picks each pair's launches,
 * and Stat reduces each column to one cell.
 */
using System.Globalization;

namespace StartupMeter;

/// <summary>Medians with their ranges, one line per app and mode.</summary>
public static class Report
{
    public static void Print(IReadOnlyList<string> apps, IReadOnlyList<Mode> modes, Dictionary<(string, Mode), List<Launch>> results, int runs)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{runs} interleaved runs each; median [min-max]; memory in MB"));
        Console.WriteLine("| app | mode | launch to login page (ms) | RSS at login page | RSS at exit | peak RSS |");
        Console.WriteLine("|---|---|---|---|---|---|");
        foreach (var mode in modes)
            foreach (var app in apps)
            {
                // Each pair of app and mode needs an entry here; a missing one throws.
                var l = results[(app, mode)];
                Console.WriteLine($"| {Name(app)} | {mode} | {Stat(l.Select(x => x.ReadyMs), 1)} | {Stat(l.Select(x => x.ReadyRssKb / 1024.0), 1)} " +
                    $"| {Stat(l.Select(x => x.ExitRssKb / 1024.0), 1)} | {Stat(l.Select(x => x.PeakRssKb / 1024.0), 1)} |");
            }
    }

    private static string Name(string app) => Path.GetDirectoryName(app) ?? app;

    /// <summary>
    /// Once sorted, the ends give the range; an even count takes the mean of the middle two, so 10,
    /// 20, 40, 50 prints "30 [10-50]". An empty sequence throws.
    /// </summary>
    private static string Stat(IEnumerable<double> values, int unit)
    {
        var v = values.Order().ToArray();
        double median = v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
        return string.Create(CultureInfo.InvariantCulture, $"{median / unit:0} [{v[0] / unit:0}-{v[^1] / unit:0}]");
    }
}
