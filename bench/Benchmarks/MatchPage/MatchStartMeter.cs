using System.Diagnostics;
using System.Globalization;
using Client.Battle;
using Client.Core;
using Client.UI;
using Engine;

namespace Benchmarks;

/// <summary>
/// The frames of a match's start, each timed: the frame the match page opens and builds the match in, and the
/// 120 frames after it. Three starts in one process, the art loaded ahead as the search page has it loaded: the
/// first (the page's code compiled as it runs), and two later matches. Goal: no frame over 16 ms.
/// <c>dotnet run -c Release --project bench/Benchmarks -- match-start</c>
/// </summary>
internal static class MatchStartMeter
{
    public static void Run()
    {
        Starts();
        Busy();
    }

    private static void Starts()
    {
        using var t = new MatchTable();
        // As the search page does while it stands for its seconds before the board.
        BattlePage.Prefetch(1);
        if (Environment.GetEnvironmentVariable("WARM") is { } w)
        {
            var sw = Stopwatch.StartNew();
            var asm = new[] { typeof(BattlePage).Assembly, typeof(Rules.Match).Assembly, typeof(Engine.EngineRuntime).Assembly };
            var ns = w.Split(',');
            int n = CodeWarmup.Prepare(asm.SelectMany(a => a.GetTypes()).Where(t => !t.IsNested && ns.Any(x => (t.Namespace ?? "").StartsWith(x, StringComparison.Ordinal))));
            Console.WriteLine("warm " + n + " in " + sw.ElapsedMilliseconds);
        }
        Thread.Sleep(1500);
        Measure(t, "first start");
        if (Environment.GetEnvironmentVariable("FIRSTONLY") is not null) Environment.Exit(0);
        Close(t);
        Measure(t, "second start");
        Close(t);
        Measure(t, "third start");
    }

    /// <summary>The benchmark's busy frames timed one by one: the mean and the worst, and what each draws.</summary>
    private static void Busy()
    {
        var bench = new MatchPageBenchmarks();
        bench.Setup();
        var plane = BattleManager.ins.selfPlayer.uid + "_plane1";
        var times = new List<double>();
        var moved = 0f;
        var watch = new Stopwatch();
        for (int i = 0; i < 1200; i++)
        {
            var before = bench.Page.pieceDic[plane].transform.position;
            watch.Restart();
            bench.Frame();
            times.Add(watch.Elapsed.TotalMilliseconds);
            moved += (bench.Page.pieceDic[plane].transform.position - before).magnitude;
        }
        var draws = EngineRuntime.Current!.DrawList;
        Console.WriteLine("[MatchStartMeter] busy frames: mean " + Ms(times.Average()) + ", worst " + Ms(times.Max()) + ", "
            + draws.VertexCount.ToString(CultureInfo.InvariantCulture) + " vertices a frame, plane 1 travelled "
            + moved.ToString("0", CultureInfo.InvariantCulture) + " units, " + bench.Page.faceList.Count(f => f.IsMoving) + " emoji in the air");
        bench.Cleanup();
    }

    private static void Close(MatchTable t)
    {
        BattleManager.ins.Clear();
        StuffObject<UIEngine>.Stuff.DestroyFromPool(BattlePage.PageName);
        t.Host.Step(MatchTable.Frame);
    }

    private static void Measure(MatchTable t, string what)
    {
        t.Seat();
        var times = new List<double>();
        var jit0 = System.Runtime.JitInfo.GetCompilationTime(true); var m0 = System.Runtime.JitInfo.GetCompiledMethodCount(true); var gc0 = GC.GetTotalPauseDuration();
        var watch = Stopwatch.StartNew();
        t.Open();
        var build = watch.Elapsed.TotalMilliseconds;
        var jit1 = System.Runtime.JitInfo.GetCompilationTime(true); var m1 = System.Runtime.JitInfo.GetCompiledMethodCount(true);
        t.Host.Step(MatchTable.Frame);
        times.Add(watch.Elapsed.TotalMilliseconds);
        Console.WriteLine("  jit open " + (jit1 - jit0).TotalMilliseconds + " ms/" + (m1 - m0) + ", step " + (System.Runtime.JitInfo.GetCompilationTime(true) - jit1).TotalMilliseconds + " ms/" + (System.Runtime.JitInfo.GetCompiledMethodCount(true) - m1) + ", gc " + (GC.GetTotalPauseDuration() - gc0).TotalMilliseconds);
        for (int i = 0; i < 120; i++)
        {
            watch.Restart();
            t.Host.Step(MatchTable.Frame);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine("[MatchStartMeter] " + what + ": opening frame " + Ms(times[0]) + " (page and match built in " + Ms(build)
            + "), worst of the next 120 " + Ms(times.Skip(1).Max()) + ", mean " + Ms(times.Skip(1).Average()));
    }

    private static string Ms(double v) => v.ToString("0.00", CultureInfo.InvariantCulture) + " ms";
}
