/*
 * Builds in code the widget tree that RoleCreatPage and its cells later search by path. Build
 * creates the root and calls one helper per section, from back to front, since later siblings draw
 * over earlier ones. Most named nodes are created from the topmost transform with the full path
 * constants of RoleCreatPage, so a parent has to be built before its children, and a changed
 * constant moves both the node and its lookup. Both lists share ScrollView, Cell and Selection: a
 * framed scroll area, one pattern cell, and a loop list that is given the two.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Account;

/// <summary>
/// The template "Pages/RoleCreatPage": a framed card with the chosen head icon and alliance, the name input and
/// the head icon list, the continue button below it, and the alliance chooser over everything.
/// </summary>
internal static class RoleCreatPageTemplate
{
    public static readonly Vector2 CardSize = new(660, 960);
    /// <summary>
    /// Tied to the head list's frame: four cells of 140 make 560, which is its width of 580 less
    /// the viewport inset of 10 on both sides.
    /// </summary>
    public static readonly Vector2 HeadCell = new(140, 124);
    /// <summary>
    /// Two of these and the column gap of 8 make 552, inside the 568 that the chooser's viewport
    /// has (576 less an inset of 4 on both sides).
    /// </summary>
    public static readonly Vector2 UnionCell = new(272, 126);

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(RoleCreatPage));
        // Added while the root is still empty. RoleCreatPage.Bind looks up the nodes made below,
        // so it has to run after they exist.
        root.AddComponent<RoleCreatPage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Background"), "UITexture/lobby_bg", raycast: true);

        var card = UIBuilder.Centered(root.transform, RoleCreatPage.CardPath, new Vector2(0, 60), CardSize);
        UIBuilder.Image(card, AccountUI.Common + "dialog_frame", raycast: true);
        Ribbon(card, "DZ_ROLE_TITLE");
        Preview(card);
        Union(card);
        NameRow(card);
        var heads = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(card, "HeadTitle"), new Vector2(0.5f, 1), new Vector2(0, -514),
            new Vector2(560, 40)), "DZ_ROLE_HEAD", 28, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        // A long translation runs past the label's 560 instead of breaking into a second line over
        // the list.
        heads.horizontalOverflow = HorizontalWrapMode.Overflow;
        HeadList(card);

        // Hangs on the root and its bottom edge, not on the card, so the gap between the two
        // changes with the screen height.
        var go = AccountUI.TextButton(UIBuilder.Place(UIBuilder.Node(root.transform, RoleCreatPage.ContinuePath), new Vector2(0.5f, 0),
            new Vector2(0, 110), new Vector2(420, 116)), "btn_green", "DZ_ROLE_CONTINUE", Palette.Green, 42);
        // The cast requires the button's target graphic to be an Image; another kind of graphic
        // would throw here.
        UIBuilder.Shadowed((Image)go.targetGraphic!, Palette.Shadow, 4);

        // Built last so that it draws over the card and the continue button and gets the taps
        // first.
        UnionChooser(root.transform);
        return root;
    }

    private static void Ribbon(RectTransform card, string key)
    {
        var ribbon = UIBuilder.Place(UIBuilder.Node(card, "Ribbon"), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(540, 100));
        UIBuilder.Image(ribbon, AccountUI.Common + "dialog_title");
        AccountUI.Title(UIBuilder.Fill(ribbon, "Text", 40, 14, 40, 10), key, 40);
    }

    /// <summary>
    /// The chosen portrait as RoleCreatPage.SelectHeadIcon fills it. The preview node comes first
    /// because IconPath lies under PreviewPath; both paths start at the page root, hence card.root
    /// as the starting point.
    /// </summary>
    private static void Preview(RectTransform card)
    {
        var preview = UIBuilder.Place(UIBuilder.Node(card.root, RoleCreatPage.PreviewPath), new Vector2(0.5f, 1), new Vector2(-150, -232), new Vector2(210, 210));
        UIBuilder.Shadowed(UIBuilder.Image(preview, AccountUI.Common + "card_selected"), Palette.Shadow, 4);
        // Has no sprite yet; the page's Start loads the preselected portrait into it. The aspect
        // is kept so that a picture that is not square is not stretched.
        var icon = UIBuilder.Image(UIBuilder.Fill(card.root, RoleCreatPage.IconPath, 14, 14, 14, 14), null);
        icon.preserveAspect = true;
        var tag = UIBuilder.Place(UIBuilder.Node(preview, "Tag"), new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(150, 44));
        UIBuilder.Image(tag, AccountUI.Common + "btn_yellow");
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(tag, "Text", 4, 6, 4, 2), "DZ_ROLE_YOU", 24, Color.white, bold: true), Palette.Yellow.Outline, 2);
    }

    /// <summary>
    /// The chosen alliance: badge, name and the button that opens the chooser. Badge and name stay
    /// empty until RoleCreatPage.selectUnionIcon fills them, and the button gets its listener in
    /// RoleCreatPage.Bind.
    /// </summary>
    private static void Union(RectTransform card)
    {
        var union = UIBuilder.Place(UIBuilder.Node(card.root, RoleCreatPage.UnionPath), new Vector2(0.5f, 1), new Vector2(150, -232), new Vector2(270, 230));
        UIBuilder.Image(union, AccountUI.Common + "panel_inner");
        var badge = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card.root, RoleCreatPage.UnionIconPath), new Vector2(0.5f, 1), new Vector2(0, -62), new Vector2(104, 104)), null);
        badge.preserveAspect = true;
        var name = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(card.root, RoleCreatPage.UnionNamePath), new Vector2(0.5f, 1), new Vector2(0, -134), new Vector2(250, 36)),
            "", 26, Palette.Ink, TextAnchor.MiddleCenter, bold: true);
        name.horizontalOverflow = HorizontalWrapMode.Overflow;
        AccountUI.TextButton(UIBuilder.Place(UIBuilder.Node(card.root, RoleCreatPage.SelectUnionPath),
            new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(200, 64)), "btn_blue", "DZ_ROLE_ALLIANCE", Palette.Blue, 26);
    }

    private static void NameRow(RectTransform card)
    {
        var row = UIBuilder.Place(UIBuilder.Node(card.root, RoleCreatPage.NameRowPath), new Vector2(0.5f, 1), new Vector2(0, -432), new Vector2(560, 130));
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(row, "Label"), new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(560, 36)),
            "DZ_ROLE_NAME", 28, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        // The input node must exist before the hint, whose path lies under it.
        var input = UIBuilder.Place(UIBuilder.Node(card.root, RoleCreatPage.NamePath), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(560, 80));
        // Filled with the default name when the page starts.
        var hint = UIBuilder.Label(UIBuilder.Fill(card.root, RoleCreatPage.PlaceholderPath, 24, 8, 24, 8), "", 32, Palette.Ink);
        UIBuilder.TextInput(input, hint, 32);
    }

    /// <summary>
    /// Binds the shared grid to this page's paths and cell type. The height fits three rows: 402
    /// less the viewport's 10 and 12 is 380, which is 3 x 124 plus the paddings of 4 and 4.
    /// </summary>
    private static void HeadList(RectTransform card) =>
        HeadList<RoleCreatItem>(card.root, new ListPaths(RoleCreatPage.HeadFramePath, RoleCreatPage.HeadViewportPath, RoleCreatPage.HeadListPath),
            new Vector2(0, -733), new Vector2(580, 402));

    /// <summary>The paths of a framed list: its frame, the viewport in it and the list's content.</summary>
    internal readonly record struct ListPaths(string Frame, string Viewport, string List);

    /// <summary>A framed grid of head icon cells, four across, at <paramref name="pos"/> below the top of the frame's parent.</summary>
    internal static void HeadList<TCell>(Transform root, ListPaths paths, Vector2 pos, Vector2 size) where TCell : RoleCreatCell
    {
        var frame = UIBuilder.Place(UIBuilder.Node(root, paths.Frame), new Vector2(0.5f, 1), pos, size);
        UIBuilder.Image(frame, AccountUI.Common + "panel_inner", raycast: true);
        var content = ScrollView(frame, paths.Viewport, paths.List, 10, 12);
        // The one pattern cell for the loop list. Selection follows at once and the icon after it,
        // because the order of creation is the drawing order: face, gold card, portrait.
        var cell = Cell(content, HeadCell, "card");
        Selection(cell);
        var icon = UIBuilder.Image(UIBuilder.Fill(cell, RoleCreatCell.IconPath, 12, 8, 12, 8), null);
        icon.preserveAspect = true;
        // The cell type decides how a record is shown; RoleCreatCell finds the icon and the
        // selection by their paths on first use, so the names used here must stay its constants.
        cell.gameObject.AddComponent<TCell>();
        UIBuilder.VerticalLoopList(content, cell, rows: 3, columns: 4, gapY: 0, topPadding: 4, bottomPadding: 4);
    }

    /// <summary>
    /// Adds the closing tap to the shared chooser. The chooser is left active here;
    /// RoleCreatPage.Start hides it when it preselects the first alliance through selectUnionIcon.
    /// </summary>
    private static void UnionChooser(Transform root)
    {
        var chooser = UnionChooser(root, RoleCreatPage.UnionChooserPath,
            new ListPaths(RoleCreatPage.UnionFramePath, RoleCreatPage.UnionViewportPath, RoleCreatPage.UnionListPath));
        var closeButton = root.Find(RoleCreatPage.UnionChooserPath + "/" + DialogPaths.Close)!.GetComponent<Button>()!;
        closeButton.onClick.AddListener(() => chooser.SetActive(false));
    }

    /// <summary>
    /// The alliance chooser over the page at <paramref name="chooserPath"/>: a dimmed backdrop, a framed list of the
    /// alliances two across and a close button at <paramref name="chooserPath"/> + "/" + <see cref="DialogPaths.Close"/>.
    /// </summary>
    internal static GameObject UnionChooser(Transform root, string chooserPath, ListPaths paths)
    {
        var chooser = UIBuilder.Fill(root, chooserPath);
        // Takes the taps beside the panel, so the page beneath cannot be used while the chooser is
        // open.
        UIBuilder.Image(UIBuilder.Fill(chooser, DialogPaths.Mask), AccountUI.Common + "white", new Color(0.04f, 0.03f, 0.14f, 0.66f), raycast: true);
        var panel = UIBuilder.Centered(chooser, DialogPaths.Panel, new Vector2(0, 20), new Vector2(640, 900));
        UIBuilder.Image(panel, AccountUI.Common + "dialog_frame", raycast: true);
        AccountUI.Title(UIBuilder.Place(UIBuilder.Node(panel, "Title"), new Vector2(0.5f, 1), new Vector2(0, -46), new Vector2(520, 60)),
            "DZ_ROLE_CHOOSE_ALLIANCE", 38);
        // Created from the root by its full path, so paths.Frame has to lie under a node that
        // already exists, such as the panel just built.
        var frame = UIBuilder.Place(UIBuilder.Node(root, paths.Frame), new Vector2(0.5f, 0), new Vector2(0, 400), new Vector2(576, 720));
        var content = ScrollView(frame, paths.Viewport, paths.List, 4, 8);
        var cell = Cell(content, UnionCell, "card");
        Selection(cell);
        var badge = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(cell, RoleCreatCell.IconPath), new Vector2(0, 0.5f), new Vector2(64, 0), new Vector2(96, 96)), null);
        badge.preserveAspect = true;
        var name = UIBuilder.Label(UIBuilder.Fill(cell, RoleCreatUnionItem.NamePath, 118, 10, 12, 10), "", 26, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        // Names wrap because a cell leaves them little room: 272 less the side insets of 118 and
        // 12 is 142.
        name.horizontalOverflow = HorizontalWrapMode.Wrap;
        cell.gameObject.AddComponent<RoleCreatUnionItem>();
        UIBuilder.VerticalLoopList(content, cell, rows: 5, columns: 2, gapY: 8, topPadding: 2, bottomPadding: 2, gapX: 8);
        // Only the button is made here; its listener is the caller's task, who finds it again by
        // this same path.
        var close = UIBuilder.Place(UIBuilder.Node(root, chooserPath + "/" + DialogPaths.Close), Vector2.one, new Vector2(-20, -22), new Vector2(76, 76));
        UIBuilder.Button(close, AccountUI.Common + "btn_close", null, Palette.NavyDeep);
        return chooser.gameObject;
    }

    /// <summary>
    /// Makes the frame scroll and returns the content node that the cells go into. The frame must
    /// already hang in the page, since both paths are resolved from frame.root.
    /// </summary>
    private static RectTransform ScrollView(RectTransform frame, string viewportPath, string listPath, float inset, float top)
    {
        var scroll = frame.gameObject.AddComponent<ScrollRect>();
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var viewport = UIBuilder.Fill(frame.root, viewportPath, inset, inset, inset, top);
        // Clips the cells to the viewport's rectangle, so rows scrolled out do not draw over the
        // frame.
        viewport.gameObject.AddComponent<RectMask2D>();
        // Fully transparent, yet a raycast target: a drag that starts in a gap between cells still
        // reaches the ScrollRect.
        UIBuilder.Image(viewport, AccountUI.Common + "white", new Color(1, 1, 1, 0), raycast: true);
        var content = UIBuilder.Node(frame.root, listPath);
        scroll.viewport = viewport;
        scroll.content = content;
        return content;
    }

    /// <summary>
    /// Anchors and pivot share the top left corner, so sizeDelta is the cell's exact size and
    /// positions count from the content's top left. The face is inset by 6, which leaves 12 between
    /// the faces of touching cells.
    /// </summary>
    private static RectTransform Cell(RectTransform content, Vector2 size, string sprite)
    {
        var cell = UIBuilder.Node(content, "Cell");
        cell.anchorMin = cell.anchorMax = cell.pivot = new Vector2(0, 1);
        cell.sizeDelta = size;
        var face = UIBuilder.Image(UIBuilder.Fill(cell, "Face", 6, 6, 6, 6), AccountUI.Common + sprite, raycast: true);
        // RoleCreatCell.BindOnce picks up this button and adds one of its own only when none is
        // found.
        var button = cell.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return cell;
    }

    /// <summary>
    /// Inset by 2 where the face has 6, so the gold card shows 4 beyond the face on each side. It
    /// starts hidden and RoleCreatCell.SetSelected switches it.
    /// </summary>
    private static void Selection(RectTransform cell)
    {
        // Over the plain card face and under the content: a selected cell shows the gold card.
        var select = UIBuilder.Image(UIBuilder.Fill(cell, RoleCreatCell.SelectPath, 2, 2, 2, 2), AccountUI.Common + "card_selected");
        select.gameObject.SetActive(false);
    }
}
