/*
 * Builds the object tree that ExADWatchPae binds to. Nodes the page looks up are created from the
 * page's own path constants, so both sides stay in step, while the decorative ones hang directly
 * from the panel. Click handling and the reward amount are left to the page.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Ads;

/// <summary>The template "Pages/ExADWatchPage": the out-of-coins offer with its picture, reward and watch button.</summary>
internal static class ExADWatchPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<ExADWatchPae>(ExADWatchPae.PageName, new Vector2(600, 700));
        DialogChrome.Title<LocalizationText>(panel, "DZ_AD_NO_COIN_TITLE");
        // The callback is empty because ExADWatchPae.Bind attaches the close handler.
        DialogChrome.Close(panel, () => { });
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", 30, 170, 30, DialogChrome.TitleBand + 30), "UIAtlas/Common/panel_inner");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Picture"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 140), new Vector2(260, 200)), "UIAtlas/AdAtlas/video_coins");
        var info = UIBuilder.Place(UIBuilder.Node(panel, "Info"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 300), new Vector2(480, 80));
        var text = UIBuilder.LocLabel(info, "DZ_AD_NO_COIN_INFO", 26, Palette.Ink);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.lineSpacing = 1.15f;
        // Starts from the root because the path already includes the panel; the label stays empty
        // until OnNavigatedTo writes the coin amount.
        var reward = UIBuilder.Place(UIBuilder.Node(root.transform, ExADWatchPae.GetCoinsFPath), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 376), new Vector2(500, 56));
        UIBuilder.Outlined(UIBuilder.Label(reward, "", 30, Palette.GoldLight, bold: true), Palette.GoldEdge, 2.5f);
        var watch = ExADWatchPae.WatchPath;
        // Cutting the watch path at its last slash leaves the "$Row" parent, which is sized here
        // before the button is built inside it.
        UIBuilder.Place(UIBuilder.Node(root.transform, watch[..watch.LastIndexOf('/')]), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(360, 100));
        ADWatchPageTemplate.PlayButton(root.transform, watch, "UIAtlas/Common/btn_green", "DZ_AD_WATCH", Palette.Green);
        return root;
    }
}
