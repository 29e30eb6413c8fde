using System.Globalization;

namespace Benchmarks.Session;

/// <summary>
/// Frame times of the real flow from launch through a guest login and role creation to the lobby, headless:
/// the first frame (start-up) apart, then the slowest frames and how many exceed a 60 Hz frame.
/// </summary>
public static class FlowMeter
{
    public static void Run()
    {
        var frames = new List<(double ms, string page)>();
        var lines = new List<(int frame, string text)>();
        Engine.Debug.AddSink((text, _, _) => lines.Add((Engine.Time.frameCount, text.Length > 100 ? text[..100] : text)));
        using var s = new ClientSession();
        if (Environment.GetEnvironmentVariable("FLOW_WARM") == "1")
        {
            foreach (var a in Client.Art.ArtRegistry.Atlases) _ = a.Atlas;
            foreach (var t in Client.Art.ArtRegistry.TextureNames) _ = Client.Art.ArtRegistry.Texture(t);
        }
        // Read at the next frame's late update: the previous frame's full time.
        s.Host.Runtime.AfterLateUpdate += () =>
        {
            if (s.Host.FrameCount > 1) frames.Add((s.Host.Runtime.LastFrameMilliseconds, s.UI.Top?.name ?? "-"));
        };
        s.EnterLobby("Flow_1");
        s.Host.RunFrames(60);
        var rest = frames.Skip(1).Select((f, i) => (f.ms, f.page, frame: i + 2)).ToList();

        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"frames: {frames.Count}; first {frames[0].ms:0.0} ms; after it max {rest.Max(f => f.ms):0.0} ms, "
            + $"median {rest.Select(f => f.ms).Order().ElementAt(rest.Count / 2):0.00} ms, over 16 ms: {rest.Count(f => f.ms > 16)}"));
        Console.WriteLine("art in use: " + string.Join(", ", Client.Art.ArtRegistry.Atlases.Where(a => a.IsPainted).Select(a => a.Name)));
        foreach (var f in rest.OrderByDescending(f => f.ms).Take(8))
        {
            Console.WriteLine(string.Create(inv, $"  frame {f.frame}: {f.ms:0.0} ms on {f.page}"));
            if (Environment.GetEnvironmentVariable("FLOW_LOG") == "1")
                foreach (var l in lines.Where(l => l.frame == f.frame)) Console.WriteLine("      " + l.text);
        }
    }
}
