namespace Engine.Tweening;

/// <summary>What counts as a tween's target having gone away.</summary>
internal static class TweenTargets
{
    /// <summary>A destroyed scene object or component (one that compares equal to null).</summary>
    public static bool IsGone(object target) => target is EngineObject o && o.IsDestroyed;
}
