/*
 * Builds the lower and side parts of the lobby template: the play mode buttons, the feature
 * columns and the bottom bar. Build calls the three section methods with the page root, and they
 * place nodes at MainPage's path constants, where the page's widgets are bound. Feature makes a
 * button, and Plate, RedPoint and Badge then add to it by path, so each of those calls follows the
 * button it belongs to. Texts made without a key start empty, and red points and badges start
 * hidden.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

internal static partial class MainPageTemplate
{
    private static void ModeButtons(Transform root)
    {
        UIBuilder.Fill(root, MainPage.ModesPath);
        // The heights 665, 485 and 305 are 180 apart and a button is 166 high, which leaves 14
        // units between two modes.
        Mode(root, MainPage.PlayOnLinePath, "UIAtlas/Common/btn_yellow", "mode_coins", "DZ_CHOOSE_TITLE", "DZ_LOBBY_SUB_COIN", 665, Palette.Yellow);
        Mode(root, MainPage.PlayOffLinePath, "UIAtlas/Common/btn_green", "mode_robot", "DZ_LOBBY_TITLE_VS_AI", "DZ_LOBBY_SUB_VS_AI", 485, Palette.Green);
        Mode(root, MainPage.BattleRoomPath, "UIAtlas/Common/btn_blue", "mode_friends", "DZ_LOBBY_TITLE_FRIEND", "DZ_LOBBY_SUB_FRIEND", 305, Palette.Blue);
    }

    /// <summary>
    /// The style supplies only the outline colour; the button's own colour comes from the sprite,
    /// so the caller has to pass a matching pair.
    /// </summary>
    private static void Mode(Transform parent, string name, string sprite, string picture, string title, string sub, float y, ButtonStyle style)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(parent, name), new Vector2(0.5f, 0), new Vector2(0, y), new Vector2(460, 166));
        UIBuilder.Shadowed(UIBuilder.Button(rt, sprite, null, style.Outline).targetGraphic!, Palette.Shadow, 5);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(rt, "Picture"), new Vector2(0, 0.5f), new Vector2(84, 6), new Vector2(128, 128)), Atlas + picture);
        // The picture is centred at 84 and 128 wide, so it ends at 148; the texts are anchored by
        // their left edge and start just after it, at 156 and 158.
        var t = Anchored(rt, "Title", new Vector2(0, 0.5f), new Vector2(156, 24), new Vector2(290, 54));
        var titleText = UIBuilder.Outlined(UIBuilder.LocLabel(t, title, 34, Color.white, TextAnchor.MiddleLeft, bold: true), style.Outline, 2.5f);
        // A long translation runs on past the 290-unit box instead of wrapping down into the
        // subtitle.
        titleText.horizontalOverflow = HorizontalWrapMode.Overflow;
        var s = Anchored(rt, "Sub", new Vector2(0, 0.5f), new Vector2(158, -24), new Vector2(290, 34));
        UIBuilder.Outlined(UIBuilder.LocLabel(s, sub, 21, Color.white, TextAnchor.MiddleLeft), style.Outline, 1.5f);
    }

    private static void SideColumns(Transform root)
    {
        UIBuilder.Fill(root, MainPage.LeftPath);
        // Both columns step down by 136: 100 for the button, 24 for the part of the plate that
        // hangs below it and 12 free. A new row has to keep this step.
        Feature(root, MainPage.CarnivalPath, "icon_carnival", null, new Vector2(0, 1), new Vector2(68, -300));
        // The button gets no label key because its plate carries a changing text, which needs a
        // path of its own to be bound by. The ad button below does the same with its gold.
        var time = Plate(root, MainPage.CarnivalTimePath, null);
        time.color = Palette.GoldLight;
        RedPoint(root, MainPage.CarnivalRedPath);
        Feature(root, MainPage.DicePath, "icon_dice", "DZ_LOBBY_DICE", new Vector2(0, 1), new Vector2(68, -436));
        Badge(root, MainPage.DiceTimesPath, MainPage.DiceTimesTextPath);
        Feature(root, MainPage.WheelPath, "icon_wheel", "DZ_LOBBY_WHEEL", new Vector2(0, 1), new Vector2(68, -572));
        Badge(root, MainPage.WheelTimesPath, MainPage.WheelTimesTextPath);
        Feature(root, MainPage.TreasurePath, "icon_treasure", "DZ_LOBBY_TREASURE", new Vector2(0, 1), new Vector2(68, -708));
        Feature(root, MainPage.VotePath, "icon_vote", "DZ_LOBBY_VOTE", new Vector2(0, 1), new Vector2(68, -844));

        UIBuilder.Fill(root, MainPage.RightPath);
        Feature(root, MainPage.PlayAdPath, "icon_video", null, new Vector2(1, 1), new Vector2(-68, -300));
        var gold = Plate(root, MainPage.AdGoldPath, null);
        gold.color = Palette.GoldLight;
        Badge(root, MainPage.AdTimesPath, MainPage.AdTimesTextPath);
        Feature(root, MainPage.SharePath, "icon_share", "DZ_LOBBY_SHARE", new Vector2(1, 1), new Vector2(-68, -436));
        Feature(root, MainPage.LikePath, "icon_like", "DZ_LOBBY_LIKE", new Vector2(1, 1), new Vector2(-68, -572));
        Feature(root, MainPage.FansPath, "icon_community", "DZ_LOBBY_FANS", new Vector2(1, 1), new Vector2(-68, -708));
    }

    private static void BottomBar(Transform root)
    {
        // Centred 74 above the bottom edge and 148 high, the bar stands exactly on that edge. Its
        // four buttons sit 180 apart, each in the middle of a quarter of the 720 width.
        var bar = UIBuilder.Place(UIBuilder.Node(root, MainPage.BottomPath), new Vector2(0.5f, 0), new Vector2(0, 74), new Vector2(720, 148));
        UIBuilder.Image(bar, Atlas + "bottom_bar");
        Feature(root, MainPage.StorePath, "icon_store", "DZ_LOBBY_STORE", new Vector2(0.5f, 0.5f), new Vector2(-270, 12));
        Feature(root, MainPage.RankPath, "icon_rank", "DZ_LOBBY_RANK", new Vector2(0.5f, 0.5f), new Vector2(-90, 12));
        RedPoint(root, MainPage.RankRedPath);
        Feature(root, MainPage.InvitePath, "icon_invite", "DZ_LOBBY_INVITE", new Vector2(0.5f, 0.5f), new Vector2(90, 12));
        Feature(root, MainPage.MailPath, "icon_mail", "DZ_LOBBY_MAIL", new Vector2(0.5f, 0.5f), new Vector2(270, 12));
        RedPoint(root, MainPage.MailRedPath);
    }

    /// <summary>A round feature button with its label plate below.</summary>
    private static void Feature(Transform root, string path, string icon, string? labelKey, Vector2 anchor, Vector2 pos)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), anchor, pos, new Vector2(100, 100));
        UIBuilder.Button(rt, Atlas + icon, null, Palette.NavyDeep);
        if (labelKey is not null) Plate(root, path + "/LabelPlate/Label", labelKey);
    }

    /// <summary>A small dark plate under a feature button, with its text at <paramref name="textPath"/> ("button/NamePlate/Name").</summary>
    private static Text Plate(Transform root, string textPath, string? labelKey)
    {
        // Cuts the last part off the path to get the plate's own node: "button/NamePlate/Name"
        // gives "button/NamePlate". A path without a slash would throw here.
        var plate = UIBuilder.Place(UIBuilder.Node(root, textPath[..textPath.LastIndexOf('/')]), new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(118, 32));
        UIBuilder.Image(plate, Atlas + "label_plate");
        var rt = UIBuilder.Fill(root, textPath, 4, 0, 4, 0);
        // With a key the text comes from the localization; without one it stays empty until the
        // page writes to it.
        Text text = labelKey is null ? UIBuilder.Label(rt, "", 20, Color.white, bold: true) : UIBuilder.LocLabel(rt, labelKey, 20, Color.white, bold: true);
        var label = UIBuilder.Outlined(text, Palette.NavyDeep, 1.5f);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return label;
    }

    private static void RedPoint(Transform root, string path)
    {
        // Centred 14 units in from the button's top right corner and 30 wide, so it stands out by
        // 1 unit.
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), Vector2.one, new Vector2(-14, -14), new Vector2(30, 30));
        UIBuilder.Image(rt, "UIAtlas/Common/red_point");
        rt.gameObject.SetActive(false);
    }

    private static void Badge(Transform root, string path, string textPath)
    {
        // On the same spot as a red point but 44 by 40, so it reaches 8 units past the right edge
        // and 6 above the top.
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), Vector2.one, new Vector2(-14, -14), new Vector2(44, 40));
        UIBuilder.Image(rt, "UIAtlas/Common/badge");
        UIBuilder.Label(UIBuilder.Fill(root, textPath, 2, 4, 2, 2), "", 22, Color.white, bold: true);
        rt.gameObject.SetActive(false);
    }
}
