/*
 * Hands frame tasks to CoroutinePool and thread tasks to ThreadPool, and its constructor must run
 * before a thread task is added through either the instance or the static methods, because it
 * supplies the host that ThreadPool insists on.
 */
using Engine;

namespace Client.Core;

/// <summary>The front over the frame-task pool and the thread-task runner; the entry object creates it.</summary>
public class TaskManager
{
    public TaskManager(MonoBehaviour host)
    {
        CoroutinePool.Init(host);
        ThreadPool.SetHost(host);
    }

    public void RunTask(CoroutineTask task) => CoroutinePool.AddTask(task);

    public void RunTask(ICoroutineTask task) => CoroutinePool.AddTask(AsCoroutineTask(task));

    public void RunTask(ThreadTask task) => ThreadPool.AddTask(task);

    public void RunTask(IThreadTask task) =>
        ThreadPool.AddTask(task as ThreadTask ?? throw new ArgumentException("a thread task must derive from ThreadTask", nameof(task)));

    public static void CoroutineTask(CoroutineTask task) => CoroutinePool.AddTask(task);

    public static void ThreadTask(ThreadTask task) => ThreadPool.AddTask(task);

    /// <summary>
    /// A null task fails the cast too, so it ends in the same ArgumentException.
    /// </summary>
    internal static CoroutineTask AsCoroutineTask(ICoroutineTask task) =>
        task as CoroutineTask ?? throw new ArgumentException("a frame task must derive from CoroutineTask", nameof(task));
}
