namespace Platform.Ads;

/// <summary>How one full-screen show goes.</summary>
public enum AdShowKind
{
    /// <summary>The ad waits for the player: the close button ends it (in the window, or a test's click).</summary>
    Player,
    /// <summary>The viewer watches to the end and then closes it.</summary>
    WatchToEnd,
    /// <summary>The viewer closes it after <see cref="AdShowPlan.After"/> seconds, before the end when that is shorter.</summary>
    CloseAfter,
    /// <summary>The network reports that it could not show the ad.</summary>
    FailToShow,
    /// <summary>The network's show request answers that nothing was shown, and no notice follows.</summary>
    Refuse,
    /// <summary>The ad comes up and never ends by itself; only disposing it removes it.</summary>
    Stuck,
    /// <summary>The screen that played the ad goes away after <see cref="AdShowPlan.After"/> seconds without a closed notice.</summary>
    ActivityDestroyed,
}

/// <summary>A scripted show: its kind, its timing and, for a failure, the network's error text.</summary>
public sealed record AdShowPlan(AdShowKind Kind, float After = 0, string Error = "")
{
    public static AdShowPlan Player() => new(AdShowKind.Player);

    public static AdShowPlan WatchToEnd() => new(AdShowKind.WatchToEnd);

    public static AdShowPlan CloseAfter(float seconds) => new(AdShowKind.CloseAfter, seconds);

    public static AdShowPlan FailToShow(string error = "Ad failed to show") => new(AdShowKind.FailToShow, 0, error);

    public static AdShowPlan Refuse() => new(AdShowKind.Refuse);

    public static AdShowPlan Stuck() => new(AdShowKind.Stuck);

    public static AdShowPlan DestroyActivity(float seconds) => new(AdShowKind.ActivityDestroyed, seconds);
}
