/*
 * Builds the login page's object tree in code and hands back its root, with the LoginPage
 * component already on it. The tree and the page meet through the path constants of LoginPage:
 * nodes are created under those paths here, and the page's Bind looks up the same paths. Bind
 * attaches the handlers of the two login buttons, while the tap handler of the version label is
 * attached here. Texts and visibility that change at run time are left to the page.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Account;

/// <summary>
/// The template "Pages/LoginPage": the login picture, the game's title, the two login buttons in their group
/// and the version label, whose taps go to <see cref="LoginPage.OnButton"/>.
/// </summary>
internal static class LoginPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(LoginPage));
        var page = root.AddComponent<LoginPage>();
        // Created first because later siblings are drawn over earlier ones; moved further down,
        // the picture would cover what precedes it.
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Background"), "UITexture/login_bg", raycast: true);

        var logo = UIBuilder.Place(UIBuilder.Node(root.transform, "Logo"), new Vector2(0.5f, 1), new Vector2(0, -230), new Vector2(640, 320));
        var badge = UIBuilder.Place(UIBuilder.Node(logo, "Dice"), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(120, 120));
        UIBuilder.Shadowed(UIBuilder.Image(badge, AccountUI.Common + "btn_yellow_round"), Palette.Shadow, 6);
        UIBuilder.Image(UIBuilder.Centered(badge, "Star", new Vector2(0, 4), new Vector2(70, 70)), AccountUI.Common + "star");
        AccountUI.Logo(UIBuilder.Place(UIBuilder.Node(logo, "Ludo"), new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(640, 150)),
            "LUDO", 150, Palette.GoldLight);
        AccountUI.Logo(UIBuilder.Place(UIBuilder.Node(logo, "Planes"), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(640, 80)),
            "PLANES", 72);
        TitlePlanes.Build(root.transform);
        var tagline = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(root.transform, "Tagline"), new Vector2(0.5f, 1), new Vector2(0, -756),
            new Vector2(640, 50)), "DZ_LOGIN_TAGLINE", 30, Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(tagline, Palette.Navy.WithAlpha(0.8f), 2);

        // LoginPage hides and shows this node as a whole during an automatic login, so the buttons
        // and the hint belong under it, while the version label stays outside and remains visible.
        var group = UIBuilder.Place(UIBuilder.Node(root.transform, LoginPage.ButtonGroupPath), new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(520, 320));
        // The left inset of 110 keeps the caption off the strip where the mark sits, 62 from the
        // button's left edge.
        var fb = AccountUI.TextButton(UIBuilder.Place(UIBuilder.Node(root.transform, LoginPage.FbButtonPath), new Vector2(0.5f, 1), new Vector2(0, -60),
            new Vector2(500, 112)), "btn_blue", "DZ_LOGIN_FB", Palette.Blue, 34, leftInset: 110);
        FacebookMark(UIBuilder.Place(UIBuilder.Node(fb.transform, "Mark"), new Vector2(0, 0.5f), new Vector2(62, 4), new Vector2(58, 58)));
        // Offsets -60 and -196 put the buttons 136 apart; at a height of 112 that leaves a gap of
        // 24.
        AccountUI.TextButton(UIBuilder.Place(UIBuilder.Node(root.transform, LoginPage.GuestButtonPath), new Vector2(0.5f, 1), new Vector2(0, -196),
            new Vector2(500, 112)), "btn_green", "DZ_LOGIN_GUEST", Palette.Green, 38);
        var hint = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(group, "Hint"), new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(520, 40)),
            "DZ_LOGIN_FB_HINT", 24, Color.white.WithAlpha(0.92f), TextAnchor.MiddleCenter);
        hint.horizontalOverflow = HorizontalWrapMode.Overflow;
        UIBuilder.Outlined(hint, Palette.Navy.WithAlpha(0.6f), 1.5f);

        var versionRt = UIBuilder.Place(UIBuilder.Node(root.transform, LoginPage.VersionPath), new Vector2(0.5f, 0), new Vector2(0, 46), new Vector2(420, 44));
        // Starts empty: RefreshVersion writes the text when the page is navigated to.
        var version = UIBuilder.Label(versionRt, "", 24, Color.white.WithAlpha(0.85f), TextAnchor.MiddleCenter);
        // The button added below has no image of its own, so the text itself must receive the
        // taps.
        version.raycastTarget = true;
        // In debug mode the text also carries branch, entrance and configuration version, and may
        // outgrow the 420 width; it then runs on instead of wrapping.
        version.horizontalOverflow = HorizontalWrapMode.Overflow;
        UIBuilder.Outlined(version, Palette.NavyDeep.WithAlpha(0.6f), 1.5f);
        var tap = versionRt.gameObject.AddComponent<Button>();
        tap.transition = Selectable.Transition.None;
        // OnButton ignores every message but "version", so this literal must match the one it
        // compares with.
        tap.onClick.AddListener(() => page.OnButton("version"));
        return root;
    }

    /// <summary>The white rounded square with the "f" that marks a Facebook button.</summary>
    private static void FacebookMark(RectTransform rt)
    {
        // The square sits on the mark's own node and the letter on a child, which is drawn over
        // its parent.
        UIBuilder.Image(rt, AccountUI.Common + "white", Color.white);
        var f = UIBuilder.Label(UIBuilder.Fill(rt, "F", 0, -6, 0, 0), "f", 52, Palette.Blue.Bevel, TextAnchor.LowerCenter, bold: true);
        f.horizontalOverflow = HorizontalWrapMode.Overflow;
    }
}
