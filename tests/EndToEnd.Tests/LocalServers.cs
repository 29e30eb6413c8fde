using System.Collections.Concurrent;
using DevServer;

namespace EndToEnd.Tests;

/// <summary>The local servers on loopback, in this process, with a fresh state folder; shared by a test class.</summary>
public sealed class LocalServers : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "e2e-server-" + Guid.NewGuid().ToString("N"));

    public LocalServers()
    {
        Host = Start(0);
    }

    public DevServerHost Host { get; private set; }

    /// <summary>Stops the servers and starts them again on the same port and state: every login is gone, the progress stays.</summary>
    public void Restart()
    {
        var port = Host.Port;
        Task.Run(() => Host.StopAsync()).GetAwaiter().GetResult();
        Host = Start(port);
    }

    private DevServerHost Start(int port)
    {
        var options = new DevServerOptions { DataDir = _dir, Port = port, Log = Log.Enqueue };
        return Task.Run(() => DevServerHost.StartAsync(options)).GetAwaiter().GetResult();
    }

    /// <summary>The servers' log lines.</summary>
    public ConcurrentQueue<string> Log { get; } = new();

    /// <summary>Back to normal between tests: no pending faults, the published version equal to the client's.</summary>
    public void Reset()
    {
        Host.Faults.Clear();
        Host.RemoteConf.Version = "1.0.0";
        Host.RemoteConf.ForceUpdate = false;
        Log.Clear();
    }

    public void Dispose()
    {
        Task.Run(() => Host.StopAsync()).GetAwaiter().GetResult();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}

[CollectionDefinition(Name)]
public sealed class LocalServersCollection : ICollectionFixture<LocalServers>
{
    public const string Name = "LocalServers";
}
