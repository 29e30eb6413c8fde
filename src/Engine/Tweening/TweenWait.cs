namespace Engine.Tweening;

/// <summary>Yielded in a frame routine, waits until a tween completes or is killed.</summary>
public sealed class TweenWait : CustomYieldInstruction
{
    private readonly Tween tween;
    private readonly int version;

    internal TweenWait(Tween tween)
    {
        this.tween = tween;
        version = tween.version;
    }

    /// <summary>True while the tween is still playing (or paused).</summary>
    public override bool keepWaiting => tween.version == version && tween.isActive && !tween.completed;
}
