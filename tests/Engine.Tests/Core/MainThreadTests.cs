/*
 * Checks which thread and frame work lands on when tasks, exceptions, logging and tree changes
 * cross threads. Async work is posted to the runtime and then frames are run, because a
 * continuation gets no chance to resume until the host steps. Worker cases go through RunOnWorker,
 * which blocks until the thread has ended. Results come back through captured locals that the
 * assertions read afterwards.
 */
namespace Engine.Tests.Core;

public class MainThreadTests : EngineTestBase
{
    [Fact]
    public void Await_resumes_on_the_main_thread_in_a_later_frame()
    {
        int main = Environment.CurrentManagedThreadId;
        int resumedOn = -1;
        int resumedFrame = -1;
        async void Work()
        {
            // The awaited task is empty; what matters is ConfigureAwait(true), which asks for the
            // captured context and so for a return to the main thread.
            await Task.Run(() => { }).ConfigureAwait(true);
            resumedOn = Environment.CurrentManagedThreadId;
            resumedFrame = Time.frameCount;
        }
        Host.Runtime.Post(Work);
        Host.RunUntilReal(() => resumedOn != -1, TimeSpan.FromSeconds(5), "the continuation");
        Assert.Equal(main, resumedOn);
        Assert.True(resumedFrame >= 1);
    }

    [Fact]
    public void Exception_in_async_void_handler_reaches_the_log_hook()
    {
        var seen = new List<(string text, LogType type)>();
        Application.logMessageReceived += (t, _, type) => seen.Add((t, type));
        async void Handler()
        {
            await Task.Yield();
            throw new ArgumentException("handler failed");
        }
        Host.Runtime.Post(Handler); // as a click handler would be called, from inside a frame
        Host.RunFrames(3);
        Assert.Contains(seen, e => e.type == LogType.Exception && e.text == "ArgumentException: handler failed");
    }

    [Fact]
    public void Log_from_a_worker_thread_reaches_the_hook_on_the_main_thread()
    {
        int main = Environment.CurrentManagedThreadId;
        int hookThread = -1;
        Application.logMessageReceived += (t, _, _) => { if (t == "from worker") hookThread = Environment.CurrentManagedThreadId; };
        RunOnWorker(() => Debug.Log("from worker"));
        Host.Step();
        Assert.Equal(main, hookThread);
    }

    [Fact]
    public void Tree_changes_off_the_main_thread_are_refused()
    {
        var go = new GameObject("x");
        Exception? error = null;
        RunOnWorker(() => error = Record.Exception(() => go.SetActive(false)));
        Assert.IsType<InvalidOperationException>(error);
    }

    /// <summary>
    /// Join makes the worker's writes to captured locals visible to the caller. Without it a test
    /// could assert before the action has run.
    /// </summary>
    private static void RunOnWorker(Action a)
    {
        var t = new Thread(() => a());
        t.Start();
        t.Join();
    }
}
