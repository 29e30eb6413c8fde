namespace Engine.Tweening;

public sealed partial class TweenSystem
{
    /// <summary>
    /// Kills every tween animating <paramref name="target"/>, also those inside sequences (which only stop;
    /// the sequence goes on). For a game object that includes tweens made on its components (its transform).
    /// With <paramref name="complete"/> the top-level ones first jump to their end. Returns how many were killed.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillIn(playing, target, complete) + KillIn(joining, target, complete);
    }

    /// <summary>Kills every tween; with <paramref name="complete"/> each first jumps to its end.</summary>
    public int KillAll(bool complete = false) => KillIn(playing, null, complete) + KillIn(joining, null, complete);

    // Walks the list as it was: tweens that callbacks add meanwhile are left alone.
    private static int KillIn(List<Tween> list, object? target, bool complete)
    {
        int killed = 0;
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var tween = list[i];
            if (!tween.isActive || tween.parent is not null) continue;
            if (target is null || Matches(tween.target, target))
            {
                tween.Kill(complete);
                killed++;
            }
            else if (tween is Sequence sequence)
            {
                killed += sequence.KillNested(target);
            }
        }
        return killed;
    }

    internal static bool Matches(object? tweenTarget, object target) =>
        ReferenceEquals(tweenTarget, target)
        || (target is GameObject go && tweenTarget is Component c && ReferenceEquals(c.Owner, go));
}
