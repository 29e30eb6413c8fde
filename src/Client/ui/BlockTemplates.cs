/*
 * Builds the object trees of the wait overlays and of the short pop message in code. Both wait
 * builders start from WaitRoot, which adds the floating's component, the tap blocker and the
 * shared card, then put their own text, and for the cancelable one a button, on the content it
 * returns. BuildPop makes its own root and adds no full-screen blocker.
 */
using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The templates "Floatings/NetworkBlockFloating", "Floatings/CancelableBlockFloating" and
/// "Floatings/PopFloating". A wait overlay is a clear full-screen blocker with "$VisibleContent" above it:
/// a dim layer, a dark card, the spinner "$huahua" and a text.
/// </summary>
internal static class BlockTemplates
{
    public static readonly Color Dim = new(0.03f, 0.02f, 0.12f, 0.58f);

    public static GameObject BuildNetworkBlock()
    {
        // The card spans y 140 to -160 here; the spinner takes 122 to 2 and the text -27 to -117,
        // so they don't overlap.
        var (root, content) = WaitRoot<NetworkBlockFloating>(nameof(NetworkBlockFloating), new Vector2(330, 300), -10, 62);
        var text = UIBuilder.Label(UIBuilder.Centered(content, "$Text", new Vector2(0, -72), new Vector2(320, 90)),
            NetworkBlockFloating.DefaultText, 26, Color.white, TextAnchor.MiddleCenter, bold: true);
        text.lineSpacing = 1.1f;
        UIBuilder.Outlined(text, Palette.NavyDeep, 2);
        return root;
    }

    public static GameObject BuildCancelableBlock()
    {
        // This card is 80 taller than the network one, which leaves room for the button at y -70
        // to -150 above its lower edge at -210.
        var (root, content) = WaitRoot<CancelableBlockFloating>(nameof(CancelableBlockFloating), new Vector2(330, 380), -20, 92);
        // Not null, because WaitRoot has just added this component to the root.
        var page = root.GetComponent<CancelableBlockFloating>()!;
        var text = UIBuilder.LocLabel(UIBuilder.Centered(content, "$Text", new Vector2(0, -12), new Vector2(320, 50)), "DZ_WAITING", 28,
            Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(text, Palette.NavyDeep, 2);
        var close = UIBuilder.Centered(content, "$BtnClose", new Vector2(0, -110), new Vector2(200, 80));
        // The handler reads OnCloseButton through the page at click time, so whoever shows the
        // overlay can set it after the build. The message must stay "close", as OnButton ignores
        // any other.
        UIBuilder.Button(close, "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", Palette.RedButton.Outline, 30)
            .onClick.AddListener(() => page.OnButton("close"));
        return root;
    }

    public static GameObject BuildPop()
    {
        var root = UIBuilder.Root(nameof(PopFloating));
        root.AddComponent<PopFloating>();
        var unit = UIBuilder.Place(UIBuilder.Node(root.transform, "$Unit"), new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(560, 96));
        UIBuilder.Image(unit, "UIAtlas/Common/panel_dark");
        var text = UIBuilder.Label(UIBuilder.Fill(unit, "$Text", 24, 8, 24, 8), "", 28, Color.white, bold: true);
        // The unit gets its text by direct assignment here, so the label has to be built first.
        unit.gameObject.AddComponent<PopFloatingUnit>().contentText = text;
        return root;
    }

    /// <summary>
    /// Siblings draw in the order they are added, so dim, backing, card and spinner must keep this
    /// sequence, and whatever a caller adds lands on top.
    /// </summary>
    private static (GameObject root, RectTransform content) WaitRoot<T>(string name, Vector2 card, float cardY, float spinnerY) where T : Floating
    {
        var root = UIBuilder.Root(name);
        root.AddComponent<T>();
        // Clear, but it takes every tap from the moment the overlay shows.
        UIBuilder.Image((RectTransform)root.transform, null, new Color(0, 0, 0, 0), raycast: true);
        var content = UIBuilder.Fill(root.transform, "$VisibleContent");
        // The group covers only the content; the blocker sits on the root outside it, so fading
        // the content leaves taps blocked.
        content.gameObject.AddComponent<CanvasGroup>();
        UIBuilder.Image(UIBuilder.Fill(content, "Dim"), "UIAtlas/Common/white", Dim);
        // A nearly opaque round backing under the dark panel, so the page below hardly shows through the card.
        UIBuilder.Image(UIBuilder.Centered(content, "CardBack", new Vector2(0, cardY), card - new Vector2(4, 4)), "UIAtlas/Common/round_mask",
            Palette.NavyDeep.WithAlpha(0.86f));
        UIBuilder.Image(UIBuilder.Centered(content, "Card", new Vector2(0, cardY), card), "UIAtlas/Common/panel_dark");
        UIBuilder.Image(UIBuilder.Centered(content, "$huahua", new Vector2(0, spinnerY), new Vector2(120, 120)), "UIAtlas/Common/spinner");
        return (root, content);
    }
}
