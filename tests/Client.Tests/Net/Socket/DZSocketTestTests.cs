/*
 * Drives the DZSocketTest component from its connect to the queue socket, through the move to the
 * battle server, to the lines it logs. The first two tests run against TestServers, which records
 * connections and frames; the last one uses a match server and a newly made player. In all of them
 * the tool is filled in, connected, and then watched through Lines() while the host runs frames.
 * The tool works on the shared WebSocketManager, so the tests check that object as well.
 */
using Client.Core;
using Client.Net.Socket;
using Client.Tests.Core;
using Engine;

namespace Client.Tests.Net.Socket;

public sealed class DZSocketTestTests
{
    /// <summary>
    /// Sets the public fields before Connect is called, as the address and the token are taken from
    /// them.
    /// </summary>
    private static DZSocketTest Tool(TestServers servers, string token)
    {
        var tool = new GameObject("DZSocketTest").AddComponent<DZSocketTest>();
        tool.host = "127.0.0.1";
        tool.port = servers.Server.Host.Port;
        tool.token = token;
        tool.site = 2;
        return tool;
    }

    private static void Until(CoreHost core, Func<bool> condition, string what) => core.Host.RunUntilReal(condition, SocketHost.RealWait, what);

    [Fact]
    public void The_tool_joins_follows_the_server_to_the_battle_logs_its_events_and_asks_for_a_roll()
    {
        using var servers = new TestServers();
        using var core = new CoreHost();
        var tool = Tool(servers, "1|10001|co&o=kie");
        Assert.True(tool.Connect());

        // This line comes from the battle socket, so by now both connections have been seen: the
        // queue's first, the battle's last.
        Until(core, () => tool.Lines().Contains("seat 1 starts"), "the battle's start");
        var queue = servers.Seen.First().Connection;
        // The & and = inside the token would split the query if they went out raw; the server
        // reads the token back whole.
        Assert.Equal("1|10001|co&o=kie", queue.Query["token"]);
        // The join goes once, though "open" comes twice; then the queue socket is closed for the battle's.
        Assert.Equal(["""42["join",1]""", "41", "1"], servers.FramesAt("/socket.io"));
        var battle = servers.Seen.Last().Connection;
        Assert.Equal(("/socket.io/s", "b-7", "10001"), (battle.Path, battle.Query["bid"], battle.Query["uid"]));
        // The tool keeps the id of the queue connection even after the battle socket has opened.
        Assert.Equal(queue.Id, tool.sid);

        tool.PlayerRollDiceRequest();
        Until(core, () => tool.Lines().Contains("10001 roll 6"), "the roll");
        Assert.Equal(["""42["message",{"_mt":"roll_dice","id":"2"}]"""], servers.FramesAt("/socket.io/s"));
        var lines = tool.Lines();
        Assert.Contains("url : 127.0.0.1:" + servers.Server.Host.Port, lines);
        Assert.Contains("""[SocketIO] BattleOnline received: online {"uid":"10001","site":1}""", lines);
        Assert.Contains("uid: 10001", lines);
        // Finds the BattleStart line, skips it and takes the next three: the message between its
        // two rules.
        Assert.Equal(["########################################", "seat 1 starts", "########################################"],
            lines.SkipWhile(l => !l.StartsWith("[SocketIO] BattleStart", StringComparison.Ordinal)).Skip(1).Take(3));
        // Starts at the first line with a #, so "searching" must be the first framed message of
        // the run.
        Assert.Equal(["########################################", "searching", "########################################"],
            lines.SkipWhile(l => !l.StartsWith('#')).Take(3));
        // "kie" is the end of the token's last part; finding it in the client's log would mean the
        // token was written there.
        Assert.DoesNotContain(core.Log.Lines.Select(l => l.Text).ToList(), l => l.Contains("kie", StringComparison.Ordinal));

        tool.Close();
        Assert.False(tool.IsConnected);
        // Closing the tool also closes the shared socket, not just the tool's own state.
        Assert.False(StuffObject<WebSocketManager>.Stuff.IsConnected);
    }

    [Fact]
    public void Without_a_token_the_tool_does_not_connect_and_a_success_without_an_address_goes_nowhere()
    {
        using var servers = new TestServers();
        using var core = new CoreHost();
        // A token of one space counts as none: Connect returns false and leaves the socket alone.
        var tool = Tool(servers, " ");
        Assert.False(tool.Connect());
        Assert.False(StuffObject<WebSocketManager>.Stuff.IsConnected);
        Assert.Contains(tool.Lines(), l => l.Contains("no token", StringComparison.Ordinal));

        // Answers the join with a success whose object is empty, so the tool has no battle address
        // to follow. It is mapped before Connect so that the join finds it.
        servers.Server.Host.Sockets.Map("/socket.io/", c => c.On("join", _ => c.Emit("success", new System.Text.Json.Nodes.JsonObject())));
        tool.token = "1|2|3";
        Assert.True(tool.Connect());
        Until(core, () => tool.Lines().Contains("msg is null"), "the empty success");
        tool.Close();
    }

    [Fact]
    public void Against_the_local_match_servers_the_tool_reaches_the_battle_server_of_its_match()
    {
        using var match = new Client.Tests.Battle.MatchServer();
        using var online = new Client.Tests.Battle.OnlineHost(match);
        var player = online.NewPlayer();
        var tool = new GameObject("DZSocketTest").AddComponent<DZSocketTest>();
        tool.host = "127.0.0.1";
        tool.port = match.Host.Port;
        tool.token = player.Token;
        Assert.True(tool.Connect());
        // Frames run on the online host's own core here, as this test makes no CoreHost for Until.
        online.UI.Core.Host.RunUntilReal(() => tool.Lines().Any(l => l.StartsWith("[SocketIO] BattleOnline received", StringComparison.Ordinal)),
            SocketHost.RealWait, "the battle server's online");
        // Checked without another wait: the join's success must already be logged when the online
        // event shows up.
        Assert.Contains(tool.Lines(), l => l.StartsWith("[SocketIO] BattleJoinSuccess received: name:success data:{", StringComparison.Ordinal));
        Assert.Contains("uid: " + player.Role._id, tool.Lines());
        tool.Close();
    }
}
