namespace Platform.Ads.AdMob;

/// <summary>A load request; the game sends the default one, without targeting.</summary>
public sealed class AdRequest
{
    public sealed class Builder
    {
        public AdRequest Build() => new();
    }
}
