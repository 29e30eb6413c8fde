/*
 * Pins down on which thread, in which frame and in what order WebSocketManager runs its handlers.
 * Server events and "connect" are held for a frame on the main thread, while "open" is raised on
 * the socket's own thread. The tests act as the server through the connection that SocketHost.Open
 * returns; Until runs frames while it waits and Within does not, which is how receiving is told
 * apart from delivering. Handlers last as long as their connection: a close or a new Connect drops
 * them, but those registered before the first Connect stay.
 */
using System.Text.Json.Nodes;
using Client.Net.Socket;
using Engine;

namespace Client.Tests.Net.Socket;

[Collection(LocalServerCollection.Name)]
public sealed class SocketDeliveryTests(LocalServer server)
{
    [Fact]
    public void Server_events_reach_their_handlers_on_the_main_thread_in_the_next_frame_in_order()
    {
        using var h = new SocketHost(server);
        var got = new List<(string Name, string Data, bool Main, int Frame)>();
        h.Socket.On("hello", e => got.Add((e.name, e.dataText, MainThread.IsMainThread, Time.frameCount)));
        h.Socket.On("hello", e => got.Add((e.name + "/2", e.data!["n"]!.ToString(), MainThread.IsMainThread, Time.frameCount)));
        var c = h.Open();

        c.Emit("hello", new JsonObject { ["n"] = 1, ["s"] = "名" });
        c.Emit("hello", new JsonObject { ["n"] = 2 });
        // Waits without running a frame, so both events are received and logged while no handler
        // has run yet.
        SocketHost.Within(() => h.LogLines("[SocketIO RECEIVE] ").Count == 2, "both events to be received");
        Assert.Empty(got);
        // Taken before the single Step, so all four calls must report frame + 1: one frame
        // delivers both waiting events.
        var frame = Time.frameCount;
        h.Core.Step();
        // Both handlers finish the first event, in the order they were registered, before the
        // second event starts.
        Assert.Equal(
            [("hello", """{"n":1,"s":"名"}""", true, frame + 1), ("hello/2", "1", true, frame + 1),
             ("hello", """{"n":2}""", true, frame + 1), ("hello/2", "2", true, frame + 1)], got);
    }

    [Fact]
    public void Open_runs_twice_off_the_main_thread_then_connect_follows_and_misshapen_packets_raise_nothing()
    {
        using var h = new SocketHost(server);
        var notices = new List<string>();
        // Locked because "open" notes from the socket thread and "connect" from the main thread.
        void Note(string what) { lock (notices) notices.Add(what); }
        h.Socket.On("open", _ => Note("open" + (MainThread.IsMainThread ? " on main" : "")));
        h.Socket.On("connect", _ => Note("connect" + (MainThread.IsMainThread ? " on main" : "")));
        h.Socket.On("ev", e => Note("ev " + e.dataText));
        var c = h.Open();
        // Open returns after "connect" has been delivered, so the list is complete here.
        Assert.Equal(["open", "open", "connect on main"], notices);

        // A CONNECT, events whose argument is not one object, and broken texts: none is delivered.
        foreach (var text in new[] { "40", """40{"sid":"x"}""", """42["ev",5]""", """42["ev","x"]""", """42["ev",{},{}]""",
                     """42[5]""", """42{"ev":1}""", """42["ev",{"a":""", "4", "9", "", """43["ev"]""", """44{"message":"x"}""" })
            c.Send(text);
        // Serves as a marker. Events arrive in order, so anything delivered from the texts above
        // would stand before it, and the fourth notice would not be this one.
        c.Emit("ev", new JsonObject { ["last"] = true });
        h.Until(() => notices.Count == 4, "the last event");
        Assert.Equal("""ev {"last":true}""", notices[3]);
        Assert.True(c.IsOpen);
    }

    [Fact]
    public void A_throwing_handler_is_reported_and_the_others_still_run()
    {
        using var h = new SocketHost(server);
        var reports = new List<string>();
        var ran = new List<int>();
        // Takes the report of a handler's exception, which would otherwise not be visible to the
        // test.
        h.Socket.debugMethod = reports.Add;
        h.Socket.On("ev", _ => ran.Add(1));
        h.Socket.On("ev", _ => throw new InvalidOperationException("handler broke"));
        h.Socket.On("ev", _ => ran.Add(3));
        var c = h.Open();
        c.Emit("ev");
        c.Emit("ev");
        h.Until(() => ran.Count == 4, "both events");
        // Each event runs handlers 1 and 3 around the one that throws, so two events give 1, 3, 1,
        // 3 and two reports.
        Assert.Equal([1, 3, 1, 3], ran);
        Assert.Equal(2, reports.Count);
        Assert.StartsWith("InvalidOperationException: handler broke", reports[0]);
    }

    [Fact]
    public void A_thousand_events_in_one_burst_all_arrive_in_order()
    {
        using var h = new SocketHost(server);
        var got = new List<int>();
        h.Socket.On("n", e => got.Add((int)e.data!["i"]!));
        var c = h.Open();
        for (var i = 0; i < 1000; i++)
            c.Emit("n", new JsonObject { ["i"] = i });
        h.Until(() => got.Count == 1000, "a thousand events");
        Assert.Equal(Enumerable.Range(0, 1000), got);

        // Queues all the emits without a frame between them; the server must still see them in the
        // order of the calls.
        for (var i = 0; i < 1000; i++)
            h.Socket.Emit("up", i);
        h.Until(() => h.Sent.Count == 1000, "a thousand emits at the server");
        Assert.Equal(Enumerable.Range(0, 1000).Select(i => "42[\"up\"," + i + "]"), h.Sent);
    }

    [Fact]
    public void Handlers_registered_before_the_first_connect_are_kept_and_a_connect_after_close_starts_clean()
    {
        using var h = new SocketHost(server);
        var first = new List<string>();
        // Registered before Open calls Connect for the first time, and kept through it.
        h.Socket.On("ev", e => first.Add("early"));
        var c = h.Open();
        c.Emit("ev");
        h.Until(() => first.Count == 1, "the early handler");

        h.Socket.Close();
        var second = new List<string>();
        var c2 = h.Open(h.Url("token=other"));
        h.Socket.On("ev", _ => second.Add("late"));
        c2.Emit("ev");
        h.Until(() => second.Count == 1, "the handler of the second connection");
        // Still one entry although "ev" also came on the second connection: Close dropped the
        // early handler.
        Assert.Equal(["early"], first);
        Assert.False(c.IsOpen);
        Assert.Equal("other", c2.Query["token"]);
    }

    [Fact]
    public void Connect_without_close_ends_the_old_connections_threads_and_drops_its_handlers()
    {
        using var h = new SocketHost(server);
        var old = new List<string>();
        var c = h.Open();
        h.Socket.On("ev", _ => old.Add("old"));
        // Taken before the second Connect, which puts new threads in the fields this reads.
        var threads = SocketWireTests.Threads(h.Socket);

        var c2 = h.Open(h.Url("token=next"));
        Assert.All(threads, t => Assert.True(t.Join(TimeSpan.FromSeconds(1)), t.Name + " of the old connection still runs"));
        SocketHost.Within(() => !c.IsOpen, "the old connection to end");
        var fresh = new List<string>();
        // Must be registered after the second Connect, or it would be dropped with the old
        // handlers.
        h.Socket.On("ev", _ => fresh.Add("new"));
        c2.Emit("ev");
        h.Until(() => fresh.Count == 1, "the new handler");
        // The wait for "new" shows that the event was delivered, so an old handler still
        // registered would have run by now.
        Assert.Empty(old);
    }

    [Fact]
    public void An_open_handler_may_emit_from_the_socket_thread()
    {
        using var h = new SocketHost(server);
        var joined = 0;
        h.Socket.On("open", _ =>
        {
            // "open" is raised twice. The exchange returns 0 the first time and 1 after that, so
            // one join goes out.
            if (h.Socket.IsConnected && Interlocked.Exchange(ref joined, 1) == 0)
                h.Socket.Emit("join", 1);
        });
        h.Open();
        h.Until(() => h.Sent.Count == 1, "the join");
        Assert.Equal(["""42["join",1]"""], h.Sent);
    }

    [Fact]
    public void The_first_attempt_waits_for_the_next_frame_so_handlers_registered_after_connect_see_open()
    {
        using var h = new SocketHost(server);
        var opens = 0;
        h.Socket.Connect(h.Url());
        // SpinUntil returns false when its 200 ms run out. No frame runs in that time, so no
        // connection may reach the server.
        Assert.False(SpinWait.SpinUntil(() => !h.Connections.IsEmpty, TimeSpan.FromMilliseconds(200)));
        h.Socket.On("open", _ => Interlocked.Increment(ref opens));
        h.Until(() => Volatile.Read(ref opens) == 2, "both opens");
    }
}
