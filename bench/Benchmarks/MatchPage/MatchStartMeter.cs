using System.Diagnostics;
using System.Globalization;
using Client.Battle;
using Client.Core;
using Client.UI;
using Engine;

namespace Benchmarks;

/// <summary>
/// The frames of a match's start, each timed: the frame the match page opens and builds the match in, and the
/// 120 frames after it. Three starts in one process, the art and the match's code loaded ahead as the search page
/// has them loaded: the first, and two later matches. The first start runs in a fresh client, so the code of the
/// engine and of the pages every page shares is compiled in it as well; the start a player sees, after the lobby,
/// is measured by <c>-- --flow match</c>. Goal: no frame over 16 ms.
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
        Thread.Sleep(1500);
        Measure(t, "first start");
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
        var (jit, jitted) = (System.Runtime.JitInfo.GetCompilationTime(true), System.Runtime.JitInfo.GetCompiledMethodCount(true));
        var watch = Stopwatch.StartNew();
        t.Open();
        var build = watch.Elapsed.TotalMilliseconds;
        t.Host.Step(MatchTable.Frame);
        times.Add(watch.Elapsed.TotalMilliseconds);
        jit = System.Runtime.JitInfo.GetCompilationTime(true) - jit;
        jitted = System.Runtime.JitInfo.GetCompiledMethodCount(true) - jitted;
        for (int i = 0; i < 120; i++)
        {
            watch.Restart();
            t.Host.Step(MatchTable.Frame);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine("[MatchStartMeter] " + what + ": opening frame " + Ms(times[0]) + " (page and match built in " + Ms(build)
            + ", JIT " + Ms(jit.TotalMilliseconds) + " for " + jitted.ToString(CultureInfo.InvariantCulture) + " methods), worst of the next 120 " + Ms(times.Skip(1).Max()) + ", mean " + Ms(times.Skip(1).Average()));
    }

    private static string Ms(double v) => v.ToString("0.00", CultureInfo.InvariantCulture) + " ms";
}
