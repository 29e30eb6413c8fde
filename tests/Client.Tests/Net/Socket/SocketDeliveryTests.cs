using System.Text.Json.Nodes;
using Client.Net.Socket;
using Engine;

namespace Client.Tests.Net.Socket;

[Collection(LocalServerCollection.Name)]
public sealed class SocketDeliveryTests(LocalServer server)
{
    [Fact]
    public void ServerEvents_ReachTheirHandlers_OnTheMainThread_InTheNextFrame_InOrder()
    {
        using var h = new SocketHost(server);
        var got = new List<(string Name, string Data, bool Main, int Frame)>();
        h.Socket.On("hello", e => got.Add((e.name, e.dataText, MainThread.IsMainThread, Time.frameCount)));
        h.Socket.On("hello", e => got.Add((e.name + "/2", e.data!["n"]!.ToString(), MainThread.IsMainThread, Time.frameCount)));
        var c = h.Open();

        c.Emit("hello", new JsonObject { ["n"] = 1, ["s"] = "名" });
        c.Emit("hello", new JsonObject { ["n"] = 2 });
        SocketHost.Within(() => h.LogLines("[SocketIO RECEIVE] ").Count == 2, "both events to be received");
        Assert.Empty(got);
        var frame = Time.frameCount;
        h.Core.Step();
        Assert.Equal(
            [("hello", """{"n":1,"s":"名"}""", true, frame + 1), ("hello/2", "1", true, frame + 1),
             ("hello", """{"n":2}""", true, frame + 1), ("hello/2", "2", true, frame + 1)], got);
    }

    [Fact]
    public void OpenRunsTwiceOffTheMainThread_ThenConnect_AndMisshapenPacketsRaiseNothing()
    {
        using var h = new SocketHost(server);
        var notices = new List<string>();
        void Note(string what) { lock (notices) notices.Add(what); }
        h.Socket.On("open", _ => Note("open" + (MainThread.IsMainThread ? " on main" : "")));
        h.Socket.On("connect", _ => Note("connect" + (MainThread.IsMainThread ? " on main" : "")));
        h.Socket.On("ev", e => Note("ev " + e.dataText));
        var c = h.Open();
        Assert.Equal(["open", "open", "connect on main"], notices);

        // A CONNECT, events whose argument is not one object, and broken texts: none is delivered.
        foreach (var text in new[] { "40", """40{"sid":"x"}""", """42["ev",5]""", """42["ev","x"]""", """42["ev",{},{}]""",
                     """42[5]""", """42{"ev":1}""", """42["ev",{"a":""", "4", "9", "", """43["ev"]""", """44{"message":"x"}""" })
            c.Send(text);
        c.Emit("ev", new JsonObject { ["last"] = true });
        h.Until(() => notices.Count == 4, "the last event");
        Assert.Equal("""ev {"last":true}""", notices[3]);
        Assert.True(c.IsOpen);
    }

    [Fact]
    public void AThrowingHandler_IsReported_AndTheOthersStillRun()
    {
        using var h = new SocketHost(server);
        var reports = new List<string>();
        var ran = new List<int>();
        h.Socket.debugMethod = reports.Add;
        h.Socket.On("ev", _ => ran.Add(1));
        h.Socket.On("ev", _ => throw new InvalidOperationException("handler broke"));
        h.Socket.On("ev", _ => ran.Add(3));
        var c = h.Open();
        c.Emit("ev");
        c.Emit("ev");
        h.Until(() => ran.Count == 4, "both events");
        Assert.Equal([1, 3, 1, 3], ran);
        Assert.Equal(2, reports.Count);
        Assert.StartsWith("InvalidOperationException: handler broke", reports[0]);
    }

    [Fact]
    public void AThousandEvents_InOneBurst_AllArrive_InOrder()
    {
        using var h = new SocketHost(server);
        var got = new List<int>();
        h.Socket.On("n", e => got.Add((int)e.data!["i"]!));
        var c = h.Open();
        for (var i = 0; i < 1000; i++)
            c.Emit("n", new JsonObject { ["i"] = i });
        h.Until(() => got.Count == 1000, "a thousand events");
        Assert.Equal(Enumerable.Range(0, 1000), got);

        for (var i = 0; i < 1000; i++)
            h.Socket.Emit("up", i);
        h.Until(() => h.Sent.Count == 1000, "a thousand emits at the server");
        Assert.Equal(Enumerable.Range(0, 1000).Select(i => "42[\"up\"," + i + "]"), h.Sent);
    }

    [Fact]
    public void HandlersRegisteredBeforeTheFirstConnect_AreKept_AndAConnectAfterCloseStartsClean()
    {
        using var h = new SocketHost(server);
        var first = new List<string>();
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
        Assert.Equal(["early"], first);
        Assert.False(c.IsOpen);
        Assert.Equal("other", c2.Query["token"]);
    }

    [Fact]
    public void ConnectWithoutClose_EndsTheOldConnectionsThreads_AndDropsItsHandlers()
    {
        using var h = new SocketHost(server);
        var old = new List<string>();
        var c = h.Open();
        h.Socket.On("ev", _ => old.Add("old"));
        var threads = SocketWireTests.Threads(h.Socket);

        var c2 = h.Open(h.Url("token=next"));
        Assert.All(threads, t => Assert.True(t.Join(TimeSpan.FromSeconds(1)), t.Name + " of the old connection still runs"));
        SocketHost.Within(() => !c.IsOpen, "the old connection to end");
        var fresh = new List<string>();
        h.Socket.On("ev", _ => fresh.Add("new"));
        c2.Emit("ev");
        h.Until(() => fresh.Count == 1, "the new handler");
        Assert.Empty(old);
    }
}
