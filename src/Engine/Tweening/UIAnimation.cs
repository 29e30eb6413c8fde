using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Named animation clips for one UI object ("fadeIn", "fadeOut", "scaleIn", "scaleOut", "popIn", "popOut"
/// built in; pages add "open" and "close"). One clip plays at a time: playing another stops the current one.
/// <see cref="OnFinished"/> reports each clip that plays to its end.
/// </summary>
public sealed class UIAnimation : MonoBehaviour
{
    private readonly Dictionary<string, UIAnimationClip> clips = new(StringComparer.Ordinal);
    private readonly Action<Tween> onClipEnded;
    private CanvasGroup? group;
    private Tween? current;
    private string? currentName;

    public UIAnimation()
    {
        onClipEnded = OnClipEnded;
        foreach (var clip in new[]
                 {
                     UIAnimationClip.FadeIn(), UIAnimationClip.FadeOut(), UIAnimationClip.ScaleIn(),
                     UIAnimationClip.ScaleOut(), UIAnimationClip.PopIn(), UIAnimationClip.PopOut(),
                 })
            clips[clip.Name] = clip;
    }

    /// <summary>The scale the scale clips grow to; taken from the transform when the component wakes.</summary>
    public Vector3 restScale = Vector3.one;

    /// <summary>UI animations play on real time by default, so they run while the game is paused.</summary>
    public bool useRealTime = true;

    /// <summary>Called with the clip's name when a clip plays to its end (not when stopped or replaced).</summary>
    public Action<string>? OnFinished { get; set; }

    /// <summary>The name of the clip playing now, or null.</summary>
    public string? PlayingClip => current is not null ? currentName : null;

    public bool IsPlaying => current is not null;

    /// <summary>The canvas group the fade clips use; added to the object if it has none.</summary>
    public CanvasGroup Group => group ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();

    protected override void Awake() => restScale = transform.localScale;

    /// <summary>Adds a clip, replacing one with the same name.</summary>
    public void AddClip(UIAnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
    }

    /// <summary>Adds a clip made by <paramref name="build"/>, which returns a fresh tween or sequence each time.</summary>
    public void AddClip(string name, Func<UIAnimation, Tween> build) => AddClip(new UIAnimationClip(name, build));

    public bool HasClip(string name) => clips.ContainsKey(name);

    /// <summary>
    /// Stops the current clip and plays <paramref name="name"/>. An unknown name is logged and plays as an
    /// empty clip, so a caller waiting for <see cref="OnFinished"/> still hears of it.
    /// </summary>
    public Tween Play(string name)
    {
        Stop();
        Tween tween;
        if (clips.TryGetValue(name, out var clip))
        {
            tween = clip.Build(this);
        }
        else
        {
            Debug.LogWarning($"[UIAnimation] {gameObject.name} has no clip \"{name}\".");
            tween = Tweens.Sequence();
        }
        // A single tween keeps its own target (Tweens.Kill finds it there); a sequence is tied to this component.
        if (tween.target is null) tween.SetTarget(this);
        tween.SetRealTime(useRealTime);
        tween.killHook += onClipEnded;
        current = tween;
        currentName = name;
        return tween;
    }

    /// <summary>Stops the current clip where it is, or at its end with <paramref name="complete"/> (which reports it).</summary>
    public void Stop(bool complete = false) => current?.Kill(complete);

    protected override void OnDestroy() => Stop();

    private void OnClipEnded(Tween tween)
    {
        if (!ReferenceEquals(tween, current)) return;
        string name = currentName!;
        current = null;
        currentName = null;
        if (tween.IsComplete()) OnFinished?.Invoke(name);
    }
}
