namespace Engine.Tweening;

/// <summary>
/// Chained settings for any tween, e.g. <c>t.SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(Done)</c>. Each
/// returns the tween it was called on, typed as it was. Callbacks replace one set before.
/// </summary>
public static class TweenSettings
{
    /// <summary>Waits <paramref name="seconds"/> before the tween starts (inside a sequence: before it plays there).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.ThrowIfNested("delay");
        tween.delay = Tween.Sanitize(seconds);
        return tween;
    }

    /// <summary>The curve for each loop. The default is <see cref="Ease.OutQuad"/> (Linear for sequences).</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> loops (-1: endless) in <paramref name="mode"/>.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.ThrowIfNested("loops");
        tween.loops = count < 0 ? -1 : count == 0 ? 1 : count;
        tween.loopMode = mode;
        return tween;
    }

    /// <summary>Plays on real time, unaffected by the time scale (for UI while the game is paused).</summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.realTime = realTime;
        return tween;
    }

    /// <summary>
    /// Ties the tween to <paramref name="target"/>: <see cref="Tweens.Kill"/> finds it by that object, and the
    /// tween is killed once the target (a scene object or component) is destroyed.
    /// </summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.target = target;
        return tween;
    }

    /// <summary>Whether the tween goes back to the pool once killed (do not keep a reference past its end).</summary>
    public static T SetPooled<T>(this T tween, bool pooled = true) where T : Tween
    {
        tween.pooled = pooled;
        return tween;
    }

    /// <summary>Takes the end value (or path points) as an offset from the value at start.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : PropertyTween
    {
        tween.relative = relative;
        return tween;
    }

    /// <summary>Takes the duration given at creation as a speed in units per second.</summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true) where T : PropertyTween
    {
        tween.ThrowIfNested("speed");
        if (tween.started) return tween;
        if (speedBased && !tween.speedBased) tween.speed = tween.duration;
        if (!speedBased && tween.speedBased) tween.duration = tween.speed;
        tween.speedBased = speedBased;
        return tween;
    }

    /// <summary>Called once, when the delay is over and the tween begins to move.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween { tween.onStart = callback; return tween; }

    /// <summary>Called after every change of value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween { tween.onUpdate = callback; return tween; }

    /// <summary>Called at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback) where T : Tween { tween.onStepComplete = callback; return tween; }

    /// <summary>Called once when the last loop ends (or <see cref="Tween.Complete"/> is called).</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween { tween.onComplete = callback; return tween; }

    /// <summary>Called when the tween is killed, for whatever reason (completing included).</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween { tween.onKill = callback; return tween; }
}
