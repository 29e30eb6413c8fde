/*
 * Builds the upper strip of the match page and its emoji layer as node trees, and stores the
 * created texts and images in the fields of the components that use them. TopBar and Faces are the
 * entry points, called from Build with the page root; TopBar ends in Record, which adds a header
 * and one row template to its drop-down, and Faces ends in EnjoyTemplate. Node names are cut by
 * Last from the path constants of BattlePage, which drops the parent part, so each node has to be
 * created under the parent its path names. The record row, the face and the picker are left
 * inactive.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;
using static Client.Battle.BattlePage;

namespace Client.Battle;

// The top bar (menu, prize plates, record panel) and the emoji layer with its picker.
internal static partial class BattlePageTemplate
{
    private static void TopBar(Transform root)
    {
        // The node has no height, so its middle lies on the top edge of the page and child offsets
        // count down from there: the menu button at -56, 84 high, covers -14 to -98.
        var top = UIBuilder.Place(UIBuilder.Node(root, TopPath), new Vector2(0.5f, 1), Vector2.zero, new Vector2(720, 0));
        UIBuilder.Button(UIBuilder.Centered(top, Last(MenuPath), new Vector2(-306, -56), new Vector2(84, 84)), Atlas + "btn_menu", null, Palette.NavyDeep);
        var normal = UIBuilder.Centered(top, Last(TopNormalPath), new Vector2(20, -56), new Vector2(380, 80));
        // At -56 and 220 wide this plate spans -166 to 54, which leaves 10 units before the reward
        // plate below, spanning 64 to 192.
        Prize(normal, Last(TopLeftPath), new Vector2(-56, 0), "DZ_BATTLE_PRIZE");
        Prize(normal, Last(TopRightPath), Vector2.zero, "DZ_BATTLE_WIN_REWARD");
        var reward = UIBuilder.Centered(normal, Last(TopRewardPath), new Vector2(128, 0), new Vector2(128, 68));
        UIBuilder.Image(reward, Atlas + "top_plate");
        var icon = UIBuilder.Image(UIBuilder.Centered(reward, Last(RewardImagePath), new Vector2(-28, 2), new Vector2(46, 46)), "UIAtlas/ItemAtlas/item_11003");
        icon.preserveAspect = true;
        var value = UIBuilder.Centered(reward, Last(RewardValuePath), new Vector2(24, 0), new Vector2(64, 40));
        UIBuilder.Outlined(UIBuilder.Label(value, "", 26, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);
        Record(top);
    }

    /// <summary>A gold-rimmed plate: a caption above a coin and its number.</summary>
    private static void Prize(RectTransform parent, string name, Vector2 at, string captionKey)
    {
        var plate = UIBuilder.Centered(parent, name, at, new Vector2(220, 68));
        UIBuilder.Image(plate, Atlas + "top_plate");
        var caption = UIBuilder.Centered(plate, "Caption", new Vector2(14, 16), new Vector2(160, 24));
        UIBuilder.LocLabel(caption, captionKey, 18, Palette.GoldLight, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Image(UIBuilder.Centered(plate, "CoinIcon", new Vector2(-70, 0), new Vector2(44, 44)), "UIAtlas/Common/coin");
        // The name is the same under both plates, so only the plate's own name tells the two
        // numbers apart in a path.
        var coin = UIBuilder.Centered(plate, "$Coin", new Vector2(14, -9), new Vector2(150, 34));
        UIBuilder.Outlined(UIBuilder.Label(coin, "0", 28, Color.white, TextAnchor.MiddleCenter, bold: true), Palette.NavyDeep, 1.5f);
    }

    private static void Record(RectTransform top)
    {
        var rt = UIBuilder.Centered(top, Last(RecordPath), new Vector2(-210, -122), new Vector2(236, 56));
        // The plate takes raycasts because the button added next needs a graphic that can be hit.
        var plate = UIBuilder.Image(rt, Atlas + "record_bg", raycast: true);
        rt.gameObject.AddComponent<Button>().targetGraphic = plate;
        var panel = rt.gameObject.AddComponent<BattleRecordPanel>();
        // The offsets step by 66, one icon and number pair each; the last number ends at 44 + 16 +
        // 17 = 77, short of the arrow, which starts at 84.
        panel.killValue = Count(rt, "Kill", Atlas + "rec_kill", -88);
        panel.deadValue = Count(rt, "Dead", Atlas + "rec_dead", -22);
        panel.sexValue = Count(rt, "Six", Atlas + "s6", 44);
        panel.arrowImage = UIBuilder.Image(UIBuilder.Centered(rt, "Arrow", new Vector2(96, 0), new Vector2(24, 24)), Atlas + "rec_arrow");

        var detail = UIBuilder.Node(rt, Last(RecordDetailPath));
        detail.anchorMin = detail.anchorMax = new Vector2(0.5f, 0.5f);
        // Hung a little right of its centre: centred under the plate by the left edge, it ran off the screen.
        detail.pivot = new Vector2(0.4f, 1);
        detail.sizeDelta = new Vector2(330, 0);
        // With the pivot on the top edge, the panel starts 20 units below the plate (48 less half
        // of 56) and grows downwards. Sideways, 0.4 of 330 puts its left edge 132 left of the
        // plate's centre, at -342 from the middle of the 720 wide bar; a centred pivot would give
        // -375, past the bar's edge at -360.
        detail.anchoredPosition = new Vector2(0, -48);
        UIBuilder.Image(detail, Atlas + "record_bg", raycast: true);
        var layout = detail.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.padding = new RectOffset(12, 12, 8, 10);
        layout.spacing = 2;
        layout.childControlWidth = true;
        // Rows keep the height they set themselves, and the fitter below sizes the panel to their
        // sum. With the header and four visible rows that is 18 padding + 34 + 4 * 38 + 4 * 2
        // spacing = 212.
        layout.childControlHeight = false;
        layout.childForceExpandHeight = false;
        detail.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        panel.detailPanel = detail.gameObject;
        panel.layoutGrid = layout;
        // The layout group stacks children in sibling order, so the header has to be added before
        // any row.
        RecordHeader(detail);
        panel.templateUnit = RecordRow(detail);
    }

    /// <summary>
    /// Puts the icon left of x and the number right of it, and returns the number's text so that
    /// Record can hand it to the panel.
    /// </summary>
    private static Text Count(RectTransform rt, string name, string icon, float x)
    {
        var image = UIBuilder.Image(UIBuilder.Centered(rt, name + "Icon", new Vector2(x - 14, 0), new Vector2(28, 28)), icon);
        image.preserveAspect = true;
        var value = UIBuilder.Centered(rt, name, new Vector2(x + 16, 0), new Vector2(34, 34));
        return UIBuilder.Outlined(UIBuilder.Label(value, "0", 24, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);
    }

    /// <summary>
    /// Offsets from the row's centre, shared by the header icons and the row's numbers so that they
    /// stay aligned. The first number cell starts at 52 - 22 = 30, just past the name box, which
    /// ends at 23.
    /// </summary>
    private static readonly float[] s_columns = { 52, 100, 148 };

    private static void RecordHeader(RectTransform detail)
    {
        var row = UIBuilder.Node(detail, "Header");
        row.sizeDelta = new Vector2(0, 34);
        // Same order as the cells in RecordRow: a swap here alone would put an icon over the wrong
        // number.
        string[] icons = { "rec_kill", "rec_dead", "s6" };
        for (int i = 0; i < 3; i++)
            UIBuilder.Image(UIBuilder.Centered(row, "Icon" + i, new Vector2(s_columns[i], 0), new Vector2(26, 26)), Atlas + icons[i]).preserveAspect = true;
    }

    private static BattleRecordUnit RecordRow(RectTransform detail)
    {
        var row = UIBuilder.Node(detail, "Row");
        row.sizeDelta = new Vector2(0, 38);
        var unit = row.gameObject.AddComponent<BattleRecordUnit>();
        var name = UIBuilder.Centered(row, "Name", new Vector2(-62, 0), new Vector2(170, 34));
        unit.nameText = UIBuilder.Label(name, "", BattleRecordUnit.NameFontSize, Color.white, TextAnchor.MiddleLeft, bold: true);
        // Text that does not fit the box is cut off instead of being drawn over the neighbouring
        // rows.
        unit.nameText.verticalOverflow = VerticalWrapMode.Truncate;
        Text Cell(string n, float x) => UIBuilder.Label(UIBuilder.Centered(row, n, new Vector2(x, 0), new Vector2(44, 34)), "0", 22, Palette.GoldLight, bold: true);
        unit.killText = Cell("Kill", s_columns[0]);
        unit.deadText = Cell("Dead", s_columns[1]);
        unit.sexText = Cell("Six", s_columns[2]);
        // An inactive row takes no space in the layout group. Copies of it start inactive too, so
        // they have to be switched on when used.
        row.gameObject.SetActive(false);
        return unit;
    }

    private static void Faces(Transform root)
    {
        var layer = UIBuilder.Fill(root, FaceRootPath);
        var face = UIBuilder.Centered(layer, Last(FaceTemplatePath), Vector2.zero, new Vector2(88, 88));
        var unit = face.gameObject.AddComponent<FaceUnit>();
        unit.faceImage = UIBuilder.Image(UIBuilder.Fill(face, "Image"), Atlas + "e1");
        face.gameObject.SetActive(false);

        // Created after the face layer, so the picker is drawn over the faces.
        var picker = UIBuilder.Fill(root, FacePanelPath);
        var mask = UIBuilder.Fill(picker, Last(FaceMaskPath));
        mask.gameObject.AddComponent<Button>().targetGraphic = UIBuilder.Image(mask, "UIAtlas/Common/white", new Color(0.04f, 0.03f, 0.14f, 0.45f), raycast: true);
        var frame = UIBuilder.Centered(picker, Last(FaceFramePath), new Vector2(0, 40), new Vector2(600, 520));
        // Takes raycasts so that a tap on an empty part of the frame stops here and does not reach
        // the mask button behind it.
        UIBuilder.Image(frame, "UIAtlas/Common/dialog_frame", raycast: true);
        // 520 repeats the frame's height: the bottom inset leaves a title box TitleBand - 2 high
        // at the top. Change both numbers together.
        var title = UIBuilder.Fill(frame, "Title", 70, 520 - DialogChrome.TitleBand - 6, 70, 8);
        UIBuilder.Outlined(UIBuilder.LocLabel(title, "DZ_BATTLE_EMOJI", 36, Color.white, bold: true), Palette.NavyDeep, 2.5f);
        UIBuilder.Button(UIBuilder.Place(UIBuilder.Node(frame, Last(FaceClosePath)), Vector2.one, new Vector2(-20, -22), new Vector2(76, 76)),
            "UIAtlas/Common/btn_close", null, Palette.NavyDeep);
        var gridRt = UIBuilder.Fill(frame, Last(FaceGridPath), 30, 28, 30, DialogChrome.TitleBand + 18);
        var grid = gridRt.gameObject.AddComponent<GridLayoutGroup>();
        // Four columns need 4 * 122 + 3 * 10 = 518 of the 540 units left between the side insets;
        // the rest is split evenly by the centring.
        grid.cellSize = new Vector2(122, 128);
        grid.spacing = new Vector2(10, 8);
        grid.childAlignment = TextAnchor.MiddleCenter;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        EnjoyTemplate(gridRt);
        picker.gameObject.SetActive(false);
    }

    private static void EnjoyTemplate(RectTransform grid)
    {
        var cell = UIBuilder.Node(grid, Last(EnjoyTemplatePath));
        // Matches the grid's cellSize, which decides the size once the cell is laid out; the
        // offsets of the face, coin and price are chosen for it.
        cell.sizeDelta = new Vector2(122, 128);
        var hit = UIBuilder.Image(cell, "UIAtlas/Common/panel_inner", raycast: true);
        cell.gameObject.AddComponent<Button>().targetGraphic = hit;
        var unit = cell.gameObject.AddComponent<enjoyUnit>();
        unit.image = UIBuilder.Image(UIBuilder.Centered(cell, "Face", new Vector2(0, 14), new Vector2(80, 80)), Atlas + "e1");
        UIBuilder.Image(UIBuilder.Centered(cell, "CoinIcon", new Vector2(-24, -44), new Vector2(26, 26)), "UIAtlas/Common/coin");
        var price = UIBuilder.Centered(cell, "Price", new Vector2(22, -44), new Vector2(56, 28));
        unit.coinTex = UIBuilder.Label(price, "0", 22, Palette.GoldEdge, TextAnchor.MiddleLeft, bold: true);
    }
}
