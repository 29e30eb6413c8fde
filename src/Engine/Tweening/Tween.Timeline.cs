namespace Engine.Tweening;

public abstract partial class Tween
{
    // Frame times summed in float miss a loop's end by a rounding error; closer than this counts as there.
    private const float EndSnap = 1e-5f;

    /// <summary>One tick for a tween the system plays (not one inside a sequence).</summary>
    internal void Advance(float deltaTime)
    {
        // Checked even while paused, so a paused tween does not keep a dead object alive.
        if (target is not null && TweenTargets.IsGone(target))
        {
            KillInternal();
            return;
        }
        if (!isPlaying) return;
        if (!(deltaTime > 0f)) return;
        Goto(elapsed + deltaTime, silent: false);
        if (isActive && completed) KillInternal();
    }

    /// <summary>
    /// Moves the tween to <paramref name="to"/> seconds after its creation (delay included) and shows that
    /// state. Crossing loop ends fires OnStepComplete for each; reaching the end fires OnComplete.
    /// <paramref name="silent"/> moves (a sequence rewinding for its next loop) fire nothing and never start
    /// a tween that is exactly at its start.
    /// </summary>
    internal void Goto(float to, bool silent)
    {
        if (!(to > 0f)) to = 0f;
        float full = FullDuration;
        if (to > full - EndSnap) to = full;
        bool wantStart = to > delay || (!silent && to >= delay);
        if (to == elapsed && (started || !wantStart)) return;
        elapsed = to;

        if (!wantStart)
        {
            // Back inside the delay: show the start again.
            if (started) ApplyLoop(0, 0f, silent);
            completedLoops = 0;
            loopOffset = 0;
            completed = false;
            return;
        }

        if (!started)
        {
            started = true;
            Startup();
            Fire(onStart);
            if (!isActive) return;
            full = FullDuration; // a speed-based tween knows its length now
            if (to > full - EndSnap) elapsed = to = full;
        }

        Resolve(to - delay, out int done, out int loop, out float fraction, out bool finished);
        int previous = completedLoops;
        completedLoops = done;
        for (int k = previous; k < done && k < loop; k++)
        {
            ApplyLoop(loopOffset + k, 1f, silent);
            if (!isActive) return;
            if (!silent) { Fire(onStepComplete); if (!isActive) return; }
        }

        ApplyLoop(loopOffset + loop, fraction, silent);
        if (!isActive) return;
        if (!silent) { Fire(onUpdate); if (!isActive) return; }
        if (!silent && done > previous && loop < done) { Fire(onStepComplete); if (!isActive) return; }

        if (finished)
        {
            if (!completed)
            {
                completed = true;
                if (!silent)
                {
                    Fire(onComplete);
                    taskSource?.TrySetResult(true);
                }
            }
        }
        else
        {
            completed = false;
        }

        if (loops < 0 && loop >= 2 && isActive)
        {
            // Keep an endless tween's clock small; an even shift keeps the yoyo direction.
            int shift = loop & ~1;
            elapsed -= shift * duration;
            completedLoops -= shift;
            loopOffset += shift;
        }
    }

    /// <summary>
    /// For <paramref name="p"/> seconds after the delay: loops ended so far, the loop being shown and how far
    /// into it. Exactly at a loop's end the ended loop is shown at 1, so a tween stops on its end value.
    /// </summary>
    private void Resolve(float p, out int done, out int loop, out float fraction, out bool finished)
    {
        if (duration <= 0f)
        {
            done = loops < 0 ? 1 : loops;
            loop = done - 1;
            fraction = 1f;
            finished = true;
            return;
        }
        float q = p / duration;
        if (loops >= 0 && q >= loops - EndSnap / duration)
        {
            done = loops;
            loop = loops - 1;
            fraction = 1f;
            finished = true;
            return;
        }
        finished = false;
        done = (int)MathF.Floor(q);
        float rest = q - done;
        if (done > 0 && rest <= 0f)
        {
            loop = done - 1;
            fraction = 1f;
        }
        else
        {
            loop = done;
            fraction = rest < 0f ? 0f : rest > 1f ? 1f : rest;
        }
    }

    /// <summary>Index of the loop being shown, counted from the last fold.</summary>
    internal int CurrentLoop()
    {
        float p = elapsed - delay;
        if (p <= 0f || duration <= 0f) return 0;
        Resolve(p, out _, out int loop, out _, out _);
        return loop;
    }

    /// <summary>Eased progress for a loop: yoyo loops with an odd index run backward along the same curve.</summary>
    private protected float EasedProgress(int loop, float fraction, out bool backward)
    {
        backward = loopMode == LoopMode.Yoyo && (loop & 1) == 1;
        return Easing.Evaluate(ease, backward ? 1f - fraction : fraction);
    }
}
