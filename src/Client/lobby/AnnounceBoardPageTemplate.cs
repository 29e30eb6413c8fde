using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The template "Pages/AnnounceBoardPage": a framed notice board with the text in a scroll view and a close button.</summary>
internal static class AnnounceBoardPageTemplate
{
    public static GameObject Build()
    {
        var (root, _, view) = ListPageTemplate.Build<AnnounceBoardPage>(new Vector2(620, 900), "DZ_LOBBY_ANNOUNCE", (24, 40, 30), 12);
        // The holder spans the view's width and grows down from its top with the text.
        var holder = UIBuilder.Node(root.transform, AnnounceBoardPage.HolderPath);
        holder.anchorMin = new Vector2(0, 1);
        holder.anchorMax = new Vector2(1, 1);
        holder.pivot = new Vector2(0.5f, 1);
        holder.sizeDelta = new Vector2(0, 600);
        view.content = holder;
        var text = UIBuilder.Node(root.transform, AnnounceBoardPage.InfoPath);
        text.anchorMin = text.anchorMax = new Vector2(0.5f, 1);
        text.pivot = new Vector2(0.5f, 1);
        text.anchoredPosition = new Vector2(0, -6);
        text.sizeDelta = new Vector2(AnnounceBoardPage.TextWidth, 600);
        var label = UIBuilder.Label(text, "", 28, DialogChrome.BodyText, TextAnchor.UpperLeft);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.verticalOverflow = VerticalWrapMode.Overflow;
        label.lineSpacing = 1.2f;
        return root;
    }
}
