using System.Globalization;
using BenchmarkDotNet.Attributes;
using Client.Core;
using Client.Data;
using Client.Net;
using DevServer;
using Engine.Hosting;

namespace Benchmarks;

/// <summary>
/// The HTTP command layer against the local servers on loopback, with the 0.1 s tick removed (the layer's tick
/// is driven directly after each frame): one request at a time, ten queued requests, against a bare HttpClient
/// post of the same form with one typed parse of its body (the baseline: what any client must do). <see cref="Layer_cpu_per_reply"/> is the layer's own work on one reply
/// without I/O: routine from the pool, form, masked send line, envelope and typed mapping, masked reply line.
/// </summary>
[MemoryDiagnoser]
public class NetBenchmarks
{
    private const int Batch = 10;
    private const int Logger = 0;

    private static readonly string Reply =
        """{"err":"","time":1767225600000,"cache":[{"t":"add","k":"gb","v":5,"b":1,"id":"","_id":""}],"ret":{"_id":"r1","name":"Ann","lv":3,"gb":120,"cookie":{"key":"cookie","val":"abc"},"wcArr":[1,2,3],"voteFlag":{"1":1}}}""";

    private readonly Dictionary<string, string> _form = new() { ["sid"] = "1", ["time"] = "1767225600000", ["data"] = """{"click":1}""" };
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "net-bench-" + Guid.NewGuid().ToString("N"));
    private DevServerHost? _server;
    private HeadlessHost? _host;
    private NetworkManager? _net;
    private HttpClient? _http;
    private string _url = "";
    private int _netId;

    public sealed class Role
    {
        public string _id = "";
        public string name = "";
        public int lv;
        public int gb;
        public List<int> wcArr = new();
        public Dictionary<string, int> voteFlag = new();
    }

    [GlobalSetup]
    public void Setup()
    {
        Engine.Debug.EchoToConsole = false;
        var options = new DevServerOptions { DataDir = _dataDir, Port = 0, Log = _ => { } };
        _server = Task.Run(() => DevServerHost.StartAsync(options)).GetAwaiter().GetResult();
        _host = new HeadlessHost();
        UpdateManager.Reset();
        _net = StuffObject<NetworkManager>.Stuff;
        _net.RegisterCommand(Logger, new NetworkCommandInfo { url = _server.PlatformUrl + "/logger/", isBlock = false });
        _url = _server.PlatformUrl.Replace("{0}", "guest", StringComparison.Ordinal) + "/logger/";
        _http = new HttpClient();
        Layer_request();
        Bare_HttpClient_post();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _http?.Dispose();
        _host?.Dispose();
        if (_server is not null) Task.Run(() => _server.StopAsync()).GetAwaiter().GetResult();
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }

    [Benchmark(Baseline = true)]
    public string? Bare_post_and_typed_parse() => NetworkUtil.ToObject<NetMsg<string>>(Bare_HttpClient_post())?.ret;

    [Benchmark]
    public string Bare_HttpClient_post()
    {
        using var msg = new HttpRequestMessage(HttpMethod.Post, _url) { Content = new FormUrlEncodedContent(_form) };
        msg.Headers.Add("netid", (++_netId).ToString(CultureInfo.InvariantCulture));
        using var reply = _http!.Send(msg);
        using var reader = new StreamReader(reply.Content.ReadAsStream());
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The same post and parse without blocking the caller's thread, as a client whose main thread must go on
    /// drawing frames has to send it: the reply comes back through the socket's completion.
    /// </summary>
    [Benchmark]
    public string? Bare_async_post_and_typed_parse() => BareAsync().GetAwaiter().GetResult();

    private async Task<string?> BareAsync()
    {
        using var msg = new HttpRequestMessage(HttpMethod.Post, _url) { Content = new FormUrlEncodedContent(_form) };
        msg.Headers.Add("netid", (++_netId).ToString(CultureInfo.InvariantCulture));
        using var reply = await _http!.SendAsync(msg).ConfigureAwait(false);
        var body = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
        return NetworkUtil.ToObject<NetMsg<string>>(body)?.ret;
    }

    [Benchmark]
    public string Layer_request()
    {
        var task = _net!.RequestMustSuccessAsync<string>(Logger, new Dictionary<string, string>(_form), "guest");
        Drive(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    [Benchmark(OperationsPerInvoke = Batch)]
    public void Layer_batch_of_10()
    {
        var tasks = new Task<string>[Batch];
        for (int i = 0; i < Batch; i++) tasks[i] = _net!.RequestMustSuccessAsync<string>(Logger, new Dictionary<string, string>(_form), "guest");
        Drive(() => tasks[^1].IsCompleted);
    }

    [Benchmark]
    public Role? Layer_cpu_per_reply()
    {
        var routine = _net!.bank.Count > 0 ? _net.bank.Dequeue() : new NetworkRoutine();
        var arg = new Dictionary<string, string>(_form) { ["cookie"] = "abc" };
        var form = NetworkUtil.DictionaryToWWWForm(arg);
        var send = "[SEND] " + _url + "      " + NetworkLogMask.Params(arg);
        var (head, utf8, ret) = ReplyReader.Read(Reply, NetworkUtil.MainJasonMapper())!.Value;
        var typed = head.IsSuccess ? (Role?)ReplyReader.Ret(typeof(Role), utf8, ret, NetworkUtil.MainJasonMapper()) : null;
        var back = "[BACK] " + _url + " 0.0s :" + NetworkLogMask.Body(Reply);
        routine.Reset();
        _net.bank.Enqueue(routine);
        return form.Count + send.Length + back.Length > 0 ? typed : null;
    }

    // One frame per loop with no time passing, so only the layer's tick moves requests: one post per call.
    private void Drive(Func<bool> done)
    {
        _net!.Tick();
        while (!done())
        {
            // Wait for a reply only when there is nothing left to post.
            if (_net.willPostQueue.Count == 0) _host!.Runtime.WaitForPosted(TimeSpan.FromMilliseconds(20));
            _host!.Step(0f);
            UpdateManager.Update();
            _net.Tick();
        }
        _net.Tick();
    }
}
