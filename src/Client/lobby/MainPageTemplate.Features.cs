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
        var modes = UIBuilder.Fill(root, Modes);
        Mode(modes, "$btnPlayOnLine", "UIAtlas/Common/btn_yellow", "mode_coins", "DZ_CHOOSE_TITLE", "DZ_LOBBY_SUB_COIN", 665, Palette.Yellow);
        Mode(modes, "$btnPlayOffLine", "UIAtlas/Common/btn_green", "mode_robot", "DZ_LOBBY_TITLE_VS_AI", "DZ_LOBBY_SUB_VS_AI", 485, Palette.Green);
        Mode(modes, "$BtnEnterBattleRoom", "UIAtlas/Common/btn_blue", "mode_friends", "DZ_LOBBY_TITLE_FRIEND", "DZ_LOBBY_SUB_FRIEND", 305, Palette.Blue);
    }

    private static void Mode(RectTransform parent, string name, string sprite, string picture, string title, string sub, float y, ButtonStyle style)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(parent, name), new Vector2(0.5f, 0), new Vector2(0, y), new Vector2(460, 166));
        UIBuilder.Shadowed(UIBuilder.Button(rt, sprite, null, style.Outline).targetGraphic!, Palette.Shadow, 5);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(rt, "Picture"), new Vector2(0, 0.5f), new Vector2(84, 6), new Vector2(128, 128)), Atlas + picture);
        var t = Anchored(rt, "Title", new Vector2(0, 0.5f), new Vector2(156, 24), new Vector2(290, 54));
        var titleText = UIBuilder.Outlined(UIBuilder.LocLabel(t, title, 34, Color.white, TextAnchor.MiddleLeft, bold: true), style.Outline, 2.5f);
        titleText.horizontalOverflow = HorizontalWrapMode.Overflow;
        var s = Anchored(rt, "Sub", new Vector2(0, 0.5f), new Vector2(158, -24), new Vector2(290, 34));
        UIBuilder.Outlined(UIBuilder.LocLabel(s, sub, 21, Color.white, TextAnchor.MiddleLeft), style.Outline, 1.5f);
    }

    private static void SideColumns(Transform root)
    {
        var left = UIBuilder.Fill(root, Left);
        var carnival = Feature(left, "$btnCarnival", "icon_carnival", null, new Vector2(0, 1), new Vector2(68, -300));
        var time = Plate(carnival, "$textCarnivalTime", null);
        time.color = Palette.GoldLight;
        RedPoint(carnival, "$goCarnivalRed");
        Badge(Feature(left, "$btnDice", "icon_dice", "DZ_LOBBY_DICE", new Vector2(0, 1), new Vector2(68, -436)), "$goDiceTimes", "$textDiceTims");
        Badge(Feature(left, "$btnZP", "icon_wheel", "DZ_LOBBY_WHEEL", new Vector2(0, 1), new Vector2(68, -572)), "$turnLotteryTimes", "$textTLTims");
        Feature(left, "$btnCT", "icon_treasure", "DZ_LOBBY_TREASURE", new Vector2(0, 1), new Vector2(68, -708));
        Feature(left, "$btnVote", "icon_vote", "DZ_LOBBY_VOTE", new Vector2(0, 1), new Vector2(68, -844));

        var right = UIBuilder.Fill(root, Right);
        var ad = Feature(right, "$btnPlayAd", "icon_video", null, new Vector2(1, 1), new Vector2(-68, -300));
        var gold = Plate(ad, "$texAdGold", null);
        gold.color = Palette.GoldLight;
        Badge(ad, "$imgAdTimes", "$texAdTimes");
        Feature(right, "$btnShare", "icon_share", "DZ_LOBBY_SHARE", new Vector2(1, 1), new Vector2(-68, -436));
        Feature(right, "$btnDianZan", "icon_like", "DZ_LOBBY_LIKE", new Vector2(1, 1), new Vector2(-68, -572));
        Feature(right, "$btnFBLink", "icon_community", "DZ_LOBBY_FANS", new Vector2(1, 1), new Vector2(-68, -708));
    }

    private static void BottomBar(Transform root)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(root, Bottom), new Vector2(0.5f, 0), new Vector2(0, 74), new Vector2(720, 148));
        UIBuilder.Image(bar, Atlas + "bottom_bar");
        Feature(bar, "$btnStore", "icon_store", "DZ_LOBBY_STORE", new Vector2(0.5f, 0.5f), new Vector2(-270, 12));
        RedPoint(Feature(bar, "$btnRank", "icon_rank", "DZ_LOBBY_RANK", new Vector2(0.5f, 0.5f), new Vector2(-90, 12)), "$rankRedPoint");
        Feature(bar, "$btnInvite", "icon_invite", "DZ_LOBBY_INVITE", new Vector2(0.5f, 0.5f), new Vector2(90, 12));
        RedPoint(Feature(bar, "$btnMail", "icon_mail", "DZ_LOBBY_MAIL", new Vector2(0.5f, 0.5f), new Vector2(270, 12)), "$mailRed");
    }

    /// <summary>A round feature button with its label plate below.</summary>
    private static RectTransform Feature(RectTransform parent, string name, string icon, string? labelKey, Vector2 anchor, Vector2 pos)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(parent, name), anchor, pos, new Vector2(100, 100));
        UIBuilder.Button(rt, Atlas + icon, null, Palette.NavyDeep);
        if (labelKey is not null) Plate(rt, "Label", labelKey);
        return rt;
    }

    /// <summary>A small dark plate under a feature button, with its text.</summary>
    private static Text Plate(RectTransform button, string name, string? labelKey)
    {
        var plate = UIBuilder.Place(UIBuilder.Node(button, name + "Plate"), new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(118, 32));
        UIBuilder.Image(plate, Atlas + "label_plate");
        var rt = UIBuilder.Fill(plate, name, 4, 0, 4, 0);
        Text text = labelKey is null ? UIBuilder.Label(rt, "", 20, Color.white, bold: true) : UIBuilder.LocLabel(rt, labelKey, 20, Color.white, bold: true);
        var label = UIBuilder.Outlined(text, Palette.NavyDeep, 1.5f);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return label;
    }

    private static void RedPoint(RectTransform button, string name)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(button, name), Vector2.one, new Vector2(-14, -14), new Vector2(30, 30));
        UIBuilder.Image(rt, "UIAtlas/Common/red_point");
        rt.gameObject.SetActive(false);
    }

    private static void Badge(RectTransform button, string name, string text)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(button, name), Vector2.one, new Vector2(-14, -14), new Vector2(44, 40));
        UIBuilder.Image(rt, "UIAtlas/Common/badge");
        UIBuilder.Label(UIBuilder.Fill(rt, text, 2, 4, 2, 2), "", 22, Color.white, bold: true);
        rt.gameObject.SetActive(false);
    }
}
