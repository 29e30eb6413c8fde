/*
 * Checks when finished tweens and sequences are handed out again, which shows as the same object
 * reference coming back. Reuse is off until PoolByDefault is set on the tween system, which is new
 * for each test. A reused object must carry nothing over from its former life.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class PoolingTests : TweenTestBase
{
    [Fact]
    public void Tweens_are_not_reused_unless_asked()
    {
        var box = new Box();
        var first = box.To(1f, Frame);
        Step(2);
        Assert.NotSame(first, box.To(2f, 1f));
    }

    [Fact]
    public void A_pooled_tween_comes_back_clean_and_old_waits_end()
    {
        System.PoolByDefault = true;
        var box = new Box();
        int calls = 0;
        var first = box.To(1f, Frame).SetLoops(3, LoopMode.Yoyo).SetDelay(1f).OnComplete(() => calls++);
        var wait = first.WaitForCompletion();
        first.Complete();
        Step();

        // Calls Tweens.To directly because Box.To sets Linear, which would hide whether the ease
        // went back to its default.
        var second = Tweens.To(() => box.Value, v => box.Value = v, 5f, 1f);
        Assert.Same(first, second);
        // This wait belongs to the object's former life, so it must read as over although the same
        // object is active again.
        Assert.False(wait.keepWaiting);
        Step();
        Assert.Equal(1, calls);
        Assert.Equal(0f, second.delay);
        Assert.Equal(1, second.loops);
        Assert.Equal(Ease.OutQuad, second.ease);
        Assert.True(second.IsActive());
    }

    [Fact]
    public void A_pooled_sequence_returns_its_tweens_too()
    {
        System.PoolByDefault = true;
        var box = new Box();
        var inner = box.To(1f, Frame);
        var seq = Tweens.Sequence().Append(inner);
        Step(2);
        Assert.False(seq.IsActive());
        Assert.Same(seq, Tweens.Sequence());
        Assert.Same(inner, box.To(2f, 1f));
    }

    [Fact]
    public void A_sequence_killed_before_it_began_hands_each_tween_back_once()
    {
        System.PoolByDefault = true;
        var box = new Box();
        Tweens.Sequence().Append(box.To(1f, 1f)).Kill();
        Step();
        var x = box.To(1f, 1f);
        var y = box.To(1f, 1f);
        // Had the child been returned twice, x and y would be one object driven by two users.
        Assert.NotSame(x, y);
    }
}
