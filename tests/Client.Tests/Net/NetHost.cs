using Engine.Testing;
using Client.Core;
using Client.Net;
using Client.Tests.Core;
using Client.UI;
using Engine;

namespace Client.Tests.Net;

/// <summary>
/// A headless client with the entry object (so the request layer ticks) against the shared local servers,
/// in a fresh process: serials start at 1, no addresses, nothing wired.
/// </summary>
internal sealed class NetHost : IDisposable
{
    public static readonly TimeSpan RealWait = TimeSpan.FromSeconds(15);

    public NetHost(LocalServer server)
    {
        Server = server;
        Core = new CoreHost();
        server.Host.Faults.Clear();
        server.Log.Clear();
    }

    public LocalServer Server { get; }
    public CoreHost Core { get; }
    public LogCapture Log => Core.Log;
    public NetworkManager Net => StuffObject<NetworkManager>.Stuff;

    /// <summary>Real time since start on the host's clock.</summary>
    public double Now => Core.Now;

    public void Register(int id, string url, bool block = true) =>
        Net.RegisterCommand(id, new NetworkCommandInfo { url = url, isBlock = block });

    /// <summary>Runs frames until the condition holds, waiting for the servers' replies (bounded).</summary>
    public void Until(Func<bool> condition, string what) => Core.Host.RunUntilReal(condition, RealWait, what);

    public T Wait<T>(Task<T> task, string what)
    {
        Until(() => task.IsCompleted, what);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Waits for the task to fail and returns its exception.</summary>
    public Exception Failure(Task task, string what)
    {
        Until(() => task.IsCompleted, what);
        Assert.True(task.IsFaulted, what + ": expected a failure, the task " + task.Status);
        return task.Exception!.InnerException!;
    }

    public List<string> Lines(string prefix) => Log.Texts().Where(t => t.StartsWith(prefix, StringComparison.Ordinal)).ToList();

    public List<string> Sends => Lines("[SEND] ");

    /// <summary>Server log lines of command requests that reached a handler, e.g. "[LoggerCommand] 0 /platform/guest/logger/ netid=1 n=1".</summary>
    public List<string> ServerLines(string contains) => Server.Log.Where(l => l.Contains(contains, StringComparison.Ordinal)).ToList();

    public void Dispose() => Core.Dispose();
}
