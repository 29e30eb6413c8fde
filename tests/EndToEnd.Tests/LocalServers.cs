using System.Collections.Concurrent;
using DevServer;

namespace EndToEnd.Tests;

/// <summary>The local servers on loopback, in this process, with a fresh state folder; shared by a test class.</summary>
public sealed class LocalServers : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "e2e-server-" + Guid.NewGuid().ToString("N"));

    public LocalServers()
    {
        var options = new DevServerOptions { DataDir = _dir, Port = 0, Log = Log.Enqueue };
        Host = Task.Run(() => DevServerHost.StartAsync(options)).GetAwaiter().GetResult();
    }

    public DevServerHost Host { get; }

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
