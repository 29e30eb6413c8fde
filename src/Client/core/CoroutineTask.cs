using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>
/// Base of every frame task (loaders, scene tasks). The pool runs it as a frame routine and ends it with
/// exactly one call of <see cref="OnFinished"/> (its routine ended) or <see cref="OnCanceled"/> (cancelled, or
/// its routine failed; <see cref="Error"/> then holds the failure).
/// </summary>
public abstract class CoroutineTask : ICoroutineTask
{
    public enum Status
    {
        Waiting = 0,
        Running = 1,
        Paused = 2,
        Finished = 3,
        Cancelled = 4,
    }

    private Status m_Status = Status.Waiting;
    private readonly Func<IEnumerator?> m_Method;
    private bool m_NeedCanceled;

    protected CoroutineTask() => m_Method = Run;

    public Status CurStatus => m_Status;

    /// <summary>The exception that ended the task's routine, if one did.</summary>
    public Exception? Error { get; private set; }

    public virtual void Pause()
    {
        if (m_Status == Status.Running) m_Status = Status.Paused;
    }

    public virtual void Resume()
    {
        if (m_Status == Status.Paused) m_Status = Status.Running;
    }

    /// <summary>Ends the task at its next step, also before it has started.</summary>
    public virtual void Cancel() => m_NeedCanceled = true;

    public abstract void OnFinished();
    public abstract void OnCanceled();
    public abstract IEnumerator? Run();

    /// <summary>
    /// The routine a pool worker runs for this task. The task's own routine is stepped here, nested routines
    /// included, so that a failure in it ends the task (logged, cancelled) instead of the worker.
    /// </summary>
    internal IEnumerator RunRoutine()
    {
        m_Status = Status.Running;
        yield return null;

        bool normal = true;
        var stack = new Stack<IEnumerator>();
        try
        {
            if (m_Method() is { } routine) stack.Push(routine);
        }
        catch (Exception e)
        {
            Fail(e);
        }

        while (m_Status is Status.Running or Status.Paused)
        {
            if (m_NeedCanceled)
            {
                normal = false;
                m_Status = Status.Cancelled;
                break;
            }
            if (m_Status == Status.Paused)
            {
                yield return null;
                continue;
            }
            if (!Step(stack, out var wait))
            {
                if (Error != null) normal = false;
                else m_Status = Status.Finished;
                continue;
            }
            yield return wait;
        }

        if (Error != null) normal = false;
        // An abandoned routine still runs its finally blocks (releasing locks it took).
        while (stack.Count > 0)
        {
            try { (stack.Pop() as IDisposable)?.Dispose(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        if (normal) OnFinished();
        else OnCanceled();
    }

    /// <summary>Advances to the next wait; false when the routine is over or has failed.</summary>
    private bool Step(Stack<IEnumerator> stack, out object? wait)
    {
        wait = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Fail(e);
                return false;
            }
            if (!more)
            {
                stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            wait = top.Current;
            return true;
        }
        return false;
    }

    private void Fail(Exception e)
    {
        Error = e;
        m_Status = Status.Cancelled;
        Debug.LogException(e);
    }
}
