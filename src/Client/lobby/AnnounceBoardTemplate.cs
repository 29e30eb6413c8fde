/*
 * Builds the announcement board's object tree: dialog chrome, an inner panel and a scroll view
 * whose content is the holder of the text. The names $Scroll, $parentTrans and $texInfo form the
 * paths by which AnnounceBoardPage finds its parts. The heights given here are only a start, as
 * BoardFit.Fit resizes text, holder and board once an announcement is shown.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The template "Pages/AnnounceBoardPage": a framed notice board with the text in a scroll view and a close button.</summary>
internal static class AnnounceBoardTemplate
{
    public const string Close = "$Panel/$BtnClose", Holder = "$Panel/$Scroll/$parentTrans", Info = Holder + "/$texInfo";

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<AnnounceBoardPage>(nameof(AnnounceBoardPage), new Vector2(620, 900), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_LOBBY_ANNOUNCE");
        DialogChrome.Close(panel, () => { });
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", 24, 40, 24, DialogChrome.TitleBand + 30), "UIAtlas/Common/panel_inner");
        // Each inset is 12 more than the inner panel's, which leaves an even margin around the
        // text.
        var scroll = UIBuilder.Fill(panel, "$Scroll", 36, 52, 36, DialogChrome.TitleBand + 42);
        // Invisible at alpha 0, yet it takes raycasts, so a drag beside the text still reaches the
        // scroll view.
        UIBuilder.Image(scroll, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        scroll.gameObject.AddComponent<RectMask2D>();
        var view = scroll.gameObject.AddComponent<ScrollRect>();
        view.horizontal = false;
        view.movementType = ScrollRect.MovementType.Clamped;
        // The holder spans the view's width and grows down from its top with the text.
        var holder = UIBuilder.Node(scroll, "$parentTrans");
        holder.anchorMin = new Vector2(0, 1);
        holder.anchorMax = new Vector2(1, 1);
        holder.pivot = new Vector2(0.5f, 1);
        holder.sizeDelta = new Vector2(0, 600);
        view.content = holder;
        view.viewport = scroll;
        var text = UIBuilder.Node(holder, "$texInfo");
        text.anchorMin = text.anchorMax = new Vector2(0.5f, 1);
        text.pivot = new Vector2(0.5f, 1);
        text.anchoredPosition = new Vector2(0, -6);
        text.sizeDelta = new Vector2(AnnounceBoardPage.TextWidth, 600);
        var label = UIBuilder.Label(text, "", 28, DialogChrome.BodyText, TextAnchor.UpperLeft);
        // Wrapping at the fixed width makes the preferred height grow with the text, which
        // BoardFit.Fit relies on.
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.verticalOverflow = VerticalWrapMode.Overflow;
        label.lineSpacing = 1.2f;
        return root;
    }
}
