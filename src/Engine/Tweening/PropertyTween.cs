namespace Engine.Tweening;

/// <summary>A tween of one property: a value (<see cref="ValueTween{T}"/>) or a path (<see cref="PathTween"/>).</summary>
public abstract class PropertyTween : Tween
{
    internal bool relative;
    internal bool speedBased;

    // For a speed-based tween the duration argument is a speed (units per second) until it starts.
    internal float speed;

    private protected PropertyTween() { }

    private protected void LearnSpeedBasedDuration(float distance)
    {
        if (!speedBased) return;
        duration = speed > 0f && distance > 0f ? distance / speed : 0f;
    }

    internal override void Reset()
    {
        base.Reset();
        relative = false;
        speedBased = false;
        speed = 0f;
    }
}
