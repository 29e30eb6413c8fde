using Engine;

namespace Engine.Testing;

/// <summary>Collects the engine's log lines while alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<string, string, LogType> _sink;

    public List<(string Text, LogType Type)> Lines { get; } = new();

    public LogCapture()
    {
        _sink = (text, _, type) => { lock (Lines) Lines.Add((text, type)); };
        Debug.AddSink(_sink);
    }

    /// <summary>The lines so far, copied under the lock: socket and server threads log while a test reads.</summary>
    public IEnumerable<string> Texts(LogType? type = null)
    {
        lock (Lines) return Lines.Where(l => type == null || l.Type == type).Select(l => l.Text).ToList();
    }

    public void Dispose() => Debug.RemoveSink(_sink);
}
