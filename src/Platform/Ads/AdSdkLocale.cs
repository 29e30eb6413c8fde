using Engine;

namespace Platform.Ads;

/// <summary>The language the SDKs draw their own words in, as a phone's SDK follows the device's language.</summary>
public static class AdSdkLocale
{
    private sealed class State
    {
        public string Language = "en";
    }

    /// <summary>"zh-Hans", "zh-HMT" or "en".</summary>
    public static string Language
    {
        get => ProcessState.Of<State>().Language;
        set => ProcessState.Of<State>().Language = value;
    }
}
