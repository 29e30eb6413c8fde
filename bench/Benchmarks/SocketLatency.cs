using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Benchmarks;

/// <summary>
/// A measuring tool (BenchmarkDotNet times operations, not a distribution): the client runs frames at 60 per
/// second in real time while the server sends events at random moments, each carrying its send time; the
/// handler notes how long each took to reach it. Prints the median, 99th percentile and worst case.
/// dotnet run -c Release --project bench/Benchmarks -- socket-latency [events]
/// </summary>
public static class SocketLatency
{
    public static void Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2000;
        Engine.Debug.EchoToConsole = false;
        var dataDir = Path.Combine(Path.GetTempPath(), "socket-latency-" + Guid.NewGuid().ToString("N"));
        var (server, host, socket, connection) = SocketBenchmarks.Open(dataDir, _ => { });
        var samples = new List<double>(count);
        socket.On("t", e => samples.Add(Stopwatch.GetElapsedTime((long)e.data!["t"]!).TotalMilliseconds));

        // The sender: one event every 2 to 18 ms, out of step with the frames.
        var sending = new Thread(() =>
        {
            var random = new Random(1);
            for (var i = 0; i < count; i++)
            {
                Thread.Sleep(random.Next(2, 19));
                connection.Emit("t", new JsonObject { ["t"] = Stopwatch.GetTimestamp() });
            }
        }) { IsBackground = true };
        sending.Start();

        const double frame = 1000.0 / 60;
        var clock = Stopwatch.StartNew();
        var frames = 0L;
        while (samples.Count < count && clock.Elapsed < TimeSpan.FromMinutes(2))
        {
            host.Step((float)(frame / 1000));
            frames++;
            var next = frames * frame;
            while (clock.Elapsed.TotalMilliseconds < next - 1.5) Thread.Sleep(1);
            while (clock.Elapsed.TotalMilliseconds < next) Thread.SpinWait(50);
        }

        socket.Close();
        host.Dispose();
        Task.Run(() => server.StopAsync()).GetAwaiter().GetResult();
        try { Directory.Delete(dataDir, true); } catch (IOException) { }

        samples.Sort();
        double At(double q) => samples[Math.Min(samples.Count - 1, (int)Math.Ceiling(q * samples.Count) - 1)];
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "socket latency, server send to handler, {0} events at 60 fps: median {1:0.00} ms, p99 {2:0.00} ms, max {3:0.00} ms (goal: p99 <= {4:0.00} ms)",
            samples.Count, At(0.5), At(0.99), samples[^1], frame + 2));
    }
}
