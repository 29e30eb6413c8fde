using System.Collections.Concurrent;
using DevServer;

namespace Client.Tests.Net;

/// <summary>
/// The local servers on loopback, shared by the network tests. Their clock runs three days ahead of the real
/// one, so that a synchronised server clock is told apart from the machine's.
/// </summary>
public sealed class LocalServer : IDisposable
{
    public static readonly TimeSpan ClockShift = TimeSpan.FromDays(3);

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "net-tests-" + Guid.NewGuid().ToString("N"));

    public LocalServer() : this(null)
    {
    }

    /// <summary>Servers of a test's own, with its options (a clock of its own, say) over the shared ones.</summary>
    internal LocalServer(Action<DevServerOptions>? configure)
    {
        var options = new DevServerOptions { DataDir = _dir, Port = 0, Log = Log.Enqueue, Time = new ShiftedClock(ClockShift) };
        configure?.Invoke(options);
        Host = Task.Run(() => DevServerHost.StartAsync(options)).GetAwaiter().GetResult();
    }

    public DevServerHost Host { get; }

    /// <summary>The servers' log lines (secrets are masked there).</summary>
    public ConcurrentQueue<string> Log { get; } = new();

    public string Platform(string path) => Host.PlatformUrl + path;

    public string Game(string path, int sid = 1) => Host.GameServerUrl(sid) + path;

    public void Dispose()
    {
        Task.Run(() => Host.StopAsync()).GetAwaiter().GetResult();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    private sealed class ShiftedClock(TimeSpan shift) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
    }
}

[CollectionDefinition(Name)]
public sealed class LocalServerCollection : ICollectionFixture<LocalServer>
{
    public const string Name = "LocalServer";
}
