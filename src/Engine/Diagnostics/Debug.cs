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
    // Sinks and hooks belong to whoever added them and stay until removed, whatever is reset meanwhile.
    private static readonly List<Action<string, string, LogType>> s_sinks = new();
    private static readonly List<Action<string, string, LogType>> s_hooks = new();

    private sealed class Settings
    {
        public LogType MinimumConsoleLevel = LogType.Warning;
        public bool EchoToConsole = true;
    }

    private static Settings S => ProcessState.Of<Settings>();

    /// <summary>
    /// <see cref="LogType.Log"/> echoes every line to the console; anything else only warnings and problems
    /// (the default: the full log is the file's). Sinks and hooks always see every line.
    /// </summary>
    public static LogType MinimumConsoleLevel
    {
        get => S.MinimumConsoleLevel;
        set => S.MinimumConsoleLevel = value;
    }

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<string, string, LogType>? MessageReceived
    {
        add { if (value is not null) lock (s_lock) s_hooks.Add(value); }
        remove { if (value is not null) lock (s_lock) s_hooks.Remove(value); }
    }

    /// <summary>When false, nothing is echoed to the console (tests keep their output quiet).</summary>
    public static bool EchoToConsole
    {
        get => S.EchoToConsole;
        set => S.EchoToConsole = value;
    }

    public static void AddSink(Action<string, string, LogType> sink) { lock (s_lock) s_sinks.Add(sink); }
    public static void RemoveSink(Action<string, string, LogType> sink) { lock (s_lock) s_sinks.Remove(sink); }

    /// <summary>Whether a line of <paramref name="type"/> reaches anyone (a sink, a hook or the console).</summary>
    public static bool IsRead(LogType type)
    {
        lock (s_lock)
            if (s_sinks.Count > 0 || s_hooks.Count > 0) return true;
        return EchoToConsole && (type != LogType.Log || MinimumConsoleLevel == LogType.Log);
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
        Action<string, string, LogType>[] sinks, hooks;
        lock (s_lock)
        {
            sinks = s_sinks.ToArray();
            hooks = s_hooks.ToArray();
        }
        if (EchoToConsole && (type != LogType.Log || MinimumConsoleLevel == LogType.Log))
        {
            var w = type is LogType.Log ? Console.Out : Console.Error;
            lock (s_lock) w.WriteLine(type is LogType.Exception ? text + Environment.NewLine + stack : text);
        }
        foreach (var s in sinks) s(text, stack, type);
        foreach (var h in hooks)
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
