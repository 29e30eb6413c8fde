using System.Globalization;
using Engine.Testing.Display;

namespace StartupMeter;

/// <summary>
/// Launches the built app again and again and reports the time from launch to an interactive login page and
/// its memory, headless and in a window, with a fresh and with a warm data folder. Several apps given with
/// --app are measured in turn within each round, so that a noisy machine treats them alike.
/// StartupMeter [--app PATH]... [--runs N] [--frames N] [--headless-only]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var apps = new List<string>();
        int runs = 7, frames = 300;
        bool window = true;
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException("missing value after " + args[i]);
            switch (args[i])
            {
                case "--app": apps.Add(Path.GetFullPath(Next())); break;
                case "--runs": runs = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--headless-only": window = false; break;
                default:
                    Console.Error.WriteLine("usage: StartupMeter [--app PATH]... [--runs N] [--frames N] [--headless-only]");
                    return 2;
            }
        }
        if (apps.Count == 0) apps.Add(DefaultApp());
        foreach (var app in apps)
            if (!File.Exists(app)) { Console.Error.WriteLine("StartupMeter: no app at " + app + " (build it: dotnet build -c Release src/App)"); return 2; }

        using var display = window ? VirtualDisplay.Acquire() : null;
        var modes = new List<Mode> { new("headless", true, false), new("headless", true, true) };
        if (window) modes.AddRange(new[] { new Mode("window", false, false), new Mode("window", false, true) });
        var root = Path.Combine(Path.GetTempPath(), "startup-meter-" + Guid.NewGuid().ToString("N"));
        try
        {
            var launcher = new Launcher(display?.Name, frames);
            // A warm folder is one the app has already started in: caches filled, settings saved.
            var warm = apps.ToDictionary(a => a, a => Path.Combine(root, "warm-" + apps.IndexOf(a)));
            foreach (var app in apps) launcher.Run(app, headless: true, warm[app]);
            var results = new Dictionary<(string app, Mode mode), List<Launch>>();
            for (int r = 0; r < runs; r++)
                foreach (var mode in modes)
                    foreach (var app in apps)
                    {
                        var dir = mode.Warm ? warm[app] : Path.Combine(root, "fresh-" + Guid.NewGuid().ToString("N"));
                        var launch = launcher.Run(app, mode.Headless, dir);
                        if (!mode.Warm) Directory.Delete(dir, true);
                        if (!results.TryGetValue((app, mode), out var list)) results[(app, mode)] = list = new();
                        list.Add(launch);
                        Console.Error.Write('.');
                    }
            Console.Error.WriteLine();
            Report.Print(apps, modes, results, runs);
            return 0;
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, true);
        }
    }

    private static string DefaultApp()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "LudoClient.sln"))) dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? ".", "src", "App", "bin", "Release", "net10.0", "LudoApp");
    }
}

public sealed record Mode(string Host, bool Headless, bool Warm)
{
    public override string ToString() => Host + (Warm ? ", warm" : ", fresh");
}
