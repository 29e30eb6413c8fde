using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// The full log of a run in a file (every level, with the stacks of problems), the previous run's kept beside it.
/// Lines are queued and written on a thread of their own, so that a long line never stalls a frame; the file is
/// flushed after each batch and on dispose.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game-prev.log";

    // Lines are formatted on the writer's thread: a long line costs the caller no copy.
    private readonly BlockingCollection<Line> _lines = new(new ConcurrentQueue<Line>());
    private readonly StreamWriter _writer;
    private readonly Thread _thread;
    private readonly Action<string, string, LogType> _sink;
    private bool _disposed;

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        _writer = writer;
        _sink = Enqueue;
        _thread = new Thread(Drain) { IsBackground = true, Name = "log file" };
        _thread.Start();
        Debug.AddSink(_sink);
    }

    /// <summary>Where this run's log goes.</summary>
    public string Path { get; }

    /// <summary>Starts the log in <paramref name="folder"/>, moving the last run's to <see cref="PreviousFileName"/>.</summary>
    public static LogFile Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = System.IO.Path.Combine(folder, FileName);
        if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(folder, PreviousFileName), overwrite: true);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return new LogFile(path, new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = false, NewLine = "\n" });
    }

    private readonly record struct Line(DateTime At, LogType Type, string Text, string Stack);

    private void Enqueue(string text, string stack, LogType type)
    {
        try { _lines.Add(new Line(DateTime.Now, type, text, type == LogType.Log ? "" : stack)); }
        catch (InvalidOperationException) { } // closed: a line logged while the run ends
    }

    private static string Label(LogType type) => type switch
    {
        LogType.Log => "I",
        LogType.Warning => "W",
        LogType.Assert => "A",
        LogType.Error => "E",
        _ => "X",
    };

    private void Drain()
    {
        try
        {
            foreach (var line in _lines.GetConsumingEnumerable())
            {
                _writer.Write(line.At.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture));
                _writer.Write(' ');
                _writer.Write(Label(line.Type));
                _writer.Write(' ');
                _writer.Write(line.Text);
                if (line.Stack.Length > 0)
                {
                    _writer.Write('\n');
                    _writer.Write(line.Stack.AsSpan().TrimEnd());
                }
                _writer.Write('\n');
                if (_lines.Count == 0) _writer.Flush();
            }
        }
        catch (IOException e)
        {
            Console.Error.WriteLine("The log file could not be written: " + e.Message);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Debug.RemoveSink(_sink);
        _lines.CompleteAdding();
        _thread.Join();
        _writer.Dispose();
        _lines.Dispose();
    }
}
