namespace Platform.Ads.AudienceNetwork;

/// <summary>Banner sizes; the number is the height in density-independent points.</summary>
public enum AdSize
{
    BANNER_HEIGHT_50 = 50,
    BANNER_HEIGHT_90 = 90,
    RECTANGLE_HEIGHT_250 = 250,
}
