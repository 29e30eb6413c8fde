using Client.UI;

namespace Client.Ads;

/// <summary>Registers the templates of the ad pages. Start-up calls it once.</summary>
public static class AdsTemplates
{
    private static bool s_registered;

    /// <summary>The page templates registered here, by resource name.</summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "Pages/" + nameof(ADWatchPage), "Pages/" + ExADWatchPae.PageName, "Pages/" + nameof(FakeAdPage), "Pages/" + nameof(WebAdPage),
    };

    public static void RegisterAll()
    {
        if (s_registered) return;
        s_registered = true;
        UITemplate.Register("Pages/" + nameof(ADWatchPage), ADWatchPageTemplate.Build);
        UITemplate.Register("Pages/" + ExADWatchPae.PageName, ExADWatchPageTemplate.Build);
        UITemplate.Register("Pages/" + nameof(FakeAdPage), FakeAdPageTemplate.Build);
        UITemplate.Register("Pages/" + nameof(WebAdPage), WebAdPageTemplate.Build);
    }
}
