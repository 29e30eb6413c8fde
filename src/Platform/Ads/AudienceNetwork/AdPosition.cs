namespace Platform.Ads.AudienceNetwork;

/// <summary>Where a banner view sits on the screen.</summary>
public enum AdPosition
{
    TOP,
    BOTTOM,
    CUSTOM,
}
