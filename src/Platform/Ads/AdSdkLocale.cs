namespace Platform.Ads;

/// <summary>The language the SDKs draw their own words in, as a phone's SDK follows the device's language.</summary>
public static class AdSdkLocale
{
    /// <summary>"zh-Hans", "zh-HMT" or "en".</summary>
    public static string Language { get; set; } = "en";
}
