using System.Diagnostics;
using Debug = Engine.Debug;

namespace Client.Net.Socket;

// The two worker threads of a connection. Each is given its link and ends as soon as the link is stopped:
// every pause waits on the link's stop handle, so Close never waits for a sleeping thread.
public sealed partial class WebSocketManager
{
    /// <summary>A connection that held this long counts as good: the next reconnect pause starts short again.</summary>
    private static readonly TimeSpan StableAfter = TimeSpan.FromSeconds(5);

    private void RunSocketThread(SocketLink link)
    {
        var backoff = new ReconnectBackoff(reconnectFirstDelay, reconnectMaxDelay, new Random());
        var timeout = TimeSpan.FromSeconds(connectTimeout);
        var first = true;
        // The caller registers its handlers right after Connect, on the main thread; "open" is raised here, so the
        // first attempt waits for the next frame to find them in place.
        WaitHandle.WaitAny([link.Released.WaitHandle, link.StopHandle]);
        while (!link.IsStopped)
        {
            // Never a tight loop: every attempt but the first waits, longer after each failure.
            if (!first && link.StopHandle.WaitOne(TimeSpan.FromSeconds(backoff.Next())))
                break;
            first = false;
            if (!link.Connect(timeout))
                continue;
            var opened = Stopwatch.GetTimestamp();
            link.Receive();
            if (Stopwatch.GetElapsedTime(opened) >= StableAfter)
                backoff.Reset();
        }
    }

    private void RunPingThread(SocketLink link)
    {
        while (!link.IsStopped)
        {
            if (!link.IsOpen)
            {
                link.StopHandle.WaitOne(reconnectDelay);
                continue;
            }
            var generation = link.OpenCount;
            link.PongSignal.Reset();
            thPong = false;
            thPinging = true;
            if (!link.Send(SocketFrameWriter.Ping, out _))
                continue;
            var sent = Stopwatch.GetTimestamp();
            var bound = TimeSpan.FromSeconds(pingTimeout);
            // The wait ends with the pong, the link going down or being stopped, or the time-out.
            while (thPinging && !link.IsStopped && link.IsOpen && link.OpenCount == generation
                   && Stopwatch.GetElapsedTime(sent) < bound)
                WaitHandle.WaitAny([link.PongSignal.WaitHandle, link.StopHandle], 200);
            thPinging = false;
            if (link.IsStopped)
                break;
            if (!thPong && link.IsOpen && link.OpenCount == generation)
            {
                Debug.LogWarning("[SocketIO] no pong for " + pingTimeout.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    + " s: the link is dead, connecting again");
                link.Drop();
            }
            link.StopHandle.WaitOne(TimeSpan.FromSeconds(pingInterval));
        }
    }
}
