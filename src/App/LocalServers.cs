using System.Net;
using System.Net.Sockets;
using DevServer;

namespace App;

/// <summary>
/// The local servers the game plays against by default, in this process on a free loopback port. The port is
/// bound at once, so the game can start while the servers start beside it; a request sent meanwhile waits in
/// the socket's queue until they answer.
/// </summary>
internal sealed class LocalServers
{
    private LocalServers(string baseUrl, Task<DevServerHost> starting)
    {
        BaseUrl = baseUrl;
        Starting = starting;
    }

    public string BaseUrl { get; }
    public Task<DevServerHost> Starting { get; }

    /// <summary>Where the client finds these servers, in the shape the local servers answer on.</summary>
    public ClientBoot.Servers Addresses => ClientBoot.Servers.FromPlatformUrl(BaseUrl + "/platform/{0}");

    public static LocalServers Begin(string dataDir)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            socket.Listen(512);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        var port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        var staticData = Path.Combine(AppContext.BaseDirectory, "Resources", "StaticData");
        var options = new DevServerOptions
        {
            DataDir = Path.Combine(dataDir, "devserver"),
            ListenSocket = socket,
            StaticDataDir = Directory.Exists(staticData) ? staticData : null,
            Log = line => Engine.Debug.Log(line),
        };
        // Off the main thread, so that its awaits never queue behind the frame loop.
        var starting = Task.Run(() => DevServerHost.StartAsync(options));
        return new LocalServers("http://127.0.0.1:" + port.ToString(System.Globalization.CultureInfo.InvariantCulture), starting);
    }

    /// <summary>Stops the servers once they have started; a start that failed has nothing to stop.</summary>
    public void Stop()
    {
        try { ((IAsyncResult)Starting).AsyncWaitHandle.WaitOne(); }
        finally { if (Starting.IsCompletedSuccessfully) Task.Run(Starting.Result.StopAsync).GetAwaiter().GetResult(); }
    }
}
