using System.Globalization;
using System.Runtime;

namespace Benchmarks.Session;

/// <summary>
/// Frame times of the real flow from launch through a guest login (tapped half a second after the login page
/// shows) and role creation to the lobby, headless:
/// the first frame (start-up) apart, then the slowest frames and how many exceed a 60 Hz frame, each with the
/// main thread's JIT time and the garbage collections' pauses in it (FLOW_LOG=1 adds the frame's log lines).
/// </summary>
public static class FlowMeter
{
    private readonly record struct Frame(int At, double Ms, double JitMs, long Jitted, double GcMs, string Gcs, string Page);

    /// <param name="match">Goes on from the lobby to a match against the computer and reports its frames apart.</param>
    public static void Run(bool match = false)
    {
        var frames = new List<Frame>();
        var lines = new List<(int frame, string text)>();
        Engine.Debug.AddSink((text, _, _) => lines.Add((Engine.Time.frameCount, text.Length > 100 ? text[..100] : text)));
        using var s = new ClientSession();
        static (TimeSpan, long, TimeSpan, int, int, int) Mark() =>
            (JitInfo.GetCompilationTime(true), JitInfo.GetCompiledMethodCount(true), GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        if (Environment.GetEnvironmentVariable("FLOW_WARM") == "1")
        {
            foreach (var a in Client.Art.ArtRegistry.Atlases) _ = a.Atlas;
            foreach (var t in Client.Art.ArtRegistry.TextureNames) _ = Client.Art.ArtRegistry.Texture(t);
        }
        // Each frame's time is read in the next frame; what the JIT and the collector took on the main thread is
        // read as each frame's draw list is finished (near its end), and a frame's share is the difference.
        var times = new Dictionary<int, (double ms, string page)>();
        var marks = new Dictionary<int, (TimeSpan jit, long jitted, TimeSpan gc, int g0, int g1, int g2)>();
        marks[s.Host.FrameCount] = Mark();
        s.Host.Runtime.OverlayDraw += _ =>
        {
            int at = s.Host.FrameCount;
            times[at] = (0, s.UI.Top?.name ?? "-");
            if (times.TryGetValue(at - 1, out var last)) times[at - 1] = (s.Host.Runtime.LastFrameMilliseconds, last.page);
            marks[at] = Mark();
        };
        // A player taps the guest button a moment after the page shows (half a second is quick), as the lobby and
        // the search page below stand a moment too; a tap in the very frame the button turns on would measure only
        // how far the background warm-up had come.
        s.UntilLoginPage();
        s.Linger(TimeSpan.FromSeconds(0.5));
        s.EnterLobby("Flow_1");
        s.Host.RunFrames(60);
        int matchFrom = int.MaxValue;
        if (match)
        {
            // As a player does: the lobby stands a moment, then "Play vs Computer"; the search page stands its second.
            s.Host.RunFrames(120);
            matchFrom = s.Host.FrameCount;
            s.Driver.Click(ClientSession.Pages + nameof(Client.Lobby.MainPage) + "/" + Client.Lobby.MainPage.PlayOffLinePath);
            s.Until(() => s.UI.Top?.name == Client.Battle.BattlePage.PageName, "the match page");
            s.Host.RunFrames(120);
        }
        foreach (var (at, (ms, page)) in times.OrderBy(t => t.Key))
            if (marks.TryGetValue(at - 1, out var a) && marks.TryGetValue(at, out var b) && times.ContainsKey(at + 1))
                frames.Add(new Frame(at, ms, (b.jit - a.jit).TotalMilliseconds, b.jitted - a.jitted, (b.gc - a.gc).TotalMilliseconds, $"{b.g0 - a.g0}/{b.g1 - a.g1}/{b.g2 - a.g2}", page));
        var start = frames.Where(f => f.At < matchFrom).ToList();
        Print("launch to lobby", start[0], start.Skip(1).ToList(), lines);
        // From the click on: the whole way to the board counts, the search page's first frame as much as the board's.
        if (match) Print("lobby to match", null, frames.Where(f => f.At >= matchFrom).ToList(), lines);
    }

    private static void Print(string what, Frame? first, List<Frame> rest, List<(int frame, string text)> lines)
    {
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(what + ":");
        Console.WriteLine(string.Create(inv, $"frames: {rest.Count}; {(first is { } f0 ? $"first {f0.Ms:0.0} ms; after it " : "")}max {rest.Max(f => f.Ms):0.0} ms, "
            + $"median {rest.Select(f => f.Ms).Order().ElementAt(rest.Count / 2):0.00} ms, over 16 ms: {rest.Count(f => f.Ms > 16)}"));
        Console.WriteLine("art in use: " + string.Join(", ", Client.Art.ArtRegistry.Atlases.Where(a => a.IsPainted).Select(a => a.Name)));
        foreach (var f in rest.OrderByDescending(f => f.Ms).Take(8))
        {
            Console.WriteLine(string.Create(inv, $"  frame {f.At}: {f.Ms:0.0} ms on {f.Page} (JIT {f.JitMs:0.0} ms, {f.Jitted} methods; GC {f.GcMs:0.0} ms, collections of gen 0/1/2 {f.Gcs})"));
            if (Environment.GetEnvironmentVariable("FLOW_LOG") == "1")
                foreach (var l in lines.Where(l => l.frame == f.At)) Console.WriteLine("      " + l.text);
        }
    }
}
