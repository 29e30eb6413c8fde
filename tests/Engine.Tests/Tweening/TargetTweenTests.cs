/*
 * Checks tweens bound to transforms or game objects, and the ways other code learns that a tween
 * has ended. The first tests cover movement in local and world space. The next follow a target's
 * death and kills by target, also for tweens inside a sequence. The last ones wait through
 * coroutines and tasks, which must tell a completed tween from a killed one. Time moves only
 * through Step, so the frame in which something is noticed is part of what is tested.
 */
using System.Collections;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TargetTweenTests : TweenTestBase
{
    private sealed class Runner : MonoBehaviour
    {
        public readonly List<string> Log = new();

        public IEnumerator WaitFor(Tween tween)
        {
            Log.Add("waiting");
            // The wait ends on completion and on a kill alike, so IsComplete is read afterwards to
            // tell which it was.
            yield return tween.WaitForCompletion();
            Log.Add("done at " + tween.IsComplete());
        }
    }

    [Fact]
    public void Transform_tweens_move_scale_and_rotate()
    {
        var parent = new GameObject("parent").transform;
        parent.localPosition = new Vector3(10, 0, 0);
        var t = new GameObject("box").transform;
        // Keeping the local position at zero puts the box at world x = 10, which the later world
        // positions build on.
        t.SetParent(parent, worldPositionStays: false);

        t.TweenLocalMove(new Vector3(4, 0, 0), 1f).SetEase(Ease.Linear);
        t.TweenScale(2f, 1f).SetEase(Ease.Linear);
        t.TweenRotate(360f, 1f).SetEase(Ease.Linear);
        Step(2);
        Assert.Equal(new Vector3(2, 0, 0), t.localPosition);
        // The single number scales all three axes, here halfway from 1 to 2.
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), t.localScale);
        Assert.Equal(180f, t.localEulerAngles.z);
        Step(2);
        Assert.Equal(new Vector3(14, 0, 0), t.position);
        // The angle runs the full turn and is not wrapped to 0. Taking the shortest way round
        // would not move at all.
        Assert.Equal(360f, t.localEulerAngles.z);

        t.TweenMove(new Vector3(0, 8, 0), 0.5f).SetEase(Ease.Linear);
        Step(2);
        Assert.Equal(new Vector3(0, 8, 0), t.position);
        // TweenMove aims at a world position, so the parent's offset of 10 shows up as a local x
        // of -10.
        Assert.Equal(new Vector3(-10, 8, 0), t.localPosition);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens()
    {
        var go = new GameObject("box");
        bool killed = false, completed = false;
        var move = go.transform.TweenLocalMove(new Vector3(5, 0, 0), 1f).OnKill(() => killed = true).OnComplete(() => completed = true);
        var other = new Box();
        var seq = Tweens.Sequence().Append(go.transform.TweenScale(3f, 1f)).Join(other.To(1f, 1f));
        Step();
        // Destroy takes effect only at the end of a frame, so the test runs one frame to carry it
        // out and another for the tweens to notice.
        EngineObject.Destroy(go);
        Step(); // destroyed at the end of this frame
        Step();
        Assert.True(killed);
        Assert.False(completed);
        Assert.False(move.IsActive());
        Assert.True(seq.IsActive()); // the sequence goes on without the dead tween
        Step(2);
        // The sequence keeps its clock after losing a child: five frames in all carry the
        // one-second tween past its end.
        Assert.Equal(1f, other.Value);
    }

    [Fact]
    public void Value_tweens_can_be_tied_to_a_target()
    {
        var go = new GameObject("holder");
        var box = new Box();
        var tween = box.To(1f, 1f).SetTarget(go);
        Step();
        EngineObject.DestroyImmediate(go);
        Step();
        Assert.False(tween.IsActive());
        // The value stays at its first-frame 0.25, so the dead target is noticed before the tween
        // writes again.
        Assert.Equal(0.25f, box.Value);
    }

    [Fact]
    public void Kill_by_target_reaches_into_sequences_and_can_complete()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var moveA = a.TweenLocalMove(new Vector3(4, 0, 0), 1f);
        var scaleA = a.TweenScale(2f, 1f);
        var moveB = b.TweenLocalMove(new Vector3(4, 0, 0), 1f);
        var nestedA = a.TweenRotate(90f, 1f);
        var seq = Tweens.Sequence().Append(nestedA);
        Step();

        // The count includes the rotation inside seq, which is killed alone while the sequence
        // goes on.
        Assert.Equal(3, Tweens.Kill(a, complete: true));
        Assert.Equal(new Vector3(4, 0, 0), a.localPosition);
        Assert.Equal(new Vector3(2, 2, 2), a.localScale);
        Assert.False(moveA.IsActive() || scaleA.IsActive() || nestedA.IsActive());
        Assert.True(moveB.IsActive());
        Assert.True(seq.IsActive());
        Assert.Equal(0, Tweens.Kill(a));
        Assert.Equal(1, Tweens.Kill(b.gameObject)); // a game object stands for its transform
        Assert.False(moveB.IsActive());
    }

    [Fact]
    public void A_paused_tween_is_dropped_when_its_target_dies()
    {
        var go = new GameObject("box");
        var tween = go.transform.TweenScale(2f, 1f);
        // A paused tween does not advance, yet its target must still be checked, or it would stay
        // in the active list.
        tween.Pause();
        Step();
        EngineObject.DestroyImmediate(go);
        Step();
        Assert.False(tween.IsActive());
        Assert.Equal(0, System.ActiveCount);
    }

    [Fact]
    public async Task A_tween_inside_a_sequence_reports_completion_when_it_ends_there()
    {
        var box = new Box();
        var first = box.To(1f, Frame);
        var seq = Tweens.Sequence().Append(first).AppendInterval(1f);
        // The child is done at 0.25 s while the sequence runs to 1.25 s. The task must follow the
        // child's completion and not wait for the sequence to end.
        var task = first.AsTask();
        Step();
        Assert.True(seq.IsActive());
        Assert.True(task.IsCompleted);
        Assert.True(await task);
    }

    [Fact]
    public void Tweens_made_before_the_first_frame_of_a_kill_all_are_gone()
    {
        var box = new Box();
        var t = box.To(1f, 1f);
        // Tweens that have not had a tick yet are counted and killed as well, so the value stays
        // 0.
        Assert.Equal(1, Tweens.KillAll());
        Step();
        Assert.False(t.IsActive());
        Assert.Equal(0f, box.Value);
        Assert.Equal(0, System.ActiveCount);
    }

    [Fact]
    public void A_routine_waits_for_completion_and_for_a_kill()
    {
        var runner = new GameObject("runner").AddComponent<Runner>();
        var box = new Box();
        var done = box.To(1f, 0.5f);
        var killed = box.To(1f, 5f);
        runner.StartCoroutine(runner.WaitFor(done));
        runner.StartCoroutine(runner.WaitFor(killed));
        Step(3);
        // Both routines run up to their first yield when started, hence two "waiting" entries. At
        // 0.75 s only the half-second tween is done.
        Assert.Equal(new[] { "waiting", "waiting", "done at True" }, runner.Log);
        killed.Kill();
        Step();
        Assert.Equal("done at False", runner.Log[^1]);
    }

    [Fact]
    public void Awaiting_a_tween_resumes_in_a_later_frame_on_the_main_thread()
    {
        var box = new Box();
        var tween = box.To(1f, 0.5f);
        var notes = new List<string>();
        // Runs at once up to the await, so "before" is noted ahead of the first frame. The task is
        // dropped because the notes show its progress.
        _ = Flow();
        Step(2);
        // The tween ends in the second frame, but the awaiting code resumes only in the third.
        Assert.Equal(new[] { "before" }, notes);
        Step();
        Assert.Equal(new[] { "before", "after True on main" }, notes);

        async Task Flow()
        {
            notes.Add("before");
            bool completed = await tween.AsTask();
            notes.Add($"after {completed} on " + (Host.Runtime.IsMainThread ? "main" : "other"));
        }
    }
}
