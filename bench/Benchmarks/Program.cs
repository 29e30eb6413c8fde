using BenchmarkDotNet.Running;

namespace Benchmarks;

public static class Program
{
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
            case ["match-start"]:
                MatchStartMeter.Run();
                return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
