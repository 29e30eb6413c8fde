/*
 * Builds the cancelable wait overlay on the tree from WaitFloatingTemplate, adding a waiting text
 * and a cancel button that reports to the page component.
 */
using Client.Art;
using Engine;
using Engine.Text;

namespace Client.UI;

/// <summary>The template "Floatings/CancelableBlockFloating": the wait overlay with "waiting" and a cancel button.</summary>
internal static class CancelableBlockFloatingTemplate
{
    public static GameObject Build()
    {
        var (root, _) = WaitFloatingTemplate.Build<CancelableBlockFloating>(new Vector2(330, 380), -20, 92);
        var page = root.GetComponent<CancelableBlockFloating>()!;
        // Placed from the root by the path constant kept on the floating's class, so changing the
        // path there moves this node too.
        var text = UIBuilder.LocLabel(UIBuilder.Centered(root.transform, WaitFloating.TextPath, new Vector2(0, -12), new Vector2(320, 50)), "DZ_WAITING", 28,
            Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(text, Palette.NavyDeep, 2);
        var close = UIBuilder.Centered(root.transform, CancelableBlockFloating.CloseButtonPath, new Vector2(0, -110), new Vector2(200, 80));
        // Sends "close", the one message OnButton acts on; the callback is looked up at the click,
        // not now.
        UIBuilder.Button(close, "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", Palette.RedButton.Outline, 30)
            .onClick.AddListener(() => page.OnButton("close"));
        return root;
    }
}
