using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Client.Core;
using Client.Data;
using Client.Net.Socket;
using DevServer;
using DevServer.Socket;
using Engine.Hosting;

namespace Benchmarks;

/// <summary>
/// The Socket.IO client against DevServer's transport on loopback, 1,000 events a round: client to server (emit
/// until the server's handler has counted them all) and server to client (emit on the server, run frames until
/// the client's handler has had them all). Events per second = 1 / the time per operation. The latency from
/// the server's send to the handler's call at 60 frames per second is measured by <see cref="SocketLatency"/>.
/// </summary>
[MemoryDiagnoser]
public class SocketBenchmarks
{
    private const int Burst = 1000;
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "socket-bench-" + Guid.NewGuid().ToString("N"));
    private readonly JsonData _data = new();
    private readonly JsonObject _serverData = new() { ["uid"] = "10001", ["point"] = 6 };
    private DevServerHost? _server;
    private HeadlessHost? _host;
    private WebSocketManager? _socket;
    private SocketConnection? _connection;
    private int _atServer;
    private int _atClient;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Debug.EchoToConsole = false;
        (_server, _host, _socket, _connection) = Open(_dataDir, c => c.On("message", _ => Interlocked.Increment(ref _atServer)));
        _socket.On("roll_dice", _ => _atClient++);
        _data["_mt"] = "roll_dice";
        _data["id"] = "1";
    }

    /// <summary>A server with one mapped path and a headless client connected to it.</summary>
    internal static (DevServerHost, HeadlessHost, WebSocketManager, SocketConnection) Open(string dataDir, Action<SocketConnection> onConnect)
    {
        SocketConnection? connection = null;
        var server = Task.Run(() => DevServerHost.StartAsync(new DevServerOptions { DataDir = dataDir, Port = 0, Log = _ => { } })).GetAwaiter().GetResult();
        server.Sockets.Map("/socket.io/", c =>
        {
            onConnect(c);
            Volatile.Write(ref connection, c);
        });
        var host = new HeadlessHost();
        UpdateManager.Reset();
        var socket = StuffObject<WebSocketManager>.Stuff;
        socket.Connect(server.SocketUrl + "/socket.io/?EIO=4&transport=websocket&token=bench");
        host.RunUntilReal(() => Volatile.Read(ref connection) is not null && socket.IsConnected, TimeSpan.FromSeconds(10), "the socket to open");
        return (server, host, socket, connection!);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _socket?.Close();
        _host?.Dispose();
        if (_server is not null) Task.Run(() => _server.StopAsync()).GetAwaiter().GetResult();
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }

    [Benchmark(OperationsPerInvoke = Burst)]
    public void Client_to_server()
    {
        var target = Volatile.Read(ref _atServer) + Burst;
        for (var i = 0; i < Burst; i++)
            _socket!.EimtBattle("roll_dice", _data);
        SpinWait.SpinUntil(() => Volatile.Read(ref _atServer) >= target);
    }

    [Benchmark(OperationsPerInvoke = Burst)]
    public void Server_to_client()
    {
        var target = _atClient + Burst;
        for (var i = 0; i < Burst; i++)
            _connection!.Emit("roll_dice", _serverData);
        while (_atClient < target)
        {
            _host!.Runtime.WaitForPosted(TimeSpan.FromMilliseconds(1));
            _host.Step(0f);
        }
    }
}
