namespace Client.UI;

/// <summary>The hook through which the dialog pages reach the banner adverts.</summary>
public static class DialogBannerAds
{
    public const float BannerHeight = 50;

    private sealed class Hook
    {
        public IDialogBannerAds? Service;
    }

    public static IDialogBannerAds? Service
    {
        get => Engine.ProcessState.Of<Hook>().Service;
        set => Engine.ProcessState.Of<Hook>().Service = value;
    }
}
