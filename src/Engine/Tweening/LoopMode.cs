namespace Engine.Tweening;

/// <summary>How a looping tween begins its next loop.</summary>
public enum LoopMode
{
    /// <summary>Jump back to the start and play forward again.</summary>
    Restart,

    /// <summary>Play forward, then backward, alternately.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the previous one ended, adding the same change again.</summary>
    Incremental,
}
