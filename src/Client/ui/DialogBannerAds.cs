namespace Client.UI;

/// <summary>The hook through which the dialog pages reach the banner adverts.</summary>
public static class DialogBannerAds
{
    public const float BannerHeight = 50;

    public static IDialogBannerAds? Service { get; set; }
}
