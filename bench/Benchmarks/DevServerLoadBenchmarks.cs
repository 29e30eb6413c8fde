using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using DevServer;
using DevServer.Game;
using DevServer.State;
using DevServer.Util;

namespace Benchmarks;

/// <summary>
/// The local servers under load on loopback: 50 clients at once, each posting its share of a batch, over a state
/// that already holds 100 or 10,000 accounts with a role each. New-guest logins add accounts; the accounts a
/// batch made are removed again before the next, so every batch starts from the same count. One operation is
/// one request, so the figure per second is 1 / mean. Every request has a time-out and every batch a deadline,
/// so a stuck server ends the run instead of holding it.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class DevServerLoadBenchmarks
{
    private const int Clients = 50;
    private const int PerClient = 20;
    private const int Batch = Clients * PerClient;
    private static readonly TimeSpan BatchDeadline = TimeSpan.FromMinutes(3);

    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "load-bench-" + Guid.NewGuid().ToString("N"));
    private readonly ConcurrentBag<string> _made = new();
    private DevServerHost? _server;
    private HttpClient? _http;
    private (string Cookie, string RoleId)[] _players = [];
    private int _guest;

    [Params(100, 10_000)]
    public int Accounts { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var options = new DevServerOptions { DataDir = _dataDir, Log = _ => { } };
        _server = Task.Run(() => DevServerHost.StartAsync(options)).GetAwaiter().GetResult();
        Seed(_server, Accounts - Clients);
        _http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients * 2 }) { Timeout = TimeSpan.FromSeconds(30) };
        _players = Task.Run(() => Task.WhenAll(Enumerable.Range(0, Clients).Select(i => NewPlayerAsync("load-player-" + i)))).GetAwaiter().GetResult();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _http?.Dispose();
        if (_server is not null) Task.Run(() => _server.StopAsync()).GetAwaiter().GetResult();
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }

    [IterationCleanup]
    public void RemoveNewAccounts()
    {
        var store = _server!.Context.Store;
        lock (store.Gate)
        {
            while (_made.TryTake(out var guid))
                store.State.accounts.Remove(guid);
            store.Save();
        }
    }

    [Benchmark(OperationsPerInvoke = Batch)]
    public void New_guest_logins() => Run(async _ =>
    {
        var ret = await PostAsync(_server!.PlatformUrl.Replace("{0}", "guest", StringComparison.Ordinal) + "/login/",
            ("username", NextGuest()), ("code", ""));
        _made.Add((string)ret["guid"]!);
    });

    [Benchmark(OperationsPerInvoke = Batch)]
    public void Role_selects() => Run(async client =>
    {
        var (cookie, roleId) = _players[client];
        await PostAsync(_server!.GameServerUrl(1) + "/role/select/", ("cookie", cookie), ("uid", roleId));
    });

    private void Run(Func<int, Task> request)
    {
        using var deadline = new CancellationTokenSource(BatchDeadline);
        Task.Run(() => Task.WhenAll(Enumerable.Range(0, Clients).Select(async client =>
        {
            for (var i = 0; i < PerClient; i++)
            {
                deadline.Token.ThrowIfCancellationRequested();
                await request(client);
            }
        }))).GetAwaiter().GetResult();
    }

    private string NextGuest() => "load-guest-" + Interlocked.Increment(ref _guest).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private async Task<(string, string)> NewPlayerAsync(string guestId)
    {
        var platform = _server!.PlatformUrl.Replace("{0}", "guest", StringComparison.Ordinal);
        var access = (string)(await PostAsync(platform + "/login/", ("username", guestId), ("code", guestId)))["access"]!;
        var cookie = (string)(await PostAsync(_server.GameServerUrl(1) + "/login/", ("access", access)))["cookie"]!["val"]!;
        var roleId = (string)(await PostAsync(_server.GameServerUrl(1) + "/role/create/",
            ("cookie", cookie), ("name", "Load" + guestId.GetHashCode().ToString("x8", System.Globalization.CultureInfo.InvariantCulture)),
            ("icon", "1"), ("union", "1")))["_id"]!;
        return (cookie, roleId);
    }

    private async Task<JsonNode> PostAsync(string url, params (string Key, string Value)[] fields)
    {
        // A guest login carries the guest id twice; "" stands for "the same as username".
        var form = fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Key == "code" && f.Value == "" ? fields[0].Value : f.Value));
        using var reply = await _http!.PostAsync(url, new FormUrlEncodedContent(form));
        if (reply.StatusCode != HttpStatusCode.OK)
            throw new InvalidOperationException(url + " answered " + (int)reply.StatusCode);
        var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        if ((string?)envelope["err"] is { Length: > 0 } err)
            throw new InvalidOperationException(url + " refused: " + err);
        return envelope["ret"]!;
    }

    // Accounts with a role each, put straight into the state, as earlier players would have left them.
    private static void Seed(DevServerHost server, int count)
    {
        var context = server.Context;
        lock (context.Store.Gate)
        {
            var state = context.Store.State;
            for (var i = 0; i < count; i++)
            {
                var account = new AccountRecord { guid = Ids.New(), guestKey = Ids.IdentityKey("guest", "seed-" + i), gzone = [1], created = context.NowMs };
                state.accounts[account.guid] = account;
                var player = NewRole.Create(account.guid, "guest", 1, "Seed" + i, "1", 1, context.NowMs, context.Options.StartingItems, context.Tables.ItemType);
                player.mails.Add(Mailbox.Make(new MailDraft { TitleKey = Mailbox.WelcomeKey, Items = [(11001, 1000)] }, context.Tables, player.role._id, context.NowMs));
                state.players[player.role._id] = player;
            }
            context.Store.Save();
        }
    }
}
