/*
 * Drives coroutine tasks, thread tasks and named coroutines through a test host that advances
 * frames on request. Probe tasks record the calls they receive and by default stay alive until a
 * test sets Released, so a test can keep the four workers busy and watch the queue behind them.
 * The usual path is RunTask, then some frames, then checks on status, counters and the event list.
 * Each test gets its own host, which Dispose ends.
 */
using System.Collections;
using Client.Core;
using Engine;

namespace Client.Tests.Core;

public class FrameTaskTests : IDisposable
{
    private readonly CoreHost _h = new();
    private readonly List<string> _events = new();

    public void Dispose() => _h.Dispose();

    /// <summary>A task that waits until released, then ends; it records its calls.</summary>
    private sealed class Probe : CoroutineTask
    {
        /// <summary>
        /// The same list object as the test's, so the order of calls across several probes can be
        /// read from one place.
        /// </summary>
        private readonly List<string> _events;
        private readonly Func<IEnumerator?>? _body;
        public readonly string Name;
        public bool Released;
        /// <summary>
        /// RunFrame stays -1 until Run is called, which tells a task merely taken by a worker from
        /// one that has started. Steps counts passes through the wait loop.
        /// </summary>
        public int RunFrame = -1, Finished, Canceled, Steps;

        public Probe(List<string> events, string name, Func<IEnumerator?>? body = null)
        {
            _events = events;
            Name = name;
            _body = body;
        }

        public override IEnumerator? Run()
        {
            RunFrame = Time.frameCount;
            _events.Add("run " + Name);
            // A supplied body decides the result even when it returns null; Released then plays no
            // part.
            return _body != null ? _body() : WaitForRelease();
        }

        private IEnumerator WaitForRelease()
        {
            // Steps rises once per resumption, so a count that stands still shows that nobody is
            // advancing the routine.
            while (!Released)
            {
                Steps++;
                yield return null;
            }
        }

        public override void OnFinished() { Finished++; _events.Add("finished " + Name); }
        public override void OnCanceled() { Canceled++; _events.Add("canceled " + Name); }
    }

    private Probe[] AddProbes(int n)
    {
        // ToArray is needed: a lazy query would build new probes on each enumeration, and the
        // caller would then hold tasks that were never queued.
        var probes = Enumerable.Range(1, n).Select(i => new Probe(_events, "t" + i)).ToArray();
        foreach (var p in probes) _h.Main.RunTask(p);
        return probes;
    }

    [Fact]
    public void Four_run_at_a_time_in_arrival_order_each_ending_once()
    {
        var t = AddProbes(6);
        Assert.All(t.Take(4), p => Assert.Equal(CoroutineTask.Status.Running, p.CurStatus));
        Assert.All(t.Skip(4), p => Assert.Equal(CoroutineTask.Status.Waiting, p.CurStatus));
        Assert.All(t, p => Assert.Equal(-1, p.RunFrame));   // Run() comes a frame after the task is taken

        _h.Step();
        Assert.Equal(new[] { "run t1", "run t2", "run t3", "run t4" }, _events);
        // Releasing one task frees one worker, so only the fifth task may start while the sixth
        // keeps waiting.
        t[1].Released = true;
        _h.Host.RunUntil(() => t[4].CurStatus == CoroutineTask.Status.Running, 5, "the fifth task to start");
        Assert.Equal(CoroutineTask.Status.Waiting, t[5].CurStatus);
        t[0].Released = true;
        _h.Host.RunUntil(() => t[5].CurStatus == CoroutineTask.Status.Running, 5, "the sixth task to start");

        foreach (var p in t) p.Released = true;
        _h.Host.RunUntil(() => t.All(p => p.CurStatus == CoroutineTask.Status.Finished), 10, "all tasks to finish");
        Assert.All(t, p => Assert.Equal((1, 0), (p.Finished, p.Canceled)));
        // Workers may outlive their last task by a few frames, hence a wait here and not an
        // immediate check.
        _h.Host.RunUntil(() => CoroutinePool.InUse == 0, 3, "the idle workers to end");
    }

    [Fact]
    public void A_routine_without_steps_finishes_in_the_frame_of_its_run()
    {
        var p = new Probe(_events, "empty", () => null);
        _h.Main.RunTask(p);
        _h.Step();
        Assert.Equal(CoroutineTask.Status.Finished, p.CurStatus);
        Assert.Equal(1, p.Finished);
    }

    [Fact]
    public void Cancel_ends_a_running_or_waiting_task_with_OnCanceled_and_the_worker_goes_on()
    {
        var t = AddProbes(5);
        _h.Step();
        // Cancelling the first task also frees a worker, which is what later takes the fifth task
        // from the queue and ends it as cancelled.
        t[0].Cancel();
        t[4].Cancel();                      // still in the queue
        _h.Host.RunUntil(() => t[4].CurStatus == CoroutineTask.Status.Cancelled, 5, "the queued task to be cancelled");
        Assert.Equal((0, 1), (t[0].Finished, t[0].Canceled));
        Assert.Equal((0, 1), (t[4].Finished, t[4].Canceled));
        Assert.Contains("run t5", _events);   // its Run() is still called
        // Run() only creates the iterator; its body starts at the first MoveNext. Zero steps
        // therefore proves that the cancelled routine was never advanced.
        Assert.Equal(0, t[4].Steps);
    }

    [Fact]
    public void Pause_holds_the_steps_until_resume_and_does_nothing_to_a_waiting_task()
    {
        var t = AddProbes(5);
        t[4].Pause();
        Assert.Equal(CoroutineTask.Status.Waiting, t[4].CurStatus);
        _h.RunFrames(3);
        t[0].Pause();
        // Read after the pause and before the five frames, so one step taken while paused would
        // make the comparison fail.
        int steps = t[0].Steps;
        _h.RunFrames(5);
        Assert.Equal(steps, t[0].Steps);
        Assert.Equal(CoroutineTask.Status.Paused, t[0].CurStatus);
        t[0].Resume();
        _h.RunFrames(2);
        Assert.True(t[0].Steps > steps);
    }

    [Fact]
    public void A_failing_routine_ends_as_cancelled_and_the_pool_keeps_four_workers()
    {
        // Four failures occupy all four workers. If a failure cost the pool its worker, the next
        // four probes could never all take a step.
        var failing = Enumerable.Range(1, 4).Select(i => new Probe(_events, "bad" + i, () => Fail(i))).ToArray();
        foreach (var p in failing) _h.Main.RunTask(p);
        var next = AddProbes(4);
        _h.Host.RunUntil(() => next.All(p => p.Steps > 0), 10, "the next four tasks to run side by side");

        Assert.All(failing, p => Assert.Equal((0, 1), (p.Finished, p.Canceled)));
        Assert.All(failing, p => Assert.IsType<InvalidOperationException>(p.Error));
        // One log entry per failing task, "step 1" to "step 4"; a failure logged twice would break
        // the count.
        Assert.Equal(4, _h.Log.Texts(LogType.Exception).Count(l => l.StartsWith("InvalidOperationException: step", StringComparison.Ordinal)));
        Assert.Equal(4, CoroutinePool.InUse);

        static IEnumerator Fail(int i)
        {
            yield return null;
            // Yielding an enumerator makes the runner step through it, so the exception surfaces
            // in the inner routine and must still end the outer task.
            yield return Nested(i);       // the failure comes from a nested routine
        }

        static IEnumerator Nested(int i)
        {
            yield return null;
            throw new InvalidOperationException("step " + i);
        }
    }

    private sealed class Work : ThreadTask
    {
        public readonly bool Throw;
        public int Notices;
        public bool NoticeOnMain;
        public Work(bool fail) => Throw = fail;
        public override bool Run() => Throw ? throw new IOException("disk gone") : true;
        /// <summary>
        /// Called for a failed task too, so a caller has to look at Failed to tell the outcomes
        /// apart. The thread is noted here because it can only be observed during the call.
        /// </summary>
        public override void OnFinished() { Notices++; NoticeOnMain = MainThread.IsMainThread; }
    }

    [Fact]
    public void A_thread_task_reports_on_the_main_thread_and_a_throwing_one_ends_as_failed()
    {
        var ok = new Work(false);
        var bad = new Work(true);
        _h.Main.taskMngr.RunTask(ok);
        _h.Main.taskMngr.RunTask(bad);
        // Waits on real time, since the work runs on another thread and does not advance with
        // frames.
        _h.Host.RunUntilReal(() => ok.Notices == 1 && bad.Notices == 1, TimeSpan.FromSeconds(10), "both thread tasks to end");

        Assert.True(ok.NoticeOnMain && bad.NoticeOnMain);
        Assert.False(ok.Failed);
        Assert.True(bad.Failed);
        Assert.IsType<IOException>(bad.Error);
        Assert.Contains("IOException: disk gone", _h.Log.Texts(LogType.Exception));
        // A task object is good for one run; handing in a finished one is refused.
        var again = Assert.Throws<InvalidOperationException>(() => _h.Main.taskMngr.RunTask(ok));
        Assert.Equal("Task has been finished !", again.Message);
    }

    [Fact]
    public void Named_routines_replace_each_other()
    {
        int r1 = 0, r2 = 0;
        IEnumerator Count(Action tick) { while (true) { tick(); yield return null; } }
        CoroutineManager.Create("a", Count(() => r1++));
        // Create runs a routine up to its first yield at once, so r1 is already 1 when the second
        // routine takes over the name "a". The first is stopped there, while r2 counts 1 at
        // creation plus 3 frames, giving 4.
        CoroutineManager.Create("a", Count(() => r2++));
        // Stopping a name that was never used has no effect on "a".
        CoroutineManager.Stop("b");
        _h.RunFrames(3);
        Assert.Equal(1, r1);
        Assert.Equal(4, r2);
        CoroutineManager.Stop("a");
        _h.RunFrames(2);
        Assert.Equal(4, r2);
        Assert.NotNull(GameObject.Find("CoroutineProvider"));
    }
}
