using Engine.Testing;
using Client.Core;
using Client.Res;
using Client.Tests.Core;
using DevServer;
using Engine;
using Engine.Hosting;

namespace Client.Tests.Res;

/// <summary>
/// A headless run of the client (entry object, ticked services, captured log) on a data folder that can
/// outlive it, so that a second run finds the first one's file cache.
/// </summary>
internal sealed class ResHost : IDisposable
{
    public static readonly TimeSpan IoTimeout = TimeSpan.FromSeconds(20);

    private readonly TestHost _run;

    public HeadlessHost Host => _run.Host;
    public LogCapture Log => _run.Log;

    public ResHost(string dataDir, string platformName = "editor")
    {
        _run = new TestHost(dataDir, platformName, appName: ClientApp.Name, fonts: ClientApp.Fonts);
        GameMain.Create();
    }

    public RemoteRes Res => StuffObject<RemoteRes>.Stuff;

    public IEnumerable<string> Logs => Log.Texts(LogType.Log);

    /// <summary>URLs this run asked the network for.</summary>
    public List<string> Downloads => Logs.Where(l => l.StartsWith("[RemoteRes] LoadAsBytesAsync: ", StringComparison.Ordinal))
        .Select(l => l["[RemoteRes] LoadAsBytesAsync: ".Length..]).ToList();

    /// <summary>Steps frames until the task ends (real I/O included) and returns its result or throws its failure.</summary>
    public T Await<T>(Task<T> task, string what)
    {
        Host.RunUntilReal(() => task.IsCompleted, IoTimeout, what);
        if (task.IsFaulted) throw task.Exception!.InnerException!;
        return task.Result;
    }

    public void Await(Task task, string what)
    {
        Host.RunUntilReal(() => task.IsCompleted, IoTimeout, what);
        if (task.IsFaulted) throw task.Exception!.InnerException!;
    }

    public void Dispose() => _run.Dispose();
}

/// <summary>The local servers on a free loopback port with the test data set, and a data folder for the client's runs.</summary>
internal sealed class ResServer : IDisposable
{
    public DevServerHost Server { get; }
    public string ClientDataDir { get; }
    private readonly string _serverDir;

    public ResServer()
    {
        _serverDir = TempDir("ludo-devserver-");
        ClientDataDir = TempDir("ludo-client-");
        // Off the calling thread: a running engine's main-thread context is pumped only by frames.
        Server = Task.Run(() => DevServerHost.StartAsync(new DevServerOptions
        {
            DataDir = _serverDir,
            StaticDataDir = Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", "StaticData"),
            Log = _ => { },
        })).GetAwaiter().GetResult();
    }

    public string ResUrl => Server.ResourcesUrl;

    public static string TempDir(string prefix)
    {
        var dir = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>An address on loopback where nothing listens: every request fails on the network.</summary>
    public static string ClosedUrl()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return "http://127.0.0.1:" + port + "/res";
    }

    public void Dispose()
    {
        Task.Run(() => Server.StopAsync()).GetAwaiter().GetResult();
        foreach (var dir in new[] { _serverDir, ClientDataDir })
        {
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
