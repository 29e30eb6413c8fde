/*
 * Starts a server in a child process, signs up one guest per room, keeps a BattleLoadPlayer task
 * running for each, and prints what the server used during a timed window. The child is steered
 * over its standard streams: its first line gives the port, a "stats" line gets one line back, and
 * closing its input ends it. The HTTP sign-up yields the uid and token that a player's sockets
 * need. The players add to one shared BattleLoadCounters, which is read before and after the
 * window so that the difference is reported.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Benchmarks;

/// <summary>
/// The battle server under load: one server process holding N rooms of four robot players (three the server's,
/// one played over loopback by this process as the game's client plays), and its CPU and memory while they play.
/// <c>dotnet run -c Release --project bench/Benchmarks -- battle-load [rooms=200] [seconds=30] [robot delay s=0.25]</c>
/// </summary>
internal static class BattleLoad
{
    public static void Run(string[] args)
    {
        var rooms = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 30;
        var pace = args.Length > 2 ? args[2] : "0.25";
        using var server = Process.Start(new ProcessStartInfo("dotnet", [typeof(BattleLoad).Assembly.Location, "battle-serve", pace])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false,
        })!;
        // Blocks until the child prints its port, which it does once its host has started, so
        // sign-ups can begin at once. "PORT 5123" splits into two parts and gives 5123.
        var port = int.Parse(server.StandardOutput.ReadLine()!.Split(' ')[1], CultureInfo.InvariantCulture);
        var http = "http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture);
        var counters = new BattleLoadCounters();
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient();
        var players = new List<BattleLoadPlayer>();
        var runs = new List<Task>();
        Console.WriteLine("[BattleLoad] signing up " + rooms + " players and finding their matches");
        for (var i = 0; i < rooms; i++)
        {
            var (uid, token) = SignUp(client, http, i);
            var player = new BattleLoadPlayer("ws://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture), uid, token, counters);
            players.Add(player);
            runs.Add(Task.Run(() => player.RunAsync(stop.Token)));
            // Each waits for its own robots: one player per room.
            Thread.Sleep(120);
        }
        // Goes on when 95% are playing, 190 of 200, or after 30 seconds whatever the count.
        // InMatch drops while a player is between two matches, so waiting for the full number
        // could take long.
        var ready = Stopwatch.StartNew();
        while (players.Count(p => p.InMatch) < rooms * 0.95 && ready.Elapsed < TimeSpan.FromSeconds(30)) Thread.Sleep(100);
        Thread.Sleep(3000);

        var (roomsBefore, _) = Stats(server);
        // Process caches readings such as WorkingSet64, so without a Refresh before each sample
        // the figures would stay those of an earlier one.
        server.Refresh();
        var cpu0 = server.TotalProcessorTime;
        var e0 = Interlocked.Read(ref counters.Events);
        var t0 = Interlocked.Read(ref counters.Turns);
        var m0 = Interlocked.Read(ref counters.Matches);
        var wall = Stopwatch.StartNew();
        long peakRss = 0;
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(500);
            server.Refresh();
            peakRss = Math.Max(peakRss, server.WorkingSet64);
        }
        server.Refresh();
        var cpu = (server.TotalProcessorTime - cpu0).TotalSeconds;
        var elapsed = wall.Elapsed.TotalSeconds;
        // Asked after CPU and wall time are taken, just as the first stats call came before them,
        // so that answering does not count as load.
        var (roomsAfter, heap) = Stats(server);
        // CPU is measured against one core and can pass 100%: 45 CPU seconds in a 30 second window
        // print as 150%.
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "[BattleLoad] rooms {0} (at the end {1}), {2:0.0} s: server CPU {3:0.0}% of one core, RSS {4:0} MB (peak), managed heap {5:0} MB; "
            + "{6:0} events/s to the players, {7:0} turns/s, {8} matches finished",
            roomsBefore, roomsAfter, elapsed, 100 * cpu / elapsed, peakRss / 1048576.0, heap / 1048576.0,
            (Interlocked.Read(ref counters.Events) - e0) / elapsed, (Interlocked.Read(ref counters.Turns) - t0) / elapsed,
            Interlocked.Read(ref counters.Matches) - m0));
        stop.Cancel();
        Task.WaitAll(runs.ToArray(), TimeSpan.FromSeconds(5));
        // End of input makes the child's read loop finish, stop its host and delete its temporary
        // folder. The players are cancelled first, so that they leave before the server does.
        server.StandardInput.Close();
        server.WaitForExit(10_000);
    }

    private static (int Rooms, long Heap) Stats(Process server)
    {
        // Strictly one line out and one line back, so calls must not overlap. "STATS 200 52428800"
        // becomes 200 rooms and 52428800 heap bytes.
        server.StandardInput.WriteLine("stats");
        var parts = server.StandardOutput.ReadLine()!.Split(' ');
        return (int.Parse(parts[1], CultureInfo.InvariantCulture), long.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    // A guest with a role on game server 1, the way the client signs up; answers its role id and queue token.
    private static (string Uid, string Token) SignUp(HttpClient http, string server, int i)
    {
        var guest = "load-" + Guid.NewGuid().ToString("N");
        // The steps depend on each other: the login's access value buys the cookie, and the cookie
        // is needed to create and select the role.
        var access = (string)Post(http, server + "/platform/guest/login/", ("username", guest), ("code", guest))["access"]!;
        var cookie = (string)Post(http, server + "/game/s1/login/", ("access", access))["cookie"]!["val"]!;
        var uid = (string)Post(http, server + "/game/s1/role/create/", ("cookie", cookie), ("name", "Load" + i.ToString(CultureInfo.InvariantCulture)),
            ("icon", "1"), ("union", "1"))["_id"]!;
        Post(http, server + "/game/s1/role/select/", ("cookie", cookie), ("uid", uid));
        return (uid, "1|" + uid + "|" + cookie);
    }

    private static JsonNode Post(HttpClient http, string url, params (string Key, string Value)[] form)
    {
        using var reply = http.PostAsync(url, new FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Key, f.Value)))).GetAwaiter().GetResult();
        var json = reply.Content.ReadFromJsonAsync<JsonObject>().GetAwaiter().GetResult()!;
        // A refusal is told by a non-empty "err" in the body; a missing or empty one counts as
        // success.
        if ((string?)json["err"] is { Length: > 0 } err) throw new InvalidOperationException(url + " answered " + err);
        return json["ret"]!;
    }
}
