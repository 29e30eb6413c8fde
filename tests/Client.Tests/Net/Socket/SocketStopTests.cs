/*
 * Checks that Close ends the socket and ping threads within a second even when the other side does
 * not cooperate: once during an upgrade that is never answered, once with a server that holds its
 * frames back.
 */
using System.Net;
using System.Net.Sockets;

namespace Client.Tests.Net.Socket;

[Collection(LocalServerCollection.Name)]
public sealed class SocketStopTests(LocalServer server)
{
    [Fact]
    public void While_a_connect_hangs_it_stays_connected_emits_are_refused_and_close_ends_both_threads_at_once()
    {
        // A listener that takes the connection and never answers the upgrade.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port, which can be read from LocalEndpoint once the
        // listener has started.
        silent.Start();
        try
        {
            using var h = new SocketHost(server);
            var errors = 0;
            h.Socket.On("error", _ => Interlocked.Increment(ref errors));
            h.Socket.Connect("ws://127.0.0.1:" + ((IPEndPoint)silent.LocalEndpoint).Port + "/socket.io/?EIO=4&transport=websocket");
            // The attempt begins in the next frame; without this step the blocking accept below
            // would wait for ever.
            h.Core.Step();
            using var accepted = silent.AcceptTcpClient();
            h.Core.RunFrames(3);
            // IsConnected is already true while the attempt is pending, so it does not mean that
            // an emit can go out.
            Assert.True(h.Socket.IsConnected);

            h.Socket.Emit("lost");
            Assert.Equal(1, Volatile.Read(ref errors));
            Assert.Contains("[SocketIO] Error received: the WebSocket is not open", h.LogLines("[SocketIO] Error"));

            var threads = SocketWireTests.Threads(h.Socket);
            h.Socket.Close();
            Assert.All(threads, t => Assert.True(t.Join(TimeSpan.FromSeconds(1)), t.Name + " still runs a second after Close"));
            // Still the one error from the emit: closing during the attempt reports none.
            Assert.Equal(1, Volatile.Read(ref errors));
        }
        finally
        {
            silent.Stop();
        }
    }

    [Fact]
    public void Close_does_not_wait_for_a_server_that_holds_its_frames()
    {
        using var h = new SocketHost(server);
        var c = h.Open();
        server.Host.Sockets.Faults.StopPongs(h.Path, c.Id);
        // Ten seconds is far longer than the second allowed for each Join, so a Close that waited
        // for the server would fail.
        server.Host.Sockets.Faults.Delay(10_000, h.Path, c.Id);
        c.Emit("held");
        var threads = SocketWireTests.Threads(h.Socket);
        h.Socket.Close();
        Assert.All(threads, t => Assert.True(t.Join(TimeSpan.FromSeconds(1)), t.Name + " still runs a second after Close"));
        h.Core.RunFrames(2);
        Assert.Empty(h.LogLines("[SocketIO RECEIVE] "));
    }
}
