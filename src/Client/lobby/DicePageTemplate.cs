/*
 * Assembles the object tree of DicePage on top of the frame and counts bar that
 * FeaturePageTemplate makes. Build hands the root transform to one method per section, and a part
 * whose path is a DicePage constant is created from that root, so the page can look it up by the
 * same constant; plain decoration gets a literal name under its parent. Labels for live values
 * start empty. Targets reads the wcNums table while it builds, so StaticData has to be loaded
 * before Build runs.
 */
using Client.Art;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/DicePage": the feature page's header and counts, the round and its lap rewards, the board
/// (a window onto a track of four rows that scrolls down the rows as the token goes), today's targets with the
/// share and video buttons, and the die with the roll button.
/// </summary>
internal static partial class DicePageTemplate
{
    public static GameObject Build()
    {
        var root = FeaturePageTemplate.Build<DicePage>("DZ_EVENT_WC_TITLE", DicePage.BackPath);
        FeaturePageTemplate.Counts(root, DicePage.CountsPath);
        var t = root.transform;
        RoundBar(t);
        Board(t);
        Targets(t);
        Controls(t);
        return root;
    }

    private static void RoundBar(Transform t)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(t, DicePage.RoundBarPath), new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(680, 64));
        // The plate uses the same anchor and offset as the round text below, which centres the
        // text on it: 260 wide on 280 leaves 10 units at either end. Move or resize the two
        // together.
        var plate = UIBuilder.Place(UIBuilder.Node(bar, "Plate"), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(280, 56));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_dark");
        var round = UIBuilder.Place(UIBuilder.Node(t, DicePage.RoundTextPath), new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(260, 50));
        UIBuilder.Outlined(UIBuilder.Label(round, "", 28, Color.white, bold: true), Palette.NavyDeep);
        var laps = UIBuilder.Place(UIBuilder.Node(t, DicePage.RoundAwardPath), new Vector2(1, 0.5f), new Vector2(-120, 0), new Vector2(240, 68));
        UIBuilder.Button(laps, "UIAtlas/Common/btn_yellow", null, Palette.Yellow.Outline);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(laps, "Trophy"), new Vector2(0, 0.5f), new Vector2(36, 2), new Vector2(48, 48)), "UIAtlas/BattleAtlas/win_1")
            .preserveAspect = true;
        // The label's left inset of 62 clears the trophy, whose right edge is at 36 + 48 / 2 = 60.
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(laps, "Label", 62, 10, 12, 6), "DZ_EVENT_WC_ROUNDS", 24, Color.white, bold: true),
            Palette.Yellow.Outline, 2);
    }

    private static void Targets(Transform t)
    {
        var card = UIBuilder.Place(UIBuilder.Node(t, DicePage.TargetsPath), new Vector2(0.5f, 0), new Vector2(0, 290), new Vector2(680, 220));
        UIBuilder.Image(card, "UIAtlas/Common/panel");
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(card, "Title"), new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(600, 36)),
            "DZ_EVENT_WC_TARGETS", 26, Palette.Navy, bold: true);
        var rows = StuffObject<StaticData>.Stuff.WcNumsTable.RowList;
        for (int i = 0; i < DicePage.TargetRows; i++)
        {
            // Rows are 40 high and 40 apart, so they touch without a gap: the first three sit at
            // -64, -104 and -144.
            var row = UIBuilder.Place(UIBuilder.Node(t, DicePage.TargetRowPath(i)), new Vector2(0.5f, 1), new Vector2(0, -64 - i * 40), new Vector2(620, 40));
            var name = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(t, DicePage.TargetNamePath(i)), new Vector2(0, 0.5f), new Vector2(180, 0), new Vector2(360, 38)),
                "", 24, Palette.Ink, TextAnchor.MiddleLeft);
            // A name longer than its 360 units runs on in one line instead of wrapping into the
            // next row. The die icon starts at 412 from the row's left edge, so about 50 units are
            // spare.
            name.horizontalOverflow = HorizontalWrapMode.Overflow;
            UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(row, "Die"), new Vector2(0.5f, 0.5f), new Vector2(118, 0), new Vector2(32, 32)), "UIAtlas/LobbyAtlas/icon_dice");
            UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(t, DicePage.TargetProcPath(i)), new Vector2(0.5f, 0.5f), new Vector2(172, 0), new Vector2(70, 38)),
                "", 24, Palette.GoldEdge, bold: true);
            // The row count is fixed by DicePage.TargetRows, not by the table. With fewer table
            // rows the spare ones get a null key, hence empty labels and no button; table rows
            // past the limit are not looked at here.
            string? key = i < rows.Count ? rows[i].key : null;
            if (key == "wcShare") RowButton(t, DicePage.SharePath, row, "UIAtlas/Common/btn_blue", "DZ_EVENT_WC_SHARE", Palette.Blue);
            if (key == "wcAd") RowButton(t, DicePage.WatchPath, row, "UIAtlas/Common/btn_purple", "DZ_EVENT_WC_WATCH", Palette.Purple);
        }
        // A data set without such a target has nothing to share or watch for.
        if (card.Find("$btnShare") is null) RowButton(t, DicePage.SharePath, card, "UIAtlas/Common/btn_blue", "DZ_EVENT_WC_SHARE", Palette.Blue).gameObject.SetActive(false);
        // Find searches by this literal name, so it has to match the end of DicePage.WatchPath, or
        // the hidden button would be built even when a row has one. Given the card as its row, the
        // button takes the card's own y, 290.
        if (card.Find("$btnWatchAd") is null) RowButton(t, DicePage.WatchPath, card, "UIAtlas/Common/btn_purple", "DZ_EVENT_WC_WATCH", Palette.Purple).gameObject.SetActive(false);
    }

    /// <summary>
    /// Puts a button level with a target row by copying the row's y, so the row must be placed
    /// first. The button is 112 wide and centred at 268, spanning 212 to 324: just right of the
    /// progress text, which ends at 207, and inside the card's half width of 340.
    /// </summary>
    private static RectTransform RowButton(Transform t, string path, RectTransform row, string sprite, string key, ButtonStyle style)
    {
        var rt = UIBuilder.Node(t, path);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.sizeDelta = new Vector2(112, 44);
        rt.anchoredPosition = new Vector2(268, row.anchoredPosition.y);
        UIBuilder.Button(rt, sprite, key, style.Outline, 22);
        return rt;
    }

    private static void Controls(Transform t)
    {
        var controls = UIBuilder.Place(UIBuilder.Node(t, DicePage.ControlsPath), new Vector2(0.5f, 0), new Vector2(0, 104), new Vector2(680, 150));
        var die = UIBuilder.Place(UIBuilder.Node(t, DicePage.DiePath), new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(130, 130));
        UIBuilder.Image(die, "UIAtlas/BattleAtlas/dice_roll").preserveAspect = true;
        var anim = die.gameObject.AddComponent<UIAnimation>();
        // From 0 to -720 degrees is two whole turns, so the die ends upright as it began. The clip
        // is kept under the name "roll", and whoever plays it must use that name.
        anim.AddClip("roll", a => a.transform.TweenRotate(-720, 0.3f).From(0).SetEase(Ease.OutQuad));
        die.gameObject.SetActive(false);
        for (int v = 1; v <= DicePage.Faces; v++)
        {
            // Each face shares the rolling die's anchor and offset, so showing a face in place of
            // the die does not shift the picture. Die and faces all start inactive.
            var face = UIBuilder.Place(UIBuilder.Node(t, DicePage.FacePath(v)), new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(110, 110));
            // Faces count from 1, and the same v picks both the node path and the sprite, so face
            // 3 shows "dice_3".
            UIBuilder.Image(face, "UIAtlas/BattleAtlas/dice_" + v.ToString(System.Globalization.CultureInfo.InvariantCulture)).preserveAspect = true;
            face.gameObject.SetActive(false);
        }
        var roll = UIBuilder.Place(UIBuilder.Node(t, DicePage.RollPath), new Vector2(0.5f, 0.5f), new Vector2(20, 6), new Vector2(280, 120));
        UIBuilder.Shadowed(UIBuilder.Button(roll, "UIAtlas/Common/btn_green", "DZ_EVENT_WC_ROLL", Palette.Green.Outline, 44).targetGraphic!, Palette.Shadow, 5);
        var plate = UIBuilder.Place(UIBuilder.Node(controls, "$DiceNum"), new Vector2(1, 0.5f), new Vector2(-86, 0), new Vector2(150, 60));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_dark");
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(t, DicePage.DiceNumPath, 6, 4, 6, 4), "", 28, Color.white, bold: true), Palette.NavyDeep);
    }
}
