using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>
/// Runs frame tasks on at most four worker routines of the host, in arrival order. Workers exist only while
/// tasks wait. Main thread only.
/// </summary>
public static class CoroutinePool
{
    public const int MaxCoroutines = 4;

    private sealed class State
    {
        public MonoBehaviour? Behaviour;
        public Queue<CoroutineTask> WaitingQueue = new();
        public int InUseCoroutines;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Worker routines running now.</summary>
    public static int InUse => S.InUseCoroutines;

    /// <summary>Tasks not yet taken by a worker.</summary>
    public static int Waiting => S.WaitingQueue.Count;

    public static void Init(MonoBehaviour host)
    {
        var s = S;
        s.Behaviour = host;
        s.WaitingQueue = new Queue<CoroutineTask>();
        // Workers of an earlier host ended with it.
        s.InUseCoroutines = 0;
    }

    public static void AddTask(CoroutineTask task)
    {
        var s = S;
        if (s.Behaviour == null) throw new InvalidOperationException("[CoroutinePool] no host: create the task manager first");
        s.WaitingQueue.Enqueue(task);
        if (s.InUseCoroutines >= MaxCoroutines) return;
        s.InUseCoroutines++;
        s.Behaviour.StartCoroutine(Worker(s, s.Behaviour));
    }

    private static IEnumerator Worker(State s, MonoBehaviour host)
    {
        while (s.WaitingQueue.Count > 0)
        {
            var task = s.WaitingQueue.Dequeue();
            // The task's routine catches its own failures, so this wait always ends and the worker goes on.
            yield return host.StartCoroutine(task.RunRoutine());
        }
        if (s.InUseCoroutines > 0) s.InUseCoroutines--;
    }
}
