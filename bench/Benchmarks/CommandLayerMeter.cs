using System.Diagnostics;
using System.Globalization;

namespace Benchmarks;

/// <summary>
/// The command layer against a bare HttpClient post with one typed parse, sent blocking and sent async, interleaved
/// request by request on one server, so that the shared machine's noise falls on all alike: the median of each, and
/// the median of the per-round ratios. <c>dotnet run -c Release --project bench/Benchmarks -- command-layer [pairs]</c>
/// </summary>
internal static class CommandLayerMeter
{
    public static void Run(int pairs)
    {
        var bench = new NetBenchmarks();
        bench.Setup();
        try
        {
            Action[] ops = { () => bench.Bare_post_and_typed_parse(), () => bench.Bare_async_post_and_typed_parse(), () => bench.Layer_request() };
            for (int i = 0; i < 200; i++) foreach (var op in ops) op();
            var times = ops.Select(_ => new double[pairs]).ToArray();
            var watch = new Stopwatch();
            for (int i = 0; i < pairs; i++)
            {
                // Turn the order each round, so that none always follows the same one.
                for (int k = 0; k < ops.Length; k++)
                {
                    int op = (i + k) % ops.Length;
                    watch.Restart();
                    ops[op]();
                    times[op][i] = watch.Elapsed.TotalMicroseconds;
                }
            }
            var (bare, bareAsync, layer) = (times[0], times[1], times[2]);
            var inv = CultureInfo.InvariantCulture;
            Console.WriteLine(string.Create(inv, $"[CommandLayerMeter] {pairs} rounds, medians: bare post and parse {Median(bare):0} us, "
                + $"the same sent async {Median(bareAsync):0} us, the layer {Median(layer):0} us; the layer per round against the bare post "
                + $"{Median(bare.Zip(layer, (b, l) => l / b).ToArray()):0.00}x, against the async one {Median(bareAsync.Zip(layer, (b, l) => l / b).ToArray()):0.00}x"));
        }
        finally { bench.Cleanup(); }
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
