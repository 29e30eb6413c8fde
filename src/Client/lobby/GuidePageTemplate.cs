/*
 * Builds the object tree of the guide's page in code. Build makes the root with its GuidePage
 * component, lets Talk, Press and Welcome add their views, and returns the root with those views
 * switched off. Nodes are addressed by GuidePage's path constants, so the layout here and those
 * constants must change together. Later siblings draw over earlier ones and get taps first, so the
 * order of calls in Build matters.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/GuidePage", over the page below: the talk backdrop and spotlight holder, the talk box with
/// the captain plane and its bubble, the press view with its pointer, the welcome card, the pause blocker and the
/// skip button, drawn in that order.
/// </summary>
internal static class GuidePageTemplate
{
    /// <summary>
    /// At 0.72 opacity, 28% of the picture beneath still shows through. Shade paints it behind the
    /// talk, the press view and the welcome card alike.
    /// </summary>
    public static readonly Color Dim = new(0.03f, 0.02f, 0.12f, 0.72f);
    private const string Atlas = "UIAtlas/GuideAtlas/";
    private const string Captain = "UIAtlas/BattleAtlas/plane-1";

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(GuidePage));
        root.AddComponent<GuidePage>().Overlay = true;
        var t = root.transform;
        // The dim layer is made first so that the special-show holder and the talk box, made after
        // it, stay bright on top of it.
        Shade(UIBuilder.Fill(t, GuidePage.TalkBackPath));
        UIBuilder.Fill(t, GuidePage.SpecialShowPath);
        Talk(t);
        Press(t);
        Welcome(t);
        // Alpha 0 keeps this blocker unseen, while raycast makes it take the taps. It lies over
        // the three views but under the skip button, which can still be pressed while the blocker
        // is on.
        UIBuilder.Image(UIBuilder.Fill(t, GuidePage.DelayPath), "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        // Over the lobby's top bar, out of the way of what the steps point at.
        var skip = UIBuilder.Place(UIBuilder.Node(t, GuidePage.SkipPath), new Vector2(1, 1), new Vector2(-120, -62), new Vector2(210, 70));
        UIBuilder.Button(skip, "UIAtlas/Common/btn_grey", "DZ_GUIDE_SKIP", Palette.GreyButton.Outline, 26);
        // These five start hidden; the special-show holder and the skip button stay active. The
        // loop must follow the building, since Find gives null for a missing path and reading
        // gameObject from it would throw.
        foreach (var view in new[] { GuidePage.TalkBackPath, GuidePage.TalkPath, GuidePage.ClickPath, GuidePage.WelcomePath, GuidePage.DelayPath })
            t.Find(view)!.gameObject.SetActive(false);
        return root;
    }

    /// <summary>A dim layer that takes every tap, so the page below waits for the guide.</summary>
    private static void Shade(RectTransform rt) => UIBuilder.Image(rt, "UIAtlas/Common/white", Dim, raycast: true);

    private static void Talk(Transform t)
    {
        var talk = UIBuilder.Place(UIBuilder.Node(t, GuidePage.TalkPath), new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(700, 330));
        var captain = UIBuilder.Place(UIBuilder.Node(talk, "Captain"), new Vector2(0, 0.5f), new Vector2(104, -40), new Vector2(190, 190));
        UIBuilder.Image(captain, Captain).preserveAspect = true;
        captain.localEulerAngles = new Vector3(0, 0, 18);
        var bubble = UIBuilder.Place(UIBuilder.Node(talk, "Bubble"), new Vector2(1, 0.5f), new Vector2(-262, 34), new Vector2(500, 240));
        UIBuilder.Image(bubble, Atlas + "guide_bubble");
        var text = UIBuilder.Label(UIBuilder.Fill(t, GuidePage.TalkTextPath, 58, 30, 34, 28), "", 28, Palette.Ink, TextAnchor.MiddleLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.lineSpacing = 1.15f;
        var next = UIBuilder.Place(UIBuilder.Node(t, GuidePage.TalkNextPath), new Vector2(1, 0), new Vector2(-130, 36), new Vector2(210, 84));
        UIBuilder.Button(next, "UIAtlas/Common/btn_yellow", "DZ_GUIDE_NEXT", Palette.Yellow.Outline, 30);
    }

    private static void Press(Transform t)
    {
        var press = UIBuilder.Fill(t, GuidePage.ClickPath);
        Shade(UIBuilder.Fill(press, "Mask"));
        UIBuilder.Fill(t, GuidePage.ClonePath);
        var toucher = UIBuilder.Centered(t, GuidePage.ToucherPath, Vector2.zero, new Vector2(120, 120));
        var hit = UIBuilder.Centered(t, GuidePage.TocherPath, Vector2.zero, new Vector2(120, 120));
        // The tap area is an unseen white image: the button needs a graphic that takes raycasts,
        // and alpha 0 keeps it from covering what it points at.
        hit.gameObject.AddComponent<Button>().targetGraphic = UIBuilder.Image(hit, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        UIBuilder.Image(UIBuilder.Centered(t, GuidePage.RingPath, Vector2.zero, new Vector2(160, 160)), Atlas + "guide_ring");
        var finger = UIBuilder.Centered(t, GuidePage.FingerPath, new Vector2(27, -31), new Vector2(96, 110));
        // The pivot sits near the picture's upper left corner, about 11.5 from the left (0.12 ×
        // 96) and 99 from the bottom (0.9 × 110). The offset above places this point, and a scale
        // or turn keeps it still.
        finger.pivot = new Vector2(0.12f, 0.9f);
        UIBuilder.Image(finger, Atlas + "guide_finger");
        toucher.SetAsLastSibling();
    }

    private static void Welcome(Transform t)
    {
        var welcome = UIBuilder.Fill(t, GuidePage.WelcomePath);
        Shade(UIBuilder.Fill(welcome, "Mask"));
        var panel = UIBuilder.Centered(welcome, "Panel", new Vector2(0, 20), new Vector2(620, 720));
        UIBuilder.Image(panel, "UIAtlas/Common/dialog_frame", raycast: true);
        // The bottom inset is worked out from the panel's height of 720, leaving a title strip of
        // TitleBand - 2 (720 less both insets). Change 720 here whenever the panel's size changes.
        var title = UIBuilder.Fill(panel, "Title", 60, 720 - DialogChrome.TitleBand - 6, 60, 8);
        UIBuilder.Outlined(UIBuilder.LocLabel(title, "DZ_GUIDE_WELCOME_TITLE", 36, Color.white, bold: true), Palette.NavyDeep, 2.5f);
        UIBuilder.Image(UIBuilder.Centered(panel, "Glow", new Vector2(0, 150), new Vector2(300, 300)), "UIAtlas/Common/coin_glow");
        var captain = UIBuilder.Centered(panel, "Captain", new Vector2(0, 150), new Vector2(220, 220));
        UIBuilder.Image(captain, Captain).preserveAspect = true;
        // The insets leave 508 by 170 for the text in the 620 by 720 panel: the 400 on top clears
        // the title and captain, the 150 below leaves room for the start button.
        var text = UIBuilder.LocLabel(UIBuilder.Fill(panel, "Text", 56, 150, 56, 400), "DZ_GUIDE_WELCOME", 29, DialogChrome.BodyText);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.lineSpacing = 1.15f;
        var start = UIBuilder.Place(UIBuilder.Node(t, GuidePage.StartPath), new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(300, 92));
        UIBuilder.Button(start, "UIAtlas/Common/btn_green", "DZ_GUIDE_START", Palette.Green.Outline, 34);
    }
}
