/*
 * Exercises the timer manager on the simulated clock of a CoreHost, where Step advances one frame
 * and Run a stretch of time. Scheduling a timer puts the manager on UpdateManager's tick list, and
 * the passes that follow fire the callbacks that are due. The manager joins the list only at the
 * end of a pass, so tests that need exact counts first make a step of length zero.
 */
using Client.Core;
using Engine;

namespace Client.Tests.Core;

public class TimerManagerTests : IDisposable
{
    private readonly CoreHost _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Scheduling_errors_and_the_immediate_one_shot()
    {
        int calls = 0;
        var neg = Assert.Throws<ArgumentException>(() => _h.Timers.ScheduleTimer(-1, () => calls++, false, "x"));
        Assert.Equal("delay must be not negative", neg.Message);
        var loop = Assert.Throws<ArgumentException>(() => _h.Timers.ScheduleTimer(0, () => calls++, true, "x"));
        Assert.Equal("can not be loop while delay is 0", loop.Message);
        // A one-shot with zero delay runs inside the call, before any frame. A null callback is
        // accepted without throwing, and neither call leaves a timer behind.
        _h.Timers.ScheduleTimer(0, () => calls++, false, "x");
        _h.Timers.ScheduleTimer(1, null, false, "x");
        Assert.Equal(1, calls);
        Assert.Equal(0, _h.Timers.Count);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.3f)]
    public void A_repeating_timer_fires_at_scheduling_and_each_whole_period_without_drift(float frame)
    {
        var at = new List<double>();
        _h.Timers.ScheduleTimer(1, () => at.Add(_h.Now), true, "tick");
        _h.Run(10.05, frame);
        // Eleven firings are the one at scheduling plus one for each of ten periods. Each may be
        // late by at most a frame, and the lateness must not add up: with 0.3 s frames the first
        // period ends at 1.2 and the second at 2.1, whereas counting anew from 1.2 would give 2.4.
        Assert.Equal(11, at.Count);
        for (int k = 0; k < at.Count; k++)
            Assert.InRange(at[k], k, k + frame + 1e-6);
    }

    [Fact]
    public void After_a_long_frame_a_repeating_timer_catches_up_one_period_per_pass()
    {
        int calls = 0;
        _h.Timers.ScheduleTimer(1, () => calls++, true, "tick");
        _h.Step(0);                 // the manager joins the tick list
        _h.Step(3.5f);
        // Three periods have passed by 3.5 s, but a pass fires only one of them, so the count is 1
        // at scheduling + 1. The next two short passes deliver the other two, and the third finds
        // nothing due before 4 s.
        Assert.Equal(2, calls);
        _h.Step(0.01f);
        _h.Step(0.01f);
        Assert.Equal(4, calls);
        _h.Step(0.01f);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void A_paused_timer_keeps_its_remaining_time_and_pause_hits_the_last_of_a_name()
    {
        double firedAt = -1;
        int otherCalls = 0;
        _h.Timers.ScheduleTimer(5, () => otherCalls++, false, "x");
        _h.Timers.ScheduleTimer(2, () => firedAt = _h.Now, false, "x");
        _h.Run(1);
        _h.Timers.Puase("x");
        _h.Run(10);
        Assert.Equal(-1, firedAt);
        Assert.Equal(1, otherCalls);       // the first "x" was not paused
        _h.Timers.Resume("x");
        _h.Run(2);
        // One second ran before the pause and ten passed during it, so the remaining second ends
        // near 12.
        Assert.InRange(firedAt, 11.9, 12.3);
    }

    [Fact]
    public void Remove_during_a_pass_drops_every_timer_of_the_name()
    {
        int x = 0, y = 0;
        _h.Timers.ScheduleTimer(0.5f, () => x++, true, "x");
        _h.Timers.ScheduleTimer(0.5f, () => x++, true, "x");
        _h.Timers.ScheduleTimer(1, () => { y++; _h.Timers.Remove("x"); }, false, "y");
        _h.Run(3);
        Assert.Equal(1, y);
        // Two calls come at scheduling, two at 0.5 s and at most two more at 1 s, depending on
        // whether they run before the removal in that pass.
        Assert.InRange(x, 2, 6);           // at scheduling, then until the removal; none after
        int atRemoval = x;
        _h.Run(2);
        Assert.Equal(atRemoval, x);
        Assert.Equal(0, _h.Timers.Count);
    }

    [Fact]
    public void A_throwing_one_shot_is_logged_once_and_dropped_and_the_others_still_run()
    {
        int good = 0;
        _h.Timers.ScheduleTimer(0.5f, () => good++, false, "good");
        _h.Timers.ScheduleTimer(0.5f, () => throw new InvalidOperationException("bad timer"), false, "bad");
        _h.Run(2);
        Assert.Equal(1, good);
        // The run goes on well past the due time, so a single entry shows that the failed timer
        // was not tried again.
        Assert.Single(_h.Log.Texts(LogType.Exception), "InvalidOperationException: bad timer");
        Assert.Equal(0, _h.Timers.Count);
    }

    [Fact]
    public void The_manager_is_on_the_tick_list_only_while_it_has_timers()
    {
        _h.Timers.ScheduleTimer(0.5f, () => { }, false, "");
        _h.Step(0);
        Assert.True(UpdateManager.Contains(_h.Timers));
        _h.Run(1);
        Assert.False(UpdateManager.Contains(_h.Timers));
        // The manager left the list after its last timer, so a new timer has to register it again.
        _h.Timers.ScheduleTimer(0.5f, () => { }, false, "");
        _h.Step(0);
        Assert.True(UpdateManager.Contains(_h.Timers));
    }

    [Fact]
    public void DelayAsync_completes_after_the_delay_on_the_main_thread()
    {
        Assert.True(_h.Timers.DelayAsync(0).IsCompleted);
        // The lambda discards the task, so the exception must come from the call itself and not be
        // stored in the task.
        Assert.Throws<ArgumentException>(() => { _ = _h.Timers.DelayAsync(-1); });

        var task = _h.Timers.DelayAsync(0.5f);
        _h.Run(0.25);
        Assert.False(task.IsCompleted);
        _h.Run(0.5);
        Assert.True(task.IsCompleted);

        // Starts as null so that a continuation that never ran also fails the check below.
        bool? onMain = null;
        async Task Continue()
        {
            await _h.Timers.DelayAsync(0.25f);
            onMain = MainThread.IsMainThread;
        }
        var flow = Continue();
        _h.Run(1);
        Assert.True(onMain);
        Assert.True(flow.IsCompletedSuccessfully);
    }
}
