/*
 * Builds the widget tree that FakeAdPage runs on. Build creates the root with the page component,
 * then hangs the backdrop, video, close button and caption on nodes named by FakeAdPage's own path
 * constants. The page's Bind looks the widgets up by those same paths, so the two stay in step
 * when a node moves.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;
using Platform.Video;

namespace Client.Ads;

/// <summary>The template "Pages/FakeAdPage": the placeholder video over the whole screen, its close button and a developer's caption.</summary>
internal static class FakeAdPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(FakeAdPage));
        root.AddComponent<FakeAdPage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Backdrop"), "UIAtlas/Common/white", Color.black, raycast: true);
        UIBuilder.Fill(root.transform, "visibleContent");
        var image = UIBuilder.Fill(root.transform, FakeAdPage.ImagePath);
        // Bind finds both the RawImage and the VideoPlayer at ImagePath, so they share this node.
        image.gameObject.AddComponent<RawImage>().raycastTarget = false;
        image.gameObject.AddComponent<VideoPlayer>();
        var close = UIBuilder.Place(UIBuilder.Node(root.transform, FakeAdPage.ClosePath), Vector2.one, new Vector2(-30, -30), new Vector2(80, 80));
        UIBuilder.Button(close, "UIAtlas/Common/btn_close", null, Palette.NavyDeep);
        var caption = UIBuilder.Place(UIBuilder.Node(root.transform, FakeAdPage.TextPath), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(660, 40));
        UIBuilder.LocLabel(caption, "DZ_AD_PLACEHOLDER", 24, new Color(1, 1, 1, 0.7f));
        return root;
    }
}
