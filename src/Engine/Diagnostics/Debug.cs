using System.Diagnostics;
using System.Globalization;

namespace Engine;

/// <summary>
/// The engine's log. Every line goes to the registered sinks (the log file, the test driver's memory log), to
/// <see cref="Application.logMessageReceived"/> as (text, stack, type), and to the console from
/// <see cref="MinimumConsoleLevel"/> up. Exceptions are written as "TypeName: message" with their stack, which is
/// what log hooks match on.
/// </summary>
public static class Debug
{
    private static readonly object s_lock = new();
    // Replaced whole on change, so that writing a line needs no copy.
    private static Action<string, string, LogType>[] s_sinks = Array.Empty<Action<string, string, LogType>>();

    /// <summary>
    /// <see cref="LogType.Log"/> echoes every line to the console; anything else only warnings and problems
    /// (the default: the full log is the file's). Sinks and hooks always see every line.
    /// </summary>
    public static LogType MinimumConsoleLevel { get; set; } = LogType.Warning;

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    /// <summary>When false, nothing is echoed to the console (tests keep their output quiet).</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static void AddSink(Action<string, string, LogType> sink) { lock (s_lock) s_sinks = [.. s_sinks, sink]; }
    public static void RemoveSink(Action<string, string, LogType> sink)
    {
        lock (s_lock)
        {
            var list = s_sinks.ToList();
            list.Remove(sink);
            s_sinks = list.ToArray();
        }
    }

    // Plain lines carry no stack: capturing one costs more than the line itself, and hooks act on problems only.
    public static void Log(object? message) => Write(LogType.Log, ToText(message), "");
    public static void LogWarning(object? message) => Write(LogType.Warning, ToText(message), CaptureStack());
    public static void LogError(object? message) => Write(LogType.Error, ToText(message), CaptureStack());
    public static void LogFormat(string format, params object?[] args) => Log(string.Format(CultureInfo.InvariantCulture, format, args));
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(string.Format(CultureInfo.InvariantCulture, format, args));
    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(CultureInfo.InvariantCulture, format, args));

    public static void Assert(bool condition, string? message = null)
    {
        if (!condition) Write(LogType.Assert, "Assertion failed" + (message is null ? "" : ": " + message), CaptureStack());
    }

    /// <summary>Logs an exception as "TypeName: message" with its stack trace.</summary>
    public static void LogException(Exception e)
    {
        var inner = e is AggregateException { InnerExceptions.Count: 1 } agg ? agg.InnerExceptions[0] : e;
        Write(LogType.Exception, FormatException(inner), inner.StackTrace ?? "");
    }

    public static string FormatException(Exception e) => e.GetType().Name + ": " + e.Message;

    private static string ToText(object? message) => message switch
    {
        null => "Null",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => message.ToString() ?? "",
    };

    private static string CaptureStack() => new StackTrace(2, false).ToString();

    private static void Write(LogType type, string text, string stack)
    {
        var sinks = Volatile.Read(ref s_sinks);
        if (EchoToConsole && (type != LogType.Log || MinimumConsoleLevel == LogType.Log))
        {
            var w = type is LogType.Log ? Console.Out : Console.Error;
            lock (s_lock) w.WriteLine(type is LogType.Exception ? text + Environment.NewLine + stack : text);
        }
        foreach (var s in sinks) s(text, stack, type);
        var hook = MessageReceived;
        if (hook is null) return;
        foreach (Action<string, string, LogType> h in hook.GetInvocationList())
        {
            try { h(text, stack, type); }
            catch (Exception ex) when (type != LogType.Exception)
            {
                // A failing hook must not take the caller down; report it once, without recursing forever.
                Console.Error.WriteLine("log hook failed: " + FormatException(ex));
            }
            catch (Exception ex)
            {
                Console.Error.WriteLine("log hook failed: " + FormatException(ex));
            }
        }
    }
}
