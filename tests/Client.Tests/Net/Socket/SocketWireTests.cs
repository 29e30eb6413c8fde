/*
 * Checks the exact texts WebSocketManager puts on the wire and how it handles answers to its
 * emits. Most tests emit through the client and compare what SocketHost recorded at the server,
 * with pings and pongs left out. An emit with a callback gets an id after the 42, and the server
 * answers with 43 and the same id. The reflection helper at the end also serves the other socket
 * tests that must see threads stop.
 */
using Client.Data;
using Client.Net.Socket;
using DevServer.Socket;

namespace Client.Tests.Net.Socket;

[Collection(LocalServerCollection.Name)]
public sealed class SocketWireTests(LocalServer server)
{
    /// <summary>
    /// Sets the object type first, so the value is a JSON object before any member is added;
    /// members keep the order given.
    /// </summary>
    private static JsonData Obj(params (string Key, JsonData? Value)[] members)
    {
        var o = new JsonData();
        o.SetJsonType(JsonType.Object);
        foreach (var (k, v) in members) o[k] = v;
        return o;
    }

    [Fact]
    public void Emits_reach_the_server_as_exact_texts_with_names_escaped_and_numbers_in_full()
    {
        using var h = new SocketHost(server);
        h.Open();
        var s = h.Socket;
        s.Emit("roll_dice");
        s.Emit("join", 3);
        s.Emit("join", 123456789);
        s.Emit("hello", Obj(("_mt", "hello"), ("id", "1")));
        // The quotes and brackets would add an element to the array if they went out unescaped;
        // they must stay inside one string.
        s.Emit("room_join", "12\"],[\"x");
        s.Emit("a\"b\\c");
        // Numbers are written without an exponent. 9007199254740993 is 2^53 + 1, which a double
        // cannot hold, so a long must not pass through one.
        s.Emit("n", Obj(("big", 1e21), ("small", 1.5e-7), ("neg", -2.5e22), ("l", 9007199254740993L), ("t", true), ("z", null)));
        // Sends the event as "message", with the given name as its first argument and the object
        // as its second.
        s.EimtBattle("roll_dice", Obj(("_mt", "roll_dice"), ("id", "2")));
        s.Emit("名字", Obj(("名", "字")));
        string[] expected =
        [
            """42["roll_dice"]""",
            """42["join",3]""",
            """42["join",123456789]""",
            """42["hello",{"_mt":"hello","id":"1"}]""",
            """42["room_join","12\"],[\"x"]""",
            """42["a\"b\\c"]""",
            """42["n",{"big":1000000000000000000000,"small":0.00000015,"neg":-25000000000000000000000,"l":9007199254740993,"t":true,"z":null}]""",
            """42["message","roll_dice",{"_mt":"roll_dice","id":"2"}]""",
            """42["名字",{"名":"字"}]""",
        ];
        h.Until(() => h.Sent.Count >= expected.Length, "the emits to arrive");
        Assert.Equal(expected, h.Sent);
        Assert.Equal(expected.Select(e => "[SocketIO SEND] " + e), h.LogLines("[SocketIO SEND] "));
    }

    [Fact]
    public void Acks_carry_ids_from_one_and_the_answer_array_comes_back_in_a_later_frame()
    {
        // The data is cloned because a JsonNode can have just one parent. An ask without data is
        // answered with null in its place.
        using var h = new SocketHost(server, c => c.On("ask", e => e.Ack(e.Data?.DeepClone(), "ok")));
        h.Open();
        var answers = new List<string>();
        h.Socket.Emit("ask", a => answers.Add(a.ToJson()));
        h.Socket.Emit("ask", Obj(("x", 1)), a => answers.Add(a.ToJson()));
        h.Until(() => answers.Count == 2, "both answers");
        Assert.Equal(["""421["ask"]""", """422["ask",{"x":1}]"""], h.Sent);
        Assert.Equal(["""[null,"ok"]""", """[{"x":1},"ok"]"""], answers);

        // An answer for an id nobody waits for is passed over; so is a second answer to the same id.
        h.Last.Send("""439["stray"]""");
        // Id 1 has been answered already, so this must not call its callback again.
        h.Last.Send("""431["again"]""");
        h.Last.Emit("mark");
        var marked = false;
        // Registering after the mark was sent is in time, because events wait for a frame and none
        // runs before Until.
        h.Socket.On("mark", _ => marked = true);
        h.Until(() => marked, "the mark after the stray answers");
        Assert.Equal(2, answers.Count);
    }

    [Fact]
    public void An_ack_never_answered_expires_on_the_hosts_clock_without_a_call()
    {
        using var h = new SocketHost(server);
        h.Open();
        h.Socket.ackExpirationTime = 60;
        var called = false;
        h.Socket.Emit("nobody-answers", _ => called = true);
        h.Until(() => h.Sent.Count == 1, "the question to go out");
        // Moves the host's clock 61 s on, past the 60 s limit, without really waiting; the late
        // answer to id 1 then finds no callback.
        h.Core.Host.Step(61);
        h.Core.Host.Step();
        h.Last.Send("""431["too late"]""");
        h.Last.Emit("mark");
        var marked = false;
        h.Socket.On("mark", _ => marked = true);
        h.Until(() => marked, "the mark after the late answer");
        Assert.False(called);
    }

    [Fact]
    public void Close_sends_disconnect_then_close_and_leaves_nothing_behind()
    {
        using var h = new SocketHost(server);
        var c = h.Open();
        var id = h.Socket.sid;
        Assert.Equal(c.Id, id);
        // Taken before Close, so that the threads of this connection are the ones joined.
        var socketThread = Threads(h.Socket);
        h.Socket.Close();

        Assert.All(socketThread, t => Assert.True(t.Join(TimeSpan.FromSeconds(1)), t.Name + " still runs a second after Close"));
        SocketHost.Within(() => !c.IsOpen, "the server to see the close");
        Assert.Equal(["41", "1"], h.Sent);
        Assert.Equal("client namespace disconnect", c.CloseReason);
        Assert.False(h.Socket.IsConnected);
        // The id outlives the connection, so a sid that is set does not mean the socket is open.
        Assert.Equal(id, h.Socket.sid);

        // Afterwards nothing goes out and nothing is reported.
        var errors = h.LogLines("[SocketIO] Error").Count;
        h.Socket.Emit("after");
        h.Core.RunFrames(2);
        // An emit after Close is dropped silently, unlike one made while a connect is pending,
        // which raises an error.
        Assert.Equal(errors, h.LogLines("[SocketIO] Error").Count);
    }

    /// <summary>
    /// Reads the manager's private fields by name, so renaming either field there breaks the tests
    /// that use this. It returns the threads held at the time of the call: take them before a Close
    /// or a new Connect.
    /// </summary>
    internal static Thread[] Threads(WebSocketManager socket) =>
        new[] { "socketThread", "pingThread" }.Select(n => (Thread)typeof(WebSocketManager)
            .GetField(n, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(socket)!).ToArray();
}
