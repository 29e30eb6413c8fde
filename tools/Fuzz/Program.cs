using System.Globalization;
using Engine.Hosting;

namespace Fuzz;

/// <summary>
/// Runs the fuzz targets: <c>dotnet run -c Release --project tools/Fuzz -- [--inputs N] [--seed S] [--target NAME]</c>.
/// Prints one line per target and the first crashes found; exits 1 when there was any crash.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int inputs = 100_000, seed = 1;
        string? only = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--inputs": inputs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--target": only = args[i + 1]; break;
                default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
            }
        }
        var scratch = Targets.NewScratchFolder();
        Engine.Debug.EchoToConsole = false;
        using var host = new HeadlessHost(scratch);
        int crashes = 0;
        foreach (var target in Targets.All(scratch).Where(t => only is null || t.Name == only))
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var result = FuzzRunner.Run(target, inputs, seed);
            Console.WriteLine(result + " (" + watch.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture) + " s)");
            foreach (var sample in result.Samples) Console.WriteLine("  " + sample);
            crashes += result.Crashes;
        }
        try { Directory.Delete(scratch, true); } catch (IOException) { }
        return crashes == 0 ? 0 : 1;
    }
}
