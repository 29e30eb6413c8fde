/*
 * Queues each task on a system worker thread and starts a coroutine on the stored host that polls
 * the task's Finished flag and then calls Complete, so OnFinished runs in the coroutine and not on
 * the worker.
 */
using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>Runs thread tasks on the system's thread pool and reports their end on the main thread.</summary>
public static class ThreadPool
{
    private sealed class Host
    {
        public MonoBehaviour? Behaviour;
    }

    public static void SetHost(MonoBehaviour host) => ProcessState.Of<Host>().Behaviour = host;

    public static void AddTask(ThreadTask task)
    {
        var s_Behaviour = ProcessState.Of<Host>().Behaviour;
        if (task.Finished) throw new InvalidOperationException("Task has been finished !");
        // Checked before queueing, so no work starts whose end could not be reported.
        if (s_Behaviour == null) throw new InvalidOperationException("[ThreadPool] no host: create the task manager first");
        System.Threading.ThreadPool.QueueUserWorkItem(static t => t.RunOnWorker(), task, preferLocal: false);
        s_Behaviour.StartCoroutine(Completion(task));
    }

    private static IEnumerator Completion(ThreadTask task)
    {
        while (!task.Finished) yield return null;
        task.Complete();
    }
}
