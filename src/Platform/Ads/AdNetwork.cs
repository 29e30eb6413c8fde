namespace Platform.Ads;

/// <summary>The two ad networks whose SDKs the game calls.</summary>
public enum AdNetwork
{
    AudienceNetwork,
    AdMob,
}
