/*
 * Builds the mailbox dialog as a tree of UI nodes in code, empty of any mail. Build makes the
 * frame and hangs the scroll area, the note and the buttons on it; MailCell makes the one card
 * that the loop list receives as its template, with Mark, Text and AwardUnit making its pieces.
 * Widgets of a card are stored in the fields of MailLstItem and MailAwardItem as they are made,
 * whereas those of the page are reached through the path constants. Node names and constants
 * therefore have to change together.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/MailLstPage": a framed mailbox over the lobby with its back and close buttons, a scrolling
/// list of mail cards, the empty-box note and the delete-read button. Each card shows the envelope, the marks,
/// the title, sender and life left, the attachment icons and the collect button.
/// </summary>
internal static class MailPageTemplates
{
    /// <summary>
    /// Paths repeat the node names used in Build. "$Panel" and "$BtnClose" are named nowhere in it,
    /// so these depend on what DialogChrome creates.
    /// </summary>
    public const string Close = "$Panel/$BtnClose", Back = "$Panel/$btnBack", DelAll = "$Panel/$btnDelAll",
        ReciveAll = "$Panel/$btnReciveAll", Scroll = "$Panel/$Scroll", List = Scroll + "/$Content", NoMail = "$Panel/$noMail";
    /// <summary>
    /// The width is that of the scroll area: the panel's 664 less 32 on either side gives 600. A
    /// change to one of these needs the others changed too.
    /// </summary>
    public static readonly Vector2 CellSize = new(600, 186);
    /// <summary>
    /// With the card height of 186 this makes a step of 200 from one card to the next.
    /// </summary>
    public const float CellGap = 14;

    /// <summary>
    /// Returns the root of the finished tree. No press handler is attached on the way: the close
    /// button's action is empty and the other buttons get only a sprite and caption.
    /// </summary>
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<MailLstPage>(nameof(MailLstPage), new Vector2(664, 1060), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_LOBBY_MAILBOX");
        DialogChrome.Close(panel, () => { });
        var back = UIBuilder.Place(UIBuilder.Node(panel, "$btnBack"), new Vector2(0, 1), new Vector2(20, -22), new Vector2(76, 76));
        UIBuilder.Button(back, "UIAtlas/Common/btn_back", null, Palette.NavyDeep);

        // Insets run left, bottom, right, top. Each is 10 less than the scroll area's below, so
        // the plate shows as an even rim around the list; being the earlier sibling, it is drawn
        // behind.
        var inner = UIBuilder.Fill(panel, "Inner", 22, 150, 22, DialogChrome.TitleBand + 30);
        UIBuilder.Image(inner, "UIAtlas/Common/panel_inner");
        var scroll = UIBuilder.Fill(panel, "$Scroll", 32, 160, 32, DialogChrome.TitleBand + 40);
        // Fully transparent but a raycast target, so a drag that starts in the gap between two
        // cards still scrolls the list.
        UIBuilder.Image(scroll, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        // Clips cards that reach past the scroll area, which would otherwise be drawn over the
        // title and the buttons.
        scroll.gameObject.AddComponent<RectMask2D>();
        var view = scroll.gameObject.AddComponent<ScrollRect>();
        view.horizontal = false;
        view.movementType = ScrollRect.MovementType.Clamped;
        var content = UIBuilder.Node(scroll, "$Content");
        content.sizeDelta = new Vector2(CellSize.x, 0);
        view.content = content;
        view.viewport = scroll;
        var cell = MailCell(content);
        // Switched off before the list component is added, so that the component does not wake
        // until its cell, page and spacing are set; switching the node on again comes after the
        // last setting.
        content.gameObject.SetActive(false);
        var list = content.gameObject.AddComponent<UILoopList>();
        list.m_Cell = cell;
        list.direction = UILoopList.Direction.Vertical;
        // Five cards at a step of 200 take 1000, more than the scroll area's height of 1060 - 160
        // - 40 = 860 less the title band.
        list.m_Page = new Vector2(5, 1);
        list.m_BufferNo = 1;
        list.cellGapY = CellGap;
        list.topPadding = 8;
        list.bottomPadding = 8;
        content.gameObject.SetActive(true);

        NoMailNote(panel);
        var del = UIBuilder.Place(UIBuilder.Node(panel, "$btnDelAll"), new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(300, 88));
        UIBuilder.Button(del, "UIAtlas/Common/btn_red", "DZ_LOBBY_DEL_READ", Palette.RedButton.Outline, 30);
        // The game server offers no take-all command: the button stays out of sight.
        var all = UIBuilder.Place(UIBuilder.Node(panel, "$btnReciveAll"), new Vector2(0.5f, 0), new Vector2(160, 86), new Vector2(280, 88));
        UIBuilder.Button(all, "UIAtlas/Common/btn_green", "DZ_LOBBY_GET", Palette.Green.Outline, 30);
        // Showing this button needs a new layout: it stands at the delete button's height, only
        // 160 to the side, and with widths of 280 and 300 the two overlap.
        all.gameObject.SetActive(false);
        return root;
    }

    private static void NoMailNote(RectTransform panel)
    {
        var note = UIBuilder.Centered(panel, "$noMail", new Vector2(0, 40), new Vector2(440, 300));
        UIBuilder.Image(UIBuilder.Centered(note, "Icon", new Vector2(0, 60), new Vector2(150, 150)), "UIAtlas/LobbyAtlas/mail_read");
        UIBuilder.LocLabel(UIBuilder.Centered(note, "Text", new Vector2(0, -60), new Vector2(440, 60)), "DZ_LOBBY_NO_MAIL", 32, Palette.Navy, bold: true);
        // Starts hidden, so a page just built does not claim an empty mailbox before its mails are
        // known.
        note.gameObject.SetActive(false);
    }

    private static RectTransform MailCell(RectTransform content)
    {
        var cell = UIBuilder.Node(content, "$Cell");
        cell.sizeDelta = CellSize;
        UIBuilder.Image(cell, "UIAtlas/Common/card");
        var item = cell.gameObject.AddComponent<MailLstItem>();

        var mark = UIBuilder.Place(UIBuilder.Node(cell, "Mark"), new Vector2(0, 1), new Vector2(66, -66), new Vector2(96, 96));
        // An opened envelope under the marks: a read mail whose attachments wait shows it.
        UIBuilder.Image(UIBuilder.Fill(mark, "Opened"), "UIAtlas/LobbyAtlas/mail_open");
        // Fills the same square as the opened envelope and is drawn after it, so it covers it
        // while active. The opened one is seen only with both this mark and "$goReaded" off.
        item.goNew = Mark(mark, "$goNew", "UIAtlas/LobbyAtlas/mail_new");
        // A child of the new mark, so the tag appears and disappears with it and needs no switch
        // of its own.
        var tag = UIBuilder.Place(UIBuilder.Node(item.goNew.transform, "Tag"), new Vector2(0.5f, 1), new Vector2(-14, -4), new Vector2(66, 30));
        UIBuilder.Image(tag, "UIAtlas/LobbyAtlas/tag_new");
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(tag, "Text", 2, 2, 2, 2), "DZ_LOBBY_NEW", 18, Color.white, bold: true), Palette.RedButton.Outline, 1.5f);
        item.goReaded = Mark(mark, "$goReaded", "UIAtlas/LobbyAtlas/mail_read");
        // Hangs on the square rather than on one of the envelopes, so the clip can be combined
        // with each of them.
        var attach = UIBuilder.Place(UIBuilder.Node(mark, "$goAttach"), new Vector2(1, 0), new Vector2(-6, 10), new Vector2(40, 40));
        UIBuilder.Image(attach, "UIAtlas/LobbyAtlas/clip");
        item.goAttach = attach.gameObject;

        // Spans x from 128 to 428, which leaves 12 before the remaining time begins at 440.
        item.textTitle = Text(cell, "$textTitle", new Vector2(128, -34), new Vector2(300, 40), 28, Palette.Navy, true);
        item.textSender = Text(cell, "$textSender", new Vector2(128, -72), new Vector2(240, 32), 22, Palette.Grey, false);
        item.textRemainTime = Text(cell, "$textRemainTime", new Vector2(440, -34), new Vector2(136, 34), 22, Palette.GoldEdge, false);
        item.textRemainTime.alignment = TextAnchor.MiddleRight;

        // 128 is where the title and the sender begin; the 30 added is half of this node's width
        // of 60.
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
        // Anchored to the card's top left corner but with the pivot at the left middle, so the y
        // passed in is the middle of the line: the title at -34 with height 40 covers 14 to 54
        // below the card's top.
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = topLeft;
        var text = UIBuilder.Label(rt, "", fontSize, color, TextAnchor.MiddleLeft, bold);
        // A long title breaks at its own width instead of running into the remaining time beside
        // it.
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
        // A strip along the bottom edge: 60 - 36 + 2 = 26 high, reaching 2 below the plate.
        var num = UIBuilder.Fill(unit, "$textNum", 0, -2, 3, 36);
        award.textNum = UIBuilder.Outlined(UIBuilder.Label(num, "", 19, Color.white, TextAnchor.MiddleRight, bold: true), Palette.NavyDeep, 1.5f);
        unit.gameObject.AddComponent<AwardSlot>();
        // Only a template: a copy starts inactive as well and has to be switched on once filled.
        unit.gameObject.SetActive(false);
        return award;
    }
}
