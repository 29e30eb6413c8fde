namespace Platform.Ads;

/// <summary>
/// What the network does with one load request: fills it after a delay (the ad then stays valid for a while),
/// fails it with an error text, or never answers.
/// </summary>
public sealed record AdLoadPlan
{
    private AdLoadPlan(float delay, string? error, bool answers, float validFor)
    {
        Delay = delay;
        Error = error;
        Answers = answers;
        ValidFor = validFor;
    }

    public float Delay { get; }
    public string? Error { get; }
    public bool Answers { get; }
    public float ValidFor { get; }
    public bool Fills => Answers && Error is null;

    /// <summary>An hour, as the networks keep a loaded ad fresh.</summary>
    public const float DefaultValidity = 3600;

    public static AdLoadPlan Fill(float delay = 1f, float validFor = DefaultValidity) => new(delay, null, true, validFor);

    public static AdLoadPlan Fail(string error = "No fill", float delay = 0.5f) => new(delay, error, true, 0);

    public static AdLoadPlan Silent() => new(0, null, false, 0);
}
