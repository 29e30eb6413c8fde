namespace Engine.Tweening;

public sealed partial class Sequence
{
    private float inner;
    private int appliedLoop = -1;
    // Set when the timeline (re)starts at 0, so callbacks placed exactly at 0 fire.
    private bool fresh;

    private protected override void OnPrepare()
    {
        foreach (var e in entries) e.tween?.Prepare();
    }

    private protected override void Startup() { }

    private protected override void ApplyLoop(int loop, float fraction, bool silent)
    {
        float e = EasedProgress(loop, fraction, out _);
        float to = Math.Clamp(e * duration, 0f, duration);
        if (appliedLoop < 0)
        {
            appliedLoop = loop;
            inner = 0f;
            fresh = true;
        }
        else if (loop != appliedLoop && loopMode != LoopMode.Yoyo)
        {
            bool forward = loop > appliedLoop;
            appliedLoop = loop;
            // A new loop starts from a clean timeline: wind the tweens back to their start, in reverse
            // order so that each target ends on the value it had before the first of its tweens.
            MoveTo(0f, silent: true);
            if (!isActive) return;
            if (forward)
            {
                fresh = true;
            }
            else
            {
                MoveTo(duration, silent: true);
                if (!isActive) return;
            }
        }
        MoveTo(to, silent);
    }

    /// <summary>Moves the timeline to <paramref name="to"/>, walking forward or backward so later tweens win.</summary>
    private void MoveTo(float to, bool silent)
    {
        float from = inner;
        inner = to;
        if (to > from || (to == from && fresh))
        {
            bool includeFrom = fresh;
            fresh = false;
            for (int i = 0; i < entries.Count; i++)
            {
                var entry = entries[i];
                if (entry.callback is not null)
                {
                    if (!silent && entry.start <= to && (entry.start > from || (includeFrom && entry.start >= from)))
                    {
                        entry.callback();
                        if (!isActive) return;
                    }
                }
                else if (!Drive(entry.tween!, to - entry.start, silent)) return;
            }
        }
        else if (to < from)
        {
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                var entry = entries[i];
                if (entry.callback is not null)
                {
                    if (!silent && entry.start >= to && entry.start < from)
                    {
                        entry.callback();
                        if (!isActive) return;
                    }
                }
                else if (!Drive(entry.tween!, to - entry.start, silent)) return;
            }
        }
    }

    // Moves one child to its own time; false when the sequence itself was killed meanwhile.
    private bool Drive(Tween tween, float local, bool silent)
    {
        if (!tween.isActive) return true;
        if (local < 0f && !tween.started && tween.elapsed == 0f) return true; // not reached yet
        if (tween.target is not null && TweenTargets.IsGone(tween.target))
        {
            tween.KillInternal();
            return isActive;
        }
        tween.Goto(Math.Min(local, tween.FullDuration), silent);
        return isActive;
    }

    private protected override void OnKilled()
    {
        for (int i = 0; i < entries.Count; i++) entries[i].tween?.KillInternal();
    }

    /// <summary>Kills the tweens inside this sequence (at any depth) that animate <paramref name="owner"/>.</summary>
    internal int KillNested(object owner)
    {
        int count = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var t = entries[i].tween;
            if (t is null || !t.isActive) continue;
            if (TweenSystem.Matches(t.target, owner)) { t.KillInternal(); count++; }
            else if (t is Sequence s) count += s.KillNested(owner);
        }
        return count;
    }

    internal int ChildCount => entries.Count;

    /// <summary>The tween at <paramref name="index"/>, or null where a callback sits.</summary>
    internal Tween? ChildAt(int index) => entries[index].tween;

    internal override void Reset()
    {
        base.Reset();
        ease = Ease.Linear;
        entries.Clear();
        lastStart = 0f;
        inner = 0f;
        appliedLoop = -1;
        fresh = false;
    }
}
