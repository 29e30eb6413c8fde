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

    public IEnumerable<string> Texts(LogType? type = null) =>
        Lines.Where(l => type == null || l.Type == type).Select(l => l.Text);

    public void Dispose() => Debug.RemoveSink(_sink);
}
