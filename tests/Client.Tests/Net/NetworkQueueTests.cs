/*
 * Checks the order and timing of the request queue and what it leaves behind when idle. Tests
 * register commands on a fresh NetHost, queue requests without running a frame, then step frames
 * and read the "[SEND]" lines, the server's log and the manager's own lists. The serials expected
 * here rely on NetHost starting each test at 1. A tick object sits in the update list while there
 * is work and leaves it once the layer is idle.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Client.Core;
using Client.Net;
using Engine;

namespace Client.Tests.Net;

/// <summary>The queue: one post per tick in order, serials, URL parameters, the input block and the tick's life.</summary>
[Collection(LocalServerCollection.Name)]
public sealed class NetworkQueueTests(LocalServer server)
{
    private static Dictionary<string, string> N(int n) => new() { ["n"] = n.ToString(CultureInfo.InvariantCulture) };

    [Fact]
    public void Requests_of_one_frame_are_posted_one_per_tick_in_order_with_netid_1_2_3()
    {
        using var h = new NetHost(server);
        h.Register(0, server.Platform("/logger/"), block: false);
        var posts = new List<(double At, string Line)>();
        // Stores the host's time with each send line, since the captured log texts alone could not
        // show the gap between two posts.
        void Sink(string text, string _, LogType __) { if (text.StartsWith("[SEND] ", StringComparison.Ordinal)) posts.Add((h.Now, text)); }
        // The sink is registered on the static Debug class, so the finally block must remove it
        // even when an assertion fails; otherwise it would outlive this test.
        Debug.AddSink(Sink);
        try
        {
            // ToArray runs the lazy query once, before any frame. Without it, each pass over tasks
            // would send three new requests.
            var tasks = Enumerable.Range(1, 3).Select(i => h.Net.RequestAsync(0, N(i), "guest")).ToArray();
            h.Until(() => tasks.All(t => t.IsCompleted), "three replies");
            Assert.All(tasks, t => Assert.True(t.Result.msgWithRetTypeIsJsonData.IsSuccess));
        }
        finally { Debug.RemoveSink(Sink); }

        Assert.Equal(3, posts.Count);
        for (int i = 0; i < 3; i++) Assert.EndsWith("n : " + (i + 1) + "    ", posts[i].Line);
        // Ticks are 0.1 s apart; 0.099 leaves room for rounding in the clock.
        Assert.True(posts[1].At - posts[0].At >= 0.099 && posts[2].At - posts[1].At >= 0.099, "posts less than a tick apart");
        // The server saw each request with its own serial: request n carried netid n.
        for (int n = 1; n <= 3; n++)
        {
            // The space after the number keeps netid=1 from also matching netid=10.
            var line = Assert.Single(h.ServerLines("/logger/ netid=" + n + " "));
            Assert.Contains("n=" + n, line);
        }
    }

    [Fact]
    public void An_idle_layer_posts_in_its_next_pass_and_a_reply_is_taken_in_the_frame_it_lands_in()
    {
        using var h = new NetHost(server);
        h.Register(0, server.Platform("/logger/"), block: false);
        var task = h.Net.RequestAsync(0, N(1), "guest");
        h.Core.Host.Step(0.001f); // the tick object joins the list after this pass
        Assert.Empty(h.Sends);
        h.Core.Host.Step(0.001f);
        Assert.Single(h.Sends);

        // Frames of a tenth of a millisecond: a tick of 0.1 s would need a thousand of them.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Adds up frame time, not wall time. The stopwatch only bounds the loop if no reply comes.
        double stepped = 0;
        while (!task.IsCompleted && watch.Elapsed < NetHost.RealWait)
        {
            // Lets real time pass for the reply without advancing the frame clock, so the frame
            // sum stays tiny unless the reply has to wait for a tick.
            h.Core.Host.Runtime.WaitForPosted(TimeSpan.FromMilliseconds(5));
            h.Core.Host.Step(0.0001f);
            stepped += 0.0001;
        }
        // With a tick of 0.1 s the limit is 0.05 s, or 500 of these frames.
        Assert.True(stepped < NetworkManagerUpdateObject.Interval / 2, "the reply waited for a tick: " + stepped + " s of frames");
        Assert.True(h.Wait(task, "the reply").msgWithRetTypeIsJsonData.IsSuccess);
    }

    [Fact]
    public void An_unregistered_id_fails_at_once_and_queues_nothing()
    {
        using var h = new NetHost(server);
        var plain = h.Net.RequestAsync(139);
        var typed = h.Net.RequestMustSuccessAsync<int>(143, new Dictionary<string, string>());
        Assert.Equal("cmd id 139 not registerd.", h.Failure(plain, "139").Message);
        Assert.Equal("cmd id 143 not registerd.", h.Failure(typed, "143").Message);
        // The id is checked before anything is queued, so the failure leaves no entry behind and
        // does not start the tick.
        Assert.Empty(h.Net._GetWillPostQueueRef());
        Assert.False(UpdateManager.Contains(h.Net.updateObj));
    }

    [Fact]
    public void The_url_parameter_fills_the_placeholder_of_each_request_and_a_null_one_leaves_the_url()
    {
        using var h = new NetHost(server);
        h.Register(0, server.Platform("/logger/"), block: false);
        var guest = h.Net.RequestAsync(0, N(1), "guest");
        var fb = h.Net.RequestAsync(0, N(2), "fb");
        // replacedUrl sits on the command's shared info and holds just the latest request's URL.
        // Both requests were made before any frame, so each must have kept its own URL, or the
        // first would go out with "fb" too.
        Assert.Equal(server.Platform("/logger/").Replace("{0}", "fb"), h.Net.GetCommandInfo(0)!.replacedUrl);
        h.Until(() => guest.IsCompleted && fb.IsCompleted, "both replies");
        Assert.StartsWith("[SEND] " + server.Platform("/logger/").Replace("{0}", "guest") + "      ", h.Sends[0]);
        Assert.StartsWith("[SEND] " + server.Platform("/logger/").Replace("{0}", "fb") + "      ", h.Sends[1]);

        h.Register(7, server.Game("/login/"));
        var plain = h.Net.RequestAsync(7, null, null);
        h.Until(() => plain.IsCompleted, "game login reply");
        Assert.StartsWith("[SEND] " + server.Game("/login/") + "      ", h.Sends[2]);
    }

    [Fact]
    public void A_blocking_request_keeps_input_blocked_until_every_request_is_done()
    {
        using var h = new NetHost(server);
        h.Register(0, server.Platform("/logger/"), block: false);
        h.Register(1, server.Platform("/logger/"), block: true);
        // Records each value given to the input hook in order, so a release that comes too early
        // shows up as a false in the list.
        var blocks = new List<bool>();
        h.Net.blockInputHandler += blocks.Add;

        var lone = h.Net.RequestAsync(0, N(1), "guest");
        h.Until(() => lone.IsCompleted && !UpdateManager.Contains(h.Net.updateObj), "lone non-blocking request");
        // A request that does not block still causes one release when the layer goes idle, but
        // never a true.
        Assert.Equal([false], blocks);

        blocks.Clear();
        var blocking = h.Net.RequestAsync(1, N(2), "guest");
        var plain = h.Net.RequestAsync(0, N(3), "guest");
        h.Until(() => blocking.IsCompleted, "blocking reply");
        // The blocking reply is in, yet no release has been sent, because the non-blocking request
        // behind it is still part of the same busy spell.
        Assert.DoesNotContain(false, blocks);
        h.Until(() => blocks.Count > 0 && !blocks[^1], "release");
        Assert.True(plain.IsCompleted);
        Assert.Single(h.Lines("block: "));
        Assert.False(UpdateManager.Contains(h.Net.updateObj));
    }

    [Fact]
    public void Finished_routines_go_back_to_the_pool_and_are_reused()
    {
        using var h = new NetHost(server);
        h.Register(0, server.Platform("/logger/"), block: false);
        for (int i = 1; i <= 3; i++)
        {
            var t = h.Net.RequestAsync(0, N(i), "guest");
            // Waiting for the routine list to empty puts the routine back in the bank before the
            // next request, so one object serves all three.
            h.Until(() => t.IsCompleted && h.Net._GetRoutineListRef().Count == 0, "request " + i + " banked");
        }
        var routine = Assert.Single(h.Net._GetBankRef());
        Assert.Equal(RoutineState.Idle, routine.State);
        Assert.Null(routine.www);
        // The counter holds the next serial: it starts at 1, and the three requests took 1, 2 and
        // 3.
        Assert.Equal(4, NetworkRoutine.sq);
    }

    /// <summary>
    /// Reads the serial from a server log line: "netid=12 n=1" gives 12. A line without one leaves
    /// the group empty, and int.Parse then throws.
    /// </summary>
    internal static int NetIdOf(string serverLine) =>
        int.Parse(Regex.Match(serverLine, @"netid=(\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
}
