namespace Engine.Tweening;

/// <summary>What counts as a tween's target having gone away.</summary>
internal static class TweenTargets
{
    public static bool IsGone(object target) => false;
}
