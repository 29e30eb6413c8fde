namespace Platform.Ads.AdMob;

/// <summary>A failure the SDK reports, with its message.</summary>
public sealed record AdError(string Message);
