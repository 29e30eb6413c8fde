/*
 * Assembles the node tree for WebAdPage, whose Bind later finds the button, two texts and inset
 * holder by the path constants used here. Build puts the page component on the root, lays a cream
 * backdrop, then places the widgets under visibleContent.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Ads;

/// <summary>The template "Pages/WebAdPage": a full-screen sheet with a top inset, a countdown, a caption and a close button.</summary>
internal static class WebAdPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(WebAdPage));
        root.AddComponent<WebAdPage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Backdrop"), "UIAtlas/Common/white", Palette.Cream, raycast: true);
        UIBuilder.Fill(root.transform, "visibleContent");
        UIBuilder.Place(UIBuilder.Node(root.transform, WebAdPage.InsetPath), new Vector2(0.5f, 1), Vector2.zero, new Vector2(720, 60));
        // Anchored to the top left corner: 40 units in and 100 down, level with the close button
        // on the right.
        var countdown = UIBuilder.Place(UIBuilder.Node(root.transform, WebAdPage.CountdownPath), new Vector2(0, 1), new Vector2(40, -100), new Vector2(200, 50));
        // Starts empty, like the caption below.
        UIBuilder.Label(countdown, "", 28, Palette.Ink);
        var text = UIBuilder.Fill(root.transform, WebAdPage.TextPath, 40, 160, 40, 180);
        UIBuilder.Label(text, "", 30, Palette.Ink);
        var close = UIBuilder.Place(UIBuilder.Node(root.transform, WebAdPage.ClosePath), Vector2.one, new Vector2(-30, -100), new Vector2(80, 80));
        UIBuilder.Button(close, "UIAtlas/Common/btn_close", null, Palette.NavyDeep);
        return root;
    }
}
