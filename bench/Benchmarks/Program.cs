using BenchmarkDotNet.Running;

namespace Benchmarks;

public static class Program
{
    /// <summary>
    /// BenchmarkDotNet's switcher; or a measuring tool: "battle-load" / "battle-serve" (the battle server under
    /// load), "--flow" (the frames of the way from launch to the lobby), "--landing" (the frame a mail list lands
    /// in), "--replies DIR" (writes the real reply bodies the JSON benchmarks use).
    /// </summary>
    public static void Main(string[] args)
    {
        switch (args)
        {
            case ["battle-load", .. var rest]:
                BattleLoad.Run(rest);
                return;
            case ["battle-serve", .. var rest]:
                BattleLoadServer.Run(rest);
                return;
            case ["socket-latency", .. var rest]:
                SocketLatency.Run(rest);
                return;
            case ["command-layer"]:
                CommandLayerMeter.Run(2000);
                return;
            case ["command-layer", var pairs]:
                CommandLayerMeter.Run(int.Parse(pairs, System.Globalization.CultureInfo.InvariantCulture));
                return;
            case ["match-start"]:
                MatchStartMeter.Run();
                return;
            case ["--flow"]:
                Session.FlowMeter.Run();
                return;
            case ["--flow", "match"]:
                Session.FlowMeter.Run(match: true);
                return;
            case ["--landing"]:
                Session.LandingMeter.Run();
                return;
            case ["--landing", var count]:
                Session.LandingMeter.Run(int.Parse(count, System.Globalization.CultureInfo.InvariantCulture));
                return;
            case ["--replies", var dir]:
                var r = Session.RealReplies.Take();
                Directory.CreateDirectory(dir);
                foreach (var (name, text) in new[] { ("role", r.Role), ("mails200", r.Mails200), ("mails1000", r.Mails1000), ("changes50", r.Changes50) })
                    File.WriteAllText(Path.Combine(dir, name + ".json"), text);
                return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
