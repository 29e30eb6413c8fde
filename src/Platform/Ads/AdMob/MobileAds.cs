using Engine;

namespace Platform.Ads.AdMob;

/// <summary>The AdMob SDK's start: initialised once per app, answering on a later frame.</summary>
public static class MobileAds
{
    public static bool IsInitialized { get; private set; }

    /// <summary>How many times the game asked the SDK to initialise (tests).</summary>
    public static int InitializeCalls { get; private set; }

    public static void Initialize(string appId, Action<InitializationStatus>? completed)
    {
        InitializeCalls++;
        Debug.Log("[AdMob] initialize " + appId);
        AdNotices.After(0.2f, () =>
        {
            IsInitialized = true;
            completed?.Invoke(new InitializationStatus(true));
        });
    }

    public static void Reset()
    {
        IsInitialized = false;
        InitializeCalls = 0;
    }
}

/// <summary>What the SDK's initialisation reports.</summary>
public sealed record InitializationStatus(bool Ready);
