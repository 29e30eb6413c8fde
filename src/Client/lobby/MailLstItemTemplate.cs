using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The mail card of <see cref="MailLstItem"/>: the envelope and its marks, the title, sender and life left, the
/// attachment icons and the collect button. The builder sets the cell's fields, which every copy keeps.
/// </summary>
internal static class MailLstItemTemplate
{
    public static readonly Vector2 CellSize = new(600, 186);
    public const float CellGap = 14;
    public const int SenderFontSize = 22, TitleFontSize = 28;
    /// <summary>The room of the attachment row, from its first icon's left edge to just before the get button.</summary>
    public const float AwardRoom = 296;

    public static RectTransform Build(RectTransform content)
    {
        var cell = UIBuilder.Node(content, "$Cell");
        cell.sizeDelta = CellSize;
        UIBuilder.Image(cell, "UIAtlas/Common/card");
        var item = cell.gameObject.AddComponent<MailLstItem>();

        var mark = UIBuilder.Place(UIBuilder.Node(cell, "Mark"), new Vector2(0, 1), new Vector2(66, -66), new Vector2(96, 96));
        // An opened envelope under the marks: a read mail whose attachments wait shows it.
        UIBuilder.Image(UIBuilder.Fill(mark, "Opened"), "UIAtlas/LobbyAtlas/mail_open");
        item.goNew = Mark(mark, "$goNew", "UIAtlas/LobbyAtlas/mail_new");
        var tag = UIBuilder.Place(UIBuilder.Node(item.goNew.transform, "Tag"), new Vector2(0.5f, 1), new Vector2(-14, -4), new Vector2(66, 30));
        UIBuilder.Image(tag, "UIAtlas/LobbyAtlas/tag_new");
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(tag, "Text", 2, 2, 2, 2), "DZ_LOBBY_NEW", 18, Color.white, bold: true), Palette.RedButton.Outline, 1.5f);
        item.goReaded = Mark(mark, "$goReaded", "UIAtlas/LobbyAtlas/mail_read");
        var attach = UIBuilder.Place(UIBuilder.Node(mark, "$goAttach"), new Vector2(1, 0), new Vector2(-6, 10), new Vector2(40, 40));
        UIBuilder.Image(attach, "UIAtlas/LobbyAtlas/clip");
        item.goAttach = attach.gameObject;

        item.textTitle = Text(cell, "$textTitle", new Vector2(128, -34), new Vector2(300, 40), TitleFontSize, Palette.Navy, true);
        item.textSender = Text(cell, "$textSender", new Vector2(128, -72), new Vector2(240, 32), SenderFontSize, Palette.Grey, false);
        item.textRemainTime = Text(cell, "$textRemainTime", new Vector2(440, -34), new Vector2(136, 34), 22, Palette.GoldEdge, false);
        item.textRemainTime.alignment = TextAnchor.MiddleRight;

        var awards = UIBuilder.Place(UIBuilder.Node(cell, "$awardRoot"), new Vector2(0, 0), new Vector2(128 + 30, 52), new Vector2(60, 60));
        item.awardRoot = awards;
        item.unit = AwardUnit(awards);

        var get = UIBuilder.Place(UIBuilder.Node(cell, "$btnGet"), new Vector2(1, 0), new Vector2(-88, 56), new Vector2(148, 72));
        item.btnGet = UIBuilder.Button(get, "UIAtlas/Common/btn_green", "DZ_LOBBY_GET", Palette.Green.Outline, 26);
        return cell;
    }

    private static GameObject Mark(RectTransform parent, string name, string sprite)
    {
        var rt = UIBuilder.Fill(parent, name);
        UIBuilder.Image(rt, sprite);
        return rt.gameObject;
    }

    private static Text Text(RectTransform cell, string name, Vector2 topLeft, Vector2 size, int fontSize, Color color, bool bold)
    {
        var rt = UIBuilder.Node(cell, name);
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = topLeft;
        var text = UIBuilder.Label(rt, "", fontSize, color, TextAnchor.MiddleLeft, bold);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    /// <summary>The attachment icon template: the item on a soft plate with its count below; copies line up to the right.</summary>
    private static MailAwardItem AwardUnit(RectTransform root)
    {
        var unit = UIBuilder.Node(root, "$unit");
        unit.sizeDelta = new Vector2(60, 60);
        UIBuilder.Image(unit, "UIAtlas/Common/panel_inner");
        var award = unit.gameObject.AddComponent<MailAwardItem>();
        award.icon = UIBuilder.Image(UIBuilder.Fill(unit, "$icon", 4, 4, 4, 4), null);
        award.icon.preserveAspect = true;
        var num = UIBuilder.Fill(unit, "$textNum", 0, -2, 3, 36);
        award.textNum = UIBuilder.Outlined(UIBuilder.Label(num, "", 19, Color.white, TextAnchor.MiddleRight, bold: true), Palette.NavyDeep, 1.5f);
        unit.gameObject.AddComponent<AwardSlot>();
        unit.gameObject.SetActive(false);
        return award;
    }
}
