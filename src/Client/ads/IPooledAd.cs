namespace Client.Ads;

/// <summary>One loaded ad in a preload pool.</summary>
public interface IPooledAd
{
    /// <summary>Whether the network still holds the ad good to show.</summary>
    bool IsValidate { get; }

    /// <summary>Releases the network's ad object.</summary>
    void Release();
}
