namespace Engine;

/// <summary>
/// The one owner of process-wide state, for every layer: what outlives one engine runtime (the current runtime,
/// the log's settings, registered resources, and each service's own state object). A class that needs such state
/// keeps it in a small state class and reaches it with <see cref="Of{T}"/>; no other static field is assignable.
/// <see cref="Reset"/> gives a fresh process: every state object is made anew on its next use.
/// </summary>
public static class ProcessState
{
    private static readonly object s_gate = new();
    private static object?[] s_values = new object?[256];
    private static int s_slotCount;

    /// <summary>The runtime that static engine calls refer to.</summary>
    internal static EngineRuntime? CurrentRuntime;

    /// <summary>The process's state object of type T, made on first use after start or a reset.</summary>
    public static T Of<T>() where T : class, new()
    {
        int i = Slot<T>.Index;
        var values = s_values;
        if (i >= values.Length) values = Grow(i);
        if (values[i] is T value) return value;
        Interlocked.CompareExchange(ref values[i], new T(), null);
        return (T)values[i]!;
    }

    /// <summary>Back to a fresh process: no current runtime, and every state object forgotten.</summary>
    public static void Reset()
    {
        lock (s_gate)
        {
            CurrentRuntime = null;
            s_values = new object?[s_values.Length];
        }
    }

    private static object?[] Grow(int index)
    {
        lock (s_gate)
        {
            if (index >= s_values.Length)
            {
                var grown = new object?[Math.Max(index + 1, s_values.Length * 2)];
                Array.Copy(s_values, grown, s_values.Length);
                s_values = grown;
            }
            return s_values;
        }
    }

    // One index per state type, for the life of the process.
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_slotCount) - 1;
    }
}
