namespace Engine.Tweening;

/// <summary>
/// A named animation that a <see cref="UIAnimation"/> builds from tweens each time it plays. The built-in
/// clips fade the object's canvas group and scale its transform about its resting scale.
/// </summary>
public sealed class UIAnimationClip
{
    public const float DefaultDuration = 0.25f;
    private const float PopScale = 0.6f;

    private readonly Func<UIAnimation, Tween> build;

    public UIAnimationClip(string name, Func<UIAnimation, Tween> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        this.build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    internal Tween Build(UIAnimation owner) => build(owner);

    /// <summary>Alpha from 0 to 1.</summary>
    public static UIAnimationClip FadeIn(string name = "fadeIn", float duration = DefaultDuration) =>
        new(name, a => a.Group.TweenFade(1f, duration).From(0f).SetEase(Ease.OutQuad));

    /// <summary>Alpha from where it is to 0.</summary>
    public static UIAnimationClip FadeOut(string name = "fadeOut", float duration = DefaultDuration) =>
        new(name, a => a.Group.TweenFade(0f, duration).SetEase(Ease.InQuad));

    /// <summary>Scale from 0 to the resting scale.</summary>
    public static UIAnimationClip ScaleIn(string name = "scaleIn", float duration = DefaultDuration) =>
        new(name, a => a.transform.TweenScale(a.restScale, duration).From(Vector3.zero).SetEase(Ease.OutQuad));

    /// <summary>Scale from where it is to 0.</summary>
    public static UIAnimationClip ScaleOut(string name = "scaleOut", float duration = DefaultDuration) =>
        new(name, a => a.transform.TweenScale(Vector3.zero, duration).SetEase(Ease.InQuad));

    /// <summary>Grows from a smaller scale past the resting one and settles, while fading in.</summary>
    public static UIAnimationClip PopIn(string name = "popIn", float duration = DefaultDuration) =>
        new(name, a => Tweens.Sequence()
            .Append(a.transform.TweenScale(a.restScale, duration).From(a.restScale * PopScale).SetEase(Ease.OutBack))
            .Join(a.Group.TweenFade(1f, duration * 0.6f).From(0f).SetEase(Ease.OutQuad)));

    /// <summary>Shrinks with a small wind-up while fading out.</summary>
    public static UIAnimationClip PopOut(string name = "popOut", float duration = DefaultDuration) =>
        new(name, a => Tweens.Sequence()
            .Append(a.transform.TweenScale(a.restScale * PopScale, duration).SetEase(Ease.InBack))
            .Join(a.Group.TweenFade(0f, duration).SetEase(Ease.InQuad)));
}
