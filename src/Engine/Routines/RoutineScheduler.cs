using System.Collections;

namespace Engine;

/// <summary>
/// Runs frame routines. A routine runs at once up to its first yield; afterwards it is resumed in the routine
/// phase of each frame whose wait is over (end-of-frame waits in their own phase). An exception ends only the
/// routine that threw it.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly EngineRuntime _runtime;
    private readonly List<Coroutine> _running = new();
    private readonly List<Coroutine> _endOfFrame = new();

    public RoutineScheduler(EngineRuntime runtime) => _runtime = runtime;

    public int Count => _running.Count;

    public Coroutine Start(MonoBehaviour host, IEnumerator routine)
    {
        _runtime.AssertMainThread();
        var co = new Coroutine(host, routine);
        _running.Add(co);
        Advance(co);
        return co;
    }

    public void Stop(Coroutine co)
    {
        co.IsDone = true;
        co.Stack.Clear();
    }

    public void StopAll(MonoBehaviour host)
    {
        foreach (var co in _running)
            if (ReferenceEquals(co.Host, host)) Stop(co);
    }

    /// <summary>The routine phase: resumes every routine whose wait is over.</summary>
    public void Run()
    {
        if (_running.Count == 0) return;
        var snapshot = _running.ToArray();
        foreach (var co in snapshot)
        {
            if (co.IsDone || co.Waiting is WaitForEndOfFrame) continue;
            if (co.Host.IsDestroyed) { Stop(co); continue; }
            if (IsReady(co)) Advance(co);
        }
        _running.RemoveAll(static c => c.IsDone);
    }

    /// <summary>The end-of-frame phase.</summary>
    public void RunEndOfFrame()
    {
        _endOfFrame.Clear();
        foreach (var co in _running)
            if (!co.IsDone && co.Waiting is WaitForEndOfFrame) _endOfFrame.Add(co);
        foreach (var co in _endOfFrame)
        {
            if (co.Host.IsDestroyed) { Stop(co); continue; }
            Advance(co);
        }
        _running.RemoveAll(static c => c.IsDone);
    }

    private bool IsReady(Coroutine co)
    {
        var t = _runtime.Time;
        return co.Waiting switch
        {
            null => t.frameCount > co.YieldFrame,
            WaitForSeconds => t.time >= co.ResumeAt && t.frameCount > co.YieldFrame,
            WaitForSecondsRealtime => t.realtimeSinceStartup >= co.ResumeAt && t.frameCount > co.YieldFrame,
            Coroutine other => other.IsDone,
            CustomYieldInstruction c => !c.keepWaiting,
            AsyncOperation op => op.isDone,
            Task task => task.IsCompleted,
            _ => t.frameCount > co.YieldFrame, // unknown values wait one frame
        };
    }

    private void Advance(Coroutine co)
    {
        var t = _runtime.Time;
        while (!co.IsDone)
        {
            if (co.Stack.Count == 0) { co.IsDone = true; return; }
            var top = co.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                co.Error = e;
                Stop(co);
                Debug.LogException(e);
                return;
            }
            if (co.IsDone) return; // stopped from inside
            if (!more)
            {
                co.Stack.Pop();
                continue; // resume the routine that waited on this nested one, in the same frame
            }
            var value = top.Current;
            if (value is IEnumerator nested)
            {
                co.Stack.Push(nested);
                continue;
            }
            co.Waiting = value;
            co.YieldFrame = t.frameCount;
            co.ResumeAt = value switch
            {
                WaitForSeconds w => t.time + w.Seconds,
                WaitForSecondsRealtime r => t.realtimeSinceStartup + r.Seconds,
                _ => 0,
            };
            // A wait that is already over still yields the frame, except for finished operations and routines.
            if (value is Coroutine { IsDone: true } || value is AsyncOperation { isDone: true } || value is Task { IsCompleted: true })
                continue;
            return;
        }
    }
}
