using Engine;

namespace Platform.Ads.AdMob;

/// <summary>The AdMob SDK's start: initialised once per app, answering on a later frame.</summary>
public static class MobileAds
{
    private sealed class State
    {
        public bool Initialized;
        public int Calls;
    }

    private static State S => ProcessState.Of<State>();

    public static bool IsInitialized => S.Initialized;

    /// <summary>How many times the game asked the SDK to initialise (tests).</summary>
    public static int InitializeCalls => S.Calls;

    public static void Initialize(string appId, Action<InitializationStatus>? completed)
    {
        S.Calls++;
        Debug.Log("[AdMob] initialize " + appId);
        AdNotices.After(0.2f, () =>
        {
            S.Initialized = true;
            completed?.Invoke(new InitializationStatus(true));
        });
    }

}

/// <summary>What the SDK's initialisation reports.</summary>
public sealed record InitializationStatus(bool Ready);
