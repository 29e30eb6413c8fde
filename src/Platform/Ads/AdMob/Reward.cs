namespace Platform.Ads.AdMob;

/// <summary>What a rewarded ad says the viewer earned.</summary>
public sealed record Reward(string Type, double Amount);
