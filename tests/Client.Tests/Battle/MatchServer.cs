using System.Collections.Concurrent;
using DevServer;

namespace Client.Tests.Battle;

/// <summary>
/// The local servers for match tests: quick robots and waits, forced dice allowed, so that a match moves at
/// the speed of the loopback.
/// </summary>
public sealed class MatchServer : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "battle-tests-" + Guid.NewGuid().ToString("N"));

    public MatchServer()
    {
        var options = new DevServerOptions
        {
            DataDir = _dir,
            Port = 0,
            Log = Log.Enqueue,
            Battle = new BattleTiming
            {
                FillWait = TimeSpan.FromSeconds(0.2),
                StartWait = TimeSpan.FromSeconds(3),
                RobotDelay = TimeSpan.FromSeconds(0.05),
                MinEnd = TimeSpan.Zero,
                // Long enough that a turn waits for the client the test plays, even on a busy machine.
                EndGrace = TimeSpan.FromSeconds(10),
                TurnTime = TimeSpan.FromSeconds(20),
                TestMode = true,
            },
        };
        Host = Task.Run(() => DevServerHost.StartAsync(options)).GetAwaiter().GetResult();
    }

    public DevServerHost Host { get; }
    public ConcurrentQueue<string> Log { get; } = new();

    public void Dispose()
    {
        Task.Run(() => Host.StopAsync()).GetAwaiter().GetResult();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}

[CollectionDefinition(Name)]
public sealed class MatchServerCollection : ICollectionFixture<MatchServer>
{
    public const string Name = "MatchServer";
}
