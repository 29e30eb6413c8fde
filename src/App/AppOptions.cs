using System.Globalization;

namespace App;

/// <summary>The command line.</summary>
public sealed class AppOptions
{
    public bool Headless { get; private set; }
    public int Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    private string? _dataDir;

    /// <summary>The folder given with --data-dir, else the user's data folder (worked out only when none was given).</summary>
    public string DataDir
    {
        get => _dataDir ??= DefaultDataDir();
        private set => _dataDir = value;
    }
    public bool ShowHelp { get; private set; }

    /// <summary>Echo every log line to the console, not only warnings and errors.</summary>
    public bool Verbose { get; private set; }

    /// <summary>Report on the standard output when the login page first takes a tap (measuring tools).</summary>
    public bool ReportReady { get; private set; }

    /// <summary>A platform server to use instead of the local servers ("{0}" stands for the login branch).</summary>
    public string? ServerUrl { get; private set; }

    /// <summary>The launch link the game was opened with (an invitation or a friend room).</summary>
    public string LaunchUrl { get; private set; } = "";

    public const string Usage = """
        Usage: LudoApp [options]
          --headless           run without a window
          --frames N           exit after N frames
          --screenshot PATH    with a window: save a PNG of the last frame before exit
          --data-dir DIR       where saved settings and caches live (default: the user's data folder)
          --server URL         use this platform server instead of starting the local servers
                               (an address ending in /platform/{0} has its resources at /res beside it)
          --launch-url URL     the launch link to open with (invitation or friend room)
          --verbose            echo every log line to the console (the full log is always in game.log
                               in the data folder, the previous run's in game-prev.log)
          --report-ready       print a line when the login page first takes a tap, and one at exit (measuring)
          --help               show this text
        """;

    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"option {args[i]} needs a value");
            switch (args[i])
            {
                case "--headless": o.Headless = true; break;
                case "--frames":
                    var n = Next();
                    if (!int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                        throw new ArgumentException($"--frames takes a positive whole number, not '{n}'");
                    o.Frames = frames;
                    break;
                case "--screenshot": o.ScreenshotPath = Next(); break;
                case "--data-dir": o.DataDir = Path.GetFullPath(Next()); break;
                case "--server":
                    var url = Next();
                    if (!Uri.TryCreate(url.Replace("{0}", "guest", StringComparison.Ordinal), UriKind.Absolute, out var u) || (u.Scheme != "http" && u.Scheme != "https"))
                        throw new ArgumentException($"--server takes an http or https address, not '{url}'");
                    o.ServerUrl = url;
                    break;
                case "--launch-url": o.LaunchUrl = Next(); break;
                case "--report-ready": o.ReportReady = true; break;
                case "--verbose": o.Verbose = true; break;
                case "--help" or "-h": o.ShowHelp = true; break;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        if (o.Headless && o.ScreenshotPath is not null) throw new ArgumentException("--screenshot needs a window; drop --headless");
        return o;
    }

    // Found, not made: the engine makes the folder and carries on without one it cannot make.
    private static string DefaultDataDir()
    {
        var baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(baseDir)) baseDir = Path.Combine(Path.GetTempPath(), "ludo-user");
        return Path.Combine(baseDir, "LudoPlanes");
    }
}
