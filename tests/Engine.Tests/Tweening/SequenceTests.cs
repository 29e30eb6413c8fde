/*
 * Checks how a Sequence lays tweens, callbacks, intervals and nested sequences on one timeline and
 * plays them. Children are placed while the sequence is being built. From then on the sequence
 * drives them, and it refuses new items once it has begun. The tests step frame by frame and
 * compare sampled values with hand-worked timelines, or compare the order of entries in a log
 * shared by the boxes.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests : TweenTestBase
{
    /// <summary>
    /// One list for the boxes made by NewBox, so the order of events between different tweens can
    /// be seen. A Box made alone gets its own list.
    /// </summary>
    private readonly List<string> log = new();

    private Box NewBox() => new() { Log = log };

    [Fact]
    public void Appended_and_inserted_tweens_and_callbacks_play_in_time_order_once()
    {
        var a = NewBox();
        var b = NewBox();
        var seq = Tweens.Sequence()
            .Append(a.Logged("a1", 4f, 0.5f))
            .Append(a.Logged("a2", 8f, 0.5f))
            .Insert(0.25f, b.Logged("b", 1f, 0.5f))
            .InsertCallback(0.5f, () => log.Add("cb@0.5"))
            .AppendCallback(() => log.Add("cb@end"))
            .OnComplete(() => log.Add("seq:complete"));
        // The insert spans 0.25 to 0.75, inside the two appended halves, so it adds no length.
        Assert.Equal(1f, seq.Duration);

        var values = new List<(float, float)>();
        for (int i = 0; i < 5; i++) { Step(); values.Add((a.Value, b.Value)); }

        Assert.Equal(new[] { (2f, 0f), (4f, 0.5f), (6f, 1f), (8f, 1f), (8f, 1f) }, values);
        // At 0.5 s a1 ends before a2 starts, and a2, added earlier, goes ahead of the callback.
        // Kills wait until the sequence itself ends and follow start time, so b at 0.25 comes
        // before a2 at 0.5.
        Assert.Equal(new[]
        {
            "a1:start", "b:start",
            "a1:step", "a1:complete", "a2:start", "cb@0.5",
            "b:step", "b:complete",
            "a2:step", "a2:complete", "cb@end", "seq:complete",
            "a1:kill", "b:kill", "a2:kill",
        }, log);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void Restart_loops_rewind_every_tween_and_fire_callbacks_each_loop()
    {
        var a = NewBox();
        int atStart = 0, atEnd = 0;
        var seq = Tweens.Sequence()
            .Append(a.To(4f, 0.5f))
            .Append(a.To(8f, 0.5f))
            .InsertCallback(0f, () => atStart++)
            .AppendCallback(() => atEnd++)
            .SetLoops(2);
        var seen = new List<float>();
        for (int i = 0; i < 9; i++) { Step(); seen.Add(a.Value); }
        // The second loop gives 2 first, so the first tween runs again from its original 0 and not
        // from the 8 where the loop ended.
        Assert.Equal(new[] { 2f, 4f, 6f, 8f, 2f, 4f, 6f, 8f, 8f }, seen);
        Assert.Equal(2, atStart);
        Assert.Equal(2, atEnd);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void Yoyo_plays_the_timeline_backward()
    {
        var a = NewBox();
        var b = NewBox();
        Tweens.Sequence()
            .Append(a.To(4f, 0.5f))
            .Append(b.To(4f, 0.5f))
            .SetLoops(2, LoopMode.Yoyo);
        var seen = new List<(float, float)>();
        for (int i = 0; i < 8; i++) { Step(); seen.Add((a.Value, b.Value)); }
        // On the way back b is undone before a, the reverse of how they played.
        Assert.Equal(new[] { (2f, 0f), (4f, 0f), (4f, 2f), (4f, 4f), (4f, 2f), (4f, 0f), (2f, 0f), (0f, 0f) }, seen);
    }

    [Fact]
    public void Join_prepend_and_intervals_place_items()
    {
        var a = NewBox();
        var b = NewBox();
        var c = NewBox();
        // The prepends push everything later: the interval fills 0 to 0.25, c 0.25 to 0.5, a 0.5
        // to 1, b 0.5 to 0.75, and the appended interval 1 to 1.5.
        var seq = Tweens.Sequence()
            .Append(a.To(1f, 0.5f))
            .Join(b.To(1f, 0.25f))
            .AppendInterval(0.5f)
            .Prepend(c.To(1f, 0.25f))
            .PrependInterval(0.25f);
        Assert.Equal(1.5f, seq.Duration);
        Step(2); // 0.5: c done, a and b just starting
        Assert.Equal((0f, 0f, 1f), (a.Value, b.Value, c.Value));
        Step(); // 0.75
        Assert.Equal((0.5f, 1f), (a.Value, b.Value));
        Step(2); // 1.25
        Assert.True(seq.IsActive()); // the interval at the end still runs
        Step();
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void Nested_sequences_and_delays_inside_a_sequence()
    {
        var a = NewBox();
        var inner = Tweens.Sequence().AppendInterval(0.25f).Append(a.To(4f, 0.5f));
        // A child's delay takes up room on the timeline: 0.75 for inner, then 0.25 of delay and
        // 0.5 of movement make 1.5.
        var outer = Tweens.Sequence().Append(inner).Append(a.To(0f, 0.5f).SetDelay(0.25f));
        Assert.Equal(1.5f, outer.Duration);
        var seen = new List<float>();
        for (int i = 0; i < 6; i++) { Step(); seen.Add(a.Value); }
        // The last tween falls from 4, so its start value is read when it begins. Read while
        // building, it would have been 0.
        Assert.Equal(new[] { 0f, 2f, 4f, 4f, 2f, 0f }, seen);
    }

    [Fact]
    public void Killing_the_sequence_from_its_own_callback_stops_it_there()
    {
        var a = NewBox();
        // Declared before it is built because the callback below captures the variable, which is
        // set by the time the callback runs.
        Sequence? seq = null;
        seq = Tweens.Sequence()
            .Append(a.To(4f, 0.5f))
            .AppendCallback(() => seq!.Kill())
            .AppendCallback(() => log.Add("after"))
            .Append(a.To(8f, 0.5f));
        Step(4);
        Assert.False(seq.IsActive());
        Assert.Equal(4f, a.Value);
        // Both callbacks sit at 0.5 s, so the kill has to stop even items due at the same moment.
        Assert.Empty(log);
    }

    [Fact]
    public void Complete_fires_the_remaining_callbacks_in_order()
    {
        var a = NewBox();
        var seq = Tweens.Sequence()
            .AppendCallback(() => log.Add("one"))
            .Append(a.To(4f, 1f))
            .AppendCallback(() => log.Add("two"))
            .OnComplete(() => log.Add("done"));
        Step();
        // "one" has already fired in the first frame, so completing must add only what is left.
        seq.Complete();
        Assert.Equal(4f, a.Value);
        Assert.Equal(new[] { "one", "two", "done" }, log);
    }

    [Fact]
    public void Pausing_the_sequence_holds_its_tweens()
    {
        var a = NewBox();
        var child = a.To(4f, 1f);
        var seq = Tweens.Sequence().Append(child);
        Step();
        seq.Pause();
        child.Play(); // a tween inside a sequence follows the sequence
        Step(2);
        // One frame of movement from 0 to 4 gives 1. The two paused frames add nothing, and
        // resuming goes on from there to 2.
        Assert.Equal(1f, a.Value);
        Assert.False(child.IsPlaying());
        seq.Play();
        Step();
        Assert.Equal(2f, a.Value);
    }

    [Fact]
    public void Building_rules()
    {
        var a = NewBox();
        var tween = a.To(1f, 1f);
        var first = Tweens.Sequence().Append(tween);
        // A tween can belong to one sequence only, and once inside, its delay is fixed too.
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(tween));
        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
        Assert.Throws<ArgumentException>(() => first.Append(first));

        var playing = a.To(2f, 1f);
        Step();
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(playing));
        // The frame above has started first, so its timeline is closed to new items.
        Assert.Throws<InvalidOperationException>(() => first.AppendInterval(1f));
    }

    [Fact]
    public void An_endless_tween_inside_a_sequence_plays_once()
    {
        var a = NewBox();
        var seq = Tweens.Sequence().Append(a.To(1f, 0.5f).SetLoops(-1));
        // An endless child would leave the sequence without an end, so it counts as a single loop
        // of 0.5 s.
        Assert.Equal(0.5f, seq.Duration);
        Step(2);
        Assert.False(seq.IsActive());
        Assert.Equal(1f, a.Value);
    }
}
