using BenchmarkDotNet.Running;

namespace Benchmarks;

public static class Program
{
    /// <summary>
    /// BenchmarkDotNet's switcher; "--replies DIR" instead writes the real reply bodies the JSON benchmarks use,
    /// "--flow" measures the frames of the way from launch to the lobby, "--landing" the frame a mail list lands in.
    /// </summary>
    public static void Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "--flow")
        {
            Session.FlowMeter.Run();
            return;
        }
        if (args.Length >= 1 && args[0] == "--landing")
        {
            if (args.Length == 2) Session.LandingMeter.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture));
            else Session.LandingMeter.Run();
            return;
        }
        if (args.Length == 2 && args[0] == "--replies")
        {
            var r = Session.RealReplies.Take();
            Directory.CreateDirectory(args[1]);
            foreach (var (name, text) in new[] { ("role", r.Role), ("mails200", r.Mails200), ("mails1000", r.Mails1000), ("changes50", r.Changes50) })
                File.WriteAllText(Path.Combine(args[1], name + ".json"), text);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
