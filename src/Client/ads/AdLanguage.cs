using Client.UI;
using Platform.Ads;

namespace Client.Ads;

/// <summary>Hands the game's language to the networks before they draw an ad, as a phone's SDK follows the device.</summary>
internal static class AdLanguage
{
    public static void Follow() => AdSdkLocale.Language = Localization.language;
}
