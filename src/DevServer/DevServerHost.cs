using System.Net;
using DevServer.Commands;
using DevServer.Faults;
using DevServer.Hosting;
using DevServer.Resources;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace DevServer;

/// <summary>
/// The local servers in one web host on 127.0.0.1: the platform server, the game servers, the remote
/// resources and a Graph-style front for the Facebook stand-in, each under its own path prefix on one port.
/// </summary>
public sealed class DevServerHost : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ServerContext _server;
    private int _stopped;

    private DevServerHost(WebApplication app, ServerContext server)
    {
        _app = app;
        _server = server;
    }

    public int Port => _server.Port;
    /// <summary>"http://127.0.0.1:&lt;port&gt;".</summary>
    public string BaseUrl => _server.BaseUrl;
    /// <summary>The platform server's base address with "{0}" for the login branch (the manifest's "platform").</summary>
    public string PlatformUrl => _server.PlatformUrl;
    /// <summary>The remote resources folder (the manifest's "remoteRes").</summary>
    public string ResourcesUrl => _server.ResourcesUrl;
    /// <summary>Graph-style address of the Facebook stand-in.</summary>
    public string FacebookGraphUrl => _server.GraphUrl;
    /// <summary>The control endpoints ("/__dev/").</summary>
    public string ControlUrl => _server.ControlUrl;
    /// <summary>Faults to make the next replies fail on purpose.</summary>
    public FaultInjector Faults => _server.Faults;
    /// <summary>What the remote configuration publishes for the version check.</summary>
    public RemoteConfSettings RemoteConf => _server.RemoteConf;
    /// <summary>The socket servers' transport: map a path to a handler, reach open connections, inject faults.</summary>
    public Socket.SocketHub Sockets => _server.Sockets;
    /// <summary>"ws://127.0.0.1:&lt;port&gt;", the base of the socket servers' addresses.</summary>
    public string SocketUrl => "ws://127.0.0.1:" + Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
    /// <summary>The state database.</summary>
    public string StateFile => _server.Store.FilePath;

    /// <summary>
    /// The whole state as one JSON document, the form of the state file of earlier versions: put into another
    /// data folder as "devserver-state.json", it is read in by the next server started there.
    /// </summary>
    public string ExportState()
    {
        lock (_server.Store.Gate)
            return System.Text.Json.JsonSerializer.Serialize(_server.Store.Snapshot(), Wire.WireJson.Indented);
    }

    internal ServerContext Context => _server;

    /// <summary>Base address of game server <paramref name="sid"/>, as the client forms it: remote + "/s" + sid.</summary>
    public string GameServerUrl(int sid) => _server.GameRemote + "/s" + sid.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Puts a mail into the mailbox of role <paramref name="roleId"/> and writes the state file; answers the mail's
    /// id. Fails with <see cref="ArgumentException"/> for an unknown role, a title key the mail table lacks, or
    /// an attachment of an unknown item or of no count.
    /// </summary>
    public string SendMail(string roleId, MailDraft draft) => Game.Mailbox.Deliver(_server, roleId, draft);

    public static async Task<DevServerHost> StartAsync(DevServerOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentException.ThrowIfNullOrEmpty(options.DataDir);
        var log = new ServerLog(options.Log);
        var server = new ServerContext(options, log);
        BuiltInCommands.Register(server.Platform, server.Game);

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(DevServerHost).Assembly.GetName().Name,
            ContentRootPath = AppContext.BaseDirectory,
            Args = [],
        });
        builder.Logging.ClearProviders();
        builder.Logging.AddProvider(new ServerLogProvider(log));
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(5));
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.AddServerHeader = false;
            if (options.ListenSocket is { } socket) k.ListenHandle((ulong)socket.Handle);
            else k.Listen(IPAddress.Loopback, options.Port);
        });

        var app = builder.Build();
        var router = new ServerRouter(server, app.Lifetime.ApplicationStopping);
        server.Sockets.Stopping = app.Lifetime.ApplicationStopping;
        app.UseWebSockets();
        app.Run(router.RouteAsync);
        await app.StartAsync(cancellationToken);

        server.Port = options.ListenSocket?.LocalEndPoint is IPEndPoint bound ? bound.Port
            : new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First()).Port;
        server.BaseUrl = "http://127.0.0.1:" + server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        log.Info("[DevServer] listening on " + server.BaseUrl + " (state: " + server.Store.FilePath + ")");
        return new DevServerHost(app, server);
    }

    /// <summary>Stops listening; held requests are released and the state database is written and closed.</summary>
    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref _stopped, 1) != 0)
            return;
        _server.Battles.StopAll();
        await _server.Sockets.CloseAllAsync();
        await _app.StopAsync();
        lock (_server.Store.Gate)
        {
            _server.Store.Save();
            _server.Store.Dispose();
        }
        await _app.DisposeAsync();
        _server.Log.Info("[DevServer] stopped");
    }

    public async ValueTask DisposeAsync() => await StopAsync();
}
