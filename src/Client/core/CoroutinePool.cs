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

    private static MonoBehaviour? s_Behaviour;
    private static Queue<CoroutineTask> s_WaitingQueue = new();
    private static int s_InUseCoroutines;

    /// <summary>Worker routines running now.</summary>
    public static int InUse => s_InUseCoroutines;

    /// <summary>Tasks not yet taken by a worker.</summary>
    public static int Waiting => s_WaitingQueue.Count;

    public static void Init(MonoBehaviour host)
    {
        s_Behaviour = host;
        s_WaitingQueue = new Queue<CoroutineTask>();
        // Workers of an earlier host ended with it.
        s_InUseCoroutines = 0;
    }

    public static void AddTask(CoroutineTask task)
    {
        if (s_Behaviour == null) throw new InvalidOperationException("[CoroutinePool] no host: create the task manager first");
        s_WaitingQueue.Enqueue(task);
        if (s_InUseCoroutines >= MaxCoroutines) return;
        s_InUseCoroutines++;
        s_Behaviour.StartCoroutine(Worker(s_Behaviour));
    }

    private static IEnumerator Worker(MonoBehaviour host)
    {
        while (s_WaitingQueue.Count > 0)
        {
            var task = s_WaitingQueue.Dequeue();
            // The task's routine catches its own failures, so this wait always ends and the worker goes on.
            yield return host.StartCoroutine(task.RunRoutine());
        }
        if (s_InUseCoroutines > 0) s_InUseCoroutines--;
    }
}
