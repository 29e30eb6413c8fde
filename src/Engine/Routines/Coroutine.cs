using System.Collections;

namespace Engine;

/// <summary>A running frame routine. Yield it from another routine to wait until it ends.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(MonoBehaviour host, IEnumerator routine)
    {
        Host = host;
        Stack.Push(routine);
    }

    internal MonoBehaviour Host { get; }
    internal Stack<IEnumerator> Stack { get; } = new();
    internal object? Waiting { get; set; }
    internal double ResumeAt { get; set; }
    internal int YieldFrame { get; set; }

    /// <summary>True once the routine ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The exception that ended the routine, if one did.</summary>
    public Exception? Error { get; internal set; }
}
