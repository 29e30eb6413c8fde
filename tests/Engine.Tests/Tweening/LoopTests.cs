/*
 * Checks what a tween does at the end of a loop and beyond: which value the next loop starts from,
 * how often the callbacks fire and where a delay falls. The tests build tweens on a Box from the
 * base class and advance them with Step, a quarter second per frame unless told otherwise.
 * Durations are mostly multiples of that frame, so values can be compared exactly.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class LoopTests : TweenTestBase
{
    private List<float> Run(Box box, int frames)
    {
        var seen = new List<float>();
        // Samples after the frame, so the first entry is the value at 0.25 s and not the start
        // value.
        for (int i = 0; i < frames; i++) { Step(); seen.Add(box.Value); }
        return seen;
    }

    /// <summary>
    /// Two frames make a loop, so four play both and the fifth shows that the value rests.
    /// Incremental starts its second loop at 4 and adds 4 again, giving 6 and 8.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, new[] { 2f, 4f, 2f, 4f, 4f })]
    [InlineData(LoopMode.Yoyo, new[] { 2f, 4f, 2f, 0f, 0f })]
    [InlineData(LoopMode.Incremental, new[] { 2f, 4f, 6f, 8f, 8f })]
    public void Two_loops_of_half_a_second(LoopMode mode, float[] expected)
    {
        var box = new Box();
        var tween = box.Logged("a", 4f, 0.5f).SetLoops(2, mode);
        Assert.Equal(expected, Run(box, 5));
        Assert.False(tween.IsActive());
        Assert.Equal(new[] { "a:start", "a:step", "a:step", "a:complete", "a:kill" }, box.Log);
    }

    [Fact]
    public void Yoyo_retraces_the_same_curve_backward()
    {
        var box = new Box();
        box.To(1f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopMode.Yoyo);
        Step(3);
        Assert.Equal(0.5625f, box.Value); // forward at 0.75
        Step(2);
        // At 1.25 s the curve is read at 0.75 again. Easing afresh from 1 to 0 would give 1 -
        // 0.25² = 0.9375 instead.
        Assert.Equal(0.5625f, box.Value); // backward at 0.75 again
    }

    [Fact]
    public void Endless_loops_never_complete_and_keep_their_phase()
    {
        var box = new Box();
        int steps = 0;
        var tween = box.To(1f, 1f).SetLoops(-1, LoopMode.Yoyo).OnStepComplete(() => steps++);
        Step(4 * 101 + 2); // 101 loops and a half
        Assert.True(tween.IsActive());
        Assert.Equal(101, steps);
        Assert.Equal(0.5f, box.Value); // the 102nd loop runs backward
        Step();
        Assert.Equal(0.25f, box.Value);
    }

    [Fact]
    public void Completing_an_endless_tween_ends_its_current_loop()
    {
        var box = new Box();
        var tween = box.To(1f, 1f).SetLoops(-1, LoopMode.Yoyo);
        // 1.5 s is halfway through the backward loop, so completing must land on 0, where that
        // loop ends, and not on 1.
        Step(6); // in the second loop, going back
        tween.Complete();
        Assert.False(tween.IsActive());
        Assert.Equal(0f, box.Value);
    }

    [Fact]
    public void A_long_frame_crosses_several_loops_and_reports_each()
    {
        var box = new Box();
        var tween = box.Logged("a", 1f, 0.1f).SetLoops(3);
        Step(1, 0.3f);
        Assert.False(tween.IsActive());
        Assert.Equal(1f, box.Value);
        Assert.Equal(new[] { "a:start", "a:step", "a:step", "a:step", "a:complete", "a:kill" }, box.Log);
    }

    [Fact]
    public void Delay_comes_once_before_all_loops()
    {
        var box = new Box();
        box.To(1f, 0.5f).SetDelay(0.5f).SetLoops(2);
        // Two frames of delay, then two loops of two frames. A delay repeated per loop would put
        // more zeros after the first 1.
        Assert.Equal(new[] { 0f, 0f, 0.5f, 1f, 0.5f, 1f }, Run(box, 6));
    }
}
