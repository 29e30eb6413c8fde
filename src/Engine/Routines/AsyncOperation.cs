using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// An operation that completes on the main thread. Yield it from a routine or await it; either way the
/// caller continues on the main thread once <see cref="isDone"/> is true.
/// </summary>
public class AsyncOperation : YieldInstruction
{
    private readonly TaskCompletionSource _tcs = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Action<AsyncOperation>? _completed;

    public bool isDone { get; private set; }
    public float progress { get; protected set; }

    /// <summary>Called once when the operation is done (at once when it already is).</summary>
    public event Action<AsyncOperation> completed
    {
        add { if (isDone) value(this); else _completed += value; }
        remove => _completed -= value;
    }

    public Task AsTask() => _tcs.Task;

    public TaskAwaiter GetAwaiter() => _tcs.Task.GetAwaiter();

    /// <summary>Marks the operation done; call on the main thread.</summary>
    protected internal void Complete()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        var cb = _completed;
        _completed = null;
        try { cb?.Invoke(this); }
        catch (Exception e) { Debug.LogException(e); }
        _tcs.TrySetResult();
    }
}
