/*
 * Checks how a single tween keeps time: how frames turn into values, how delays, pauses and time
 * scale shift it, and how it ends by running out, Complete or Kill. Most tests create tweens on a
 * Box, advance the headless host with Step, and compare values worked out from the elapsed time.
 * Where callbacks matter, Box.Logged records them in order as start, step, complete and kill.
 * Later tests cover the options that change a tween's start, end or duration, value types other
 * than float, and a callback that throws.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTimingTests : TweenTestBase
{
    [Fact]
    public void Value_follows_the_clock_and_ends_exactly_on_the_end_value()
    {
        var box = new Box();
        var tween = box.Logged("a", 10f, 1f);
        Assert.Equal(0f, box.Value); // nothing moves before the first tick
        var seen = new List<float>();
        for (int i = 0; i < 4; i++) { Step(); seen.Add(box.Value); }
        Assert.Equal(new[] { 2.5f, 5f, 7.5f, 10f }, seen);
        Assert.False(tween.IsActive());
        Assert.True(tween.IsComplete());
        // A tween without loops still reports one step, since its only run counts as a loop, and
        // the kill comes last even after a normal end.
        Assert.Equal(new[] { "a:start", "a:step", "a:complete", "a:kill" }, box.Log);
        Step();
        Assert.Equal(10f, box.Value);
    }

    [Fact]
    public void Frames_of_a_sixtieth_still_land_on_the_end_in_the_last_frame()
    {
        var box = new Box { Value = 0.1f };
        var tween = box.To(0.7f, 1f).SetEase(Ease.InOutCubic);
        // Sixty added sixtieths may miss 1 by a rounding error in float, yet the tween has to be
        // running after 59 frames and over after 60.
        Host.RunFrames(59);
        Assert.True(tween.IsActive());
        Host.RunFrames(1);
        Assert.False(tween.IsActive());
        Assert.Equal(0.7f, box.Value); // exactly, not 0.70000005
    }

    [Fact]
    public void Delay_holds_the_value_and_its_leftover_time_counts()
    {
        var box = new Box { Value = 1f };
        bool started = false;
        box.To(3f, 1f).SetDelay(0.6f).OnStart(() => started = true);
        Step(2); // 0.5 s: still waiting
        Assert.False(started);
        Assert.Equal(1f, box.Value);
        Step(); // 0.75 s: 0.15 s into the tween
        Assert.True(started);
        // 0.15 s into a one-second move from 1 to 3 gives 1 + 2 * 0.15 = 1.3. The tolerance is
        // there because 0.6 has no exact binary form.
        Assert.Equal(1.3f, box.Value, 1e-4f);
    }

    [Fact]
    public void Tween_created_in_a_callback_starts_on_the_next_tick()
    {
        var box = new Box();
        var other = new Box();
        ValueTween<float>? second = null;
        // The new tween is added while the system is in the middle of a tick, so it must not be
        // picked up by that same tick.
        box.To(1f, Frame).OnComplete(() => second = other.To(4f, 1f));
        Step();
        Assert.NotNull(second);
        Assert.Equal(0f, other.Value); // not advanced by the frame it was made in
        Step();
        Assert.Equal(1f, other.Value);
    }

    [Fact]
    public void Real_time_tweens_run_while_the_time_scale_is_zero()
    {
        var scaled = new Box();
        var real = new Box();
        scaled.To(1f, 1f);
        real.To(1f, 1f).SetRealTime();
        // A scale of zero stops scaled time while the host's frames go on, which separates the two
        // clocks.
        Time.timeScale = 0f;
        Step(2);
        Assert.Equal(0f, scaled.Value);
        Assert.Equal(0.5f, real.Value);
        Time.timeScale = 0.5f;
        Step(2);
        // Two quarter-second frames at half scale add 0.25 s of scaled time, while the real-time
        // tween gets the full 0.5 s and finishes.
        Assert.Equal(0.25f, scaled.Value);
        Assert.Equal(1f, real.Value);
    }

    [Fact]
    public async Task Kill_keeps_the_value_and_kill_with_complete_jumps_to_the_end()
    {
        var a = new Box();
        var b = new Box();
        var ta = a.Logged("a", 10f, 1f);
        var tb = b.Logged("b", 10f, 1f);
        // Both tasks are taken before the end, and their result tells how the tween ended: false
        // for a plain kill, true when it was completed.
        var taskA = ta.AsTask();
        var taskB = tb.AsTask();
        Step();
        ta.Kill();
        tb.Kill(complete: true);
        Assert.Equal(2.5f, a.Value);
        Assert.Equal(10f, b.Value);
        // A plain kill reports neither step nor complete. With complete set, the tween passes
        // through both before its kill.
        Assert.Equal(new[] { "a:start", "a:kill" }, a.Log);
        Assert.Equal(new[] { "b:start", "b:step", "b:complete", "b:kill" }, b.Log);
        Assert.True(taskA.IsCompleted && taskB.IsCompleted);
        Assert.False(await taskA);
        Assert.True(await taskB);
        Step();
        Assert.Equal(2.5f, a.Value);
        ta.Kill(true); // a killed tween stays killed
        Assert.Equal(2.5f, a.Value);
    }

    [Fact]
    public void Pause_and_play()
    {
        var box = new Box();
        var tween = box.To(1f, 1f);
        Step();
        tween.Pause();
        Assert.False(tween.IsPlaying());
        Step(2);
        Assert.Equal(0.25f, box.Value);
        tween.Play();
        Step();
        Assert.True(tween.IsPlaying());
        // The pause leaves no time to catch up: one frame before and one after make 0.5.
        Assert.Equal(0.5f, box.Value);
    }

    [Fact]
    public void Complete_before_the_first_tick_runs_the_whole_tween_at_once()
    {
        var box = new Box { Value = 2f };
        var tween = box.Logged("a", 6f, 1f).SetLoops(2, LoopMode.Yoyo).SetDelay(1f);
        // Skips the one-second delay and plays both loops in the call itself, so start and both
        // steps are reported without a single frame.
        tween.Complete();
        Assert.Equal(2f, box.Value); // a yoyo ends where it began
        Assert.Equal(new[] { "a:start", "a:step", "a:step", "a:complete", "a:kill" }, box.Log);
    }

    [Fact]
    public void Relative_from_and_speed_based()
    {
        var rel = new Box { Value = 5f };
        // The end value is an offset here: 5 + 2 = 7, so a quarter of the way is 5.5.
        rel.To(2f, 1f).SetRelative();
        var from = new Box { Value = 8f };
        // Without an argument the ends trade places: the tween starts at the given 0 and returns
        // to the current 8.
        from.To(0f, 1f).From();
        var fromValue = new Box { Value = 8f };
        // With an argument only the start is replaced: it runs from 2 to 4, and the current 8
        // plays no part.
        fromValue.To(4f, 1f).From(2f);
        var speed = new Box { Value = 1f };
        var fast = speed.To(7f, 3f).SetSpeedBased(); // 6 units at 3 per second

        Step();
        Assert.Equal(5.5f, rel.Value);
        Assert.Equal(2f, from.Value);      // from 0 back to 8
        Assert.Equal(2.5f, fromValue.Value);
        Assert.Equal(2f, fast.Duration);
        // The first frame is an eighth of the 2 s duration, so 1 + 6 / 8 = 1.75.
        Assert.Equal(1.75f, speed.Value);
        // Nine frames make 2.25 s, enough for the longest of the four, which takes 2 s.
        Step(8);
        Assert.Equal(7f, rel.Value);
        Assert.Equal(8f, from.Value);
        Assert.Equal(4f, fromValue.Value);
        Assert.Equal(7f, speed.Value);
    }

    [Fact]
    public void From_value_shows_during_the_delay()
    {
        var box = new Box { Value = 1f };
        box.To(0f, 1f).From().SetDelay(2f);
        Step();
        // The start value is written while the delay still runs. Otherwise the old 1 would show
        // for two seconds and then jump to 0.
        Assert.Equal(0f, box.Value);
    }

    [Fact]
    public void Other_value_types_interpolate_and_end_exactly()
    {
        int n = 0;
        var v2 = Vector2.zero;
        var v3 = Vector3.one;
        var c = Color.black;
        Tweens.To(() => n, x => n = x, 10, 1f).SetEase(Ease.Linear);
        Tweens.To(() => v2, x => v2 = x, new Vector2(4, -8), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v3, x => v3 = x, new Vector3(3, 5, 1), 1f).SetEase(Ease.Linear);
        Tweens.To(() => c, x => c = x, Color.white, 1f).SetEase(Ease.Linear);
        Step();
        // Rounding to even, the .NET default, would give 2 here.
        Assert.Equal(3, n); // 2.5 rounds away from zero
        Assert.Equal(new Vector2(1, -2), v2);
        // The start is one on each axis, so a quarter of the way gives 1 + 2 / 4, 1 + 4 / 4 and an
        // unchanged 1.
        Assert.Equal(new Vector3(1.5f, 2f, 1f), v3);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 1f), c);
        Step(3);
        Assert.Equal(10, n);
        Assert.Equal(new Vector2(4, -8), v2);
        Assert.Equal(new Vector3(3, 5, 1), v3);
        Assert.Equal(Color.white, c);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_kills_only_its_own_tween()
    {
        var logged = new List<string>();
        // The event is static and outlives the test, so the finally block takes the handler off
        // even when an assertion fails.
        Debug.MessageReceived += OnLog;
        try
        {
            var bad = new Box();
            var good = new Box();
            // Throws inside the system's tick. The exception must be caught there for each tween,
            // or Step would throw and the tween behind it would lose its frame.
            var broken = bad.To(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
            good.To(1f, 1f);
            Step();
            Assert.False(broken.IsActive());
            Assert.Contains("InvalidOperationException: boom", logged);
            Step();
            // Two full frames, so the healthy tween did not miss the one in which the other
            // failed.
            Assert.Equal(0.5f, good.Value);
        }
        finally
        {
            Debug.MessageReceived -= OnLog;
        }

        void OnLog(string text, string stack, LogType type) => logged.Add(text);
    }
}
