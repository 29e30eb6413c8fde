/*
 * Builds the node tree for RoleInfoEditPage on the common dialog frame, borrowing the head icon
 * grid and the alliance chooser from role creation's template. Build lays out the card from top to
 * bottom, with Union, NameRow and Caption as helpers, and adds the chooser last. Nodes the page
 * looks up in Bind are made from the root at the page's path constants; purely decorative ones get
 * a short name under their parent. Pictures and texts that depend on the role start empty and are
 * filled by the page's OnNavigatedTo.
 */
using Client.Account;
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/RoleInfoEditPage": a framed card with the chosen head icon and alliance, the name input,
/// the grid of head icons, the Facebook and save buttons, and the alliance chooser over everything.
/// </summary>
internal static class RoleInfoEditPageTemplate
{
    private const string Common = "UIAtlas/Common/";

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<RoleInfoEditPage>(nameof(RoleInfoEditPage), new Vector2(660, 1070), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_PROFILE_EDIT_TITLE");
        var r = root.transform;
        var back = UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.BackPath), new Vector2(0, 1), new Vector2(20, -22), new Vector2(76, 76));
        UIBuilder.Button(back, Common + "btn_back", null, Palette.NavyDeep);

        // Frame and head icon share one centre, 200 and 172 wide, which leaves a border of 14. The
        // frame is built first so that the icon draws on top of it.
        var preview = UIBuilder.Place(UIBuilder.Node(panel, "Preview"), new Vector2(0.5f, 1), new Vector2(-150, -230), new Vector2(200, 200));
        UIBuilder.Shadowed(UIBuilder.Image(preview, Common + "card_selected"), Palette.Shadow, 4);
        // No sprite yet: the page sets a portrait or the Facebook picture, and preserveAspect
        // keeps either from being stretched to the square.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.IconPath), new Vector2(0.5f, 1), new Vector2(-150, -230), new Vector2(172, 172)), null)
            .preserveAspect = true;
        Union(r);
        NameRow(r);
        Caption(r, "HeadTitle", "DZ_PROFILE_HEAD_ICON", new Vector2(0, -478));
        // The type argument gives the grid this page's own cell, and the paths put the list where
        // this page's Bind expects it.
        RoleCreatPageTemplate.HeadList<RoleInfoHeadItem>(r, new RoleCreatPageTemplate.ListPaths(RoleInfoEditPage.HeadFramePath,
            RoleInfoEditPage.HeadViewportPath, RoleInfoEditPage.HeadListPath), new Vector2(0, -690), new Vector2(580, 402));

        // This button and the save button stand at -146 and 146 and are 272 wide, so 20 stays free
        // between them.
        var fb = UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.FbPath), new Vector2(0.5f, 0), new Vector2(-146, 90), new Vector2(272, 96));
        UIBuilder.Button(fb, Common + "btn_blue", null, Palette.Blue.Outline);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(fb, "Icon"), new Vector2(0, 0.5f), new Vector2(44, 4), new Vector2(56, 56)), "UIAtlas/LobbyAtlas/icon_facebook");
        // The name must match the end of FbLabelPath. The key is only a start value, which the
        // page replaces by the one for binding or unbinding. The left inset of 76 keeps the text
        // clear of the icon, which ends at 72.
        var fbLabel = UIBuilder.LocLabel(UIBuilder.Fill(fb, "$fbText", 76, 10, 10, 4), "DZ_BIND", 26, Color.white, bold: true);
        fbLabel.horizontalOverflow = HorizontalWrapMode.Wrap;
        UIBuilder.Outlined(fbLabel, Palette.Blue.Outline, 2);
        var ok = UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.OkPath), new Vector2(0.5f, 0), new Vector2(146, 90), new Vector2(272, 96));
        UIBuilder.Button(ok, Common + "btn_green", "DZ_PROFILE_SAVE", Palette.Green.Outline, 32);

        // Built last, so that it draws over the whole card; it stays hidden until the page's
        // alliance button opens it.
        var chooser = RoleCreatPageTemplate.UnionChooser(r, RoleInfoEditPage.UnionChooserPath, new RoleCreatPageTemplate.ListPaths(
            RoleInfoEditPage.UnionFramePath, RoleInfoEditPage.UnionViewportPath, RoleInfoEditPage.UnionListPath));
        chooser.SetActive(false);
        return root;
    }

    private static void Union(Transform r)
    {
        var union = UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.UnionPath), new Vector2(0.5f, 1), new Vector2(150, -230), new Vector2(270, 220));
        UIBuilder.Image(union, Common + "panel_inner");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.UnionIconPath), new Vector2(0.5f, 1), new Vector2(0, -58), new Vector2(96, 96)), null)
            .preserveAspect = true;
        var name = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.UnionNamePath), new Vector2(0.5f, 1), new Vector2(0, -126), new Vector2(250, 36)),
            "", 26, Palette.Ink, TextAnchor.MiddleCenter, bold: true);
        // A long alliance name runs past the 250 width on one line, as a second line would not fit
        // the height of 36.
        name.horizontalOverflow = HorizontalWrapMode.Overflow;
        var change = UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.SelectUnionPath), new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(200, 62));
        UIBuilder.Button(change, Common + "btn_blue", "DZ_ROLE_ALLIANCE", Palette.Blue.Outline, 26);
    }

    private static void NameRow(Transform r)
    {
        Caption(r, "NameTitle", "DZ_PROFILE_NAME", new Vector2(0, -372));
        var input = UIBuilder.Place(UIBuilder.Node(r, RoleInfoEditPage.NamePath), new Vector2(0.5f, 1), new Vector2(0, -426), new Vector2(580, 80));
        // Takes raycasts so that a tap anywhere on the box reaches the input field.
        var bg = UIBuilder.Image(input, Common + "input_bg", raycast: true);
        // Hint and typed text have the same insets and size, so the text does not jump when the
        // first letter replaces the hint.
        var hint = UIBuilder.Label(UIBuilder.Fill(r, RoleInfoEditPage.DefaultInputPath, 24, 8, 24, 8), "", 32, Palette.Ink.WithAlpha(0.4f), TextAnchor.MiddleLeft);
        var text = UIBuilder.Label(UIBuilder.Fill(input, "Text", 24, 8, 24, 8), "", 32, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        // Added once background, text and hint exist, because the field has to be given all three.
        var field = input.gameObject.AddComponent<InputField>();
        field.targetGraphic = bg;
        field.textComponent = text;
        field.placeholder = hint;
        field.caretColor = Palette.Navy;
    }

    private static void Caption(Transform r, string name, string key, Vector2 pos)
    {
        // As wide as the name input and the head icon grid (580) and centred like them, so a
        // caption starts at their left edge.
        var rt = UIBuilder.Place(UIBuilder.Node(r, DialogPaths.Panel + "/" + name), new Vector2(0.5f, 1), pos, new Vector2(580, 36));
        UIBuilder.LocLabel(rt, key, 28, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
    }
}
