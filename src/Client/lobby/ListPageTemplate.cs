using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// What the list pages' templates share (<see cref="ListPage"/>): the framed panel with its title and close button,
/// an inner plate and, inset in it, a vertical scroll view that clips its content.
/// </summary>
internal static class ListPageTemplate
{
    /// <summary>
    /// The panel of <paramref name="size"/>: the plate lies <paramref name="plate"/> inside it (its top below the title band),
    /// the scroll view <paramref name="margin"/> inside the plate.
    /// </summary>
    public static (GameObject root, RectTransform panel, ScrollRect scroll) Build<T>(Vector2 size, string titleKey,
        (float side, float bottom, float top) plate, float margin) where T : ListPage
    {
        var (root, panel) = DialogChrome.Build<T>(typeof(T).Name, size, 0);
        DialogChrome.Title<LocalizationText>(panel, titleKey);
        DialogChrome.Close(panel, () => { });
        var (side, bottom, top) = plate;
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", side, bottom, side, DialogChrome.TitleBand + top), "UIAtlas/Common/panel_inner");
        var scroll = UIBuilder.Fill(root.transform, ListPage.ScrollPath, side + margin, bottom + margin, side + margin,
            DialogChrome.TitleBand + top + margin);
        return (root, panel, UIBuilder.VerticalScroll(scroll));
    }

    /// <summary>
    /// A text in the scroll view: a holder spanning the view's width that grows down from its top (the view's content),
    /// and in it the text of <paramref name="width"/>, wrapped, its height set by the page to fit the text.
    /// </summary>
    public static T ScrolledText<T>(Transform root, ScrollRect view, string holderPath, string textPath, float width) where T : Text
    {
        var holder = UIBuilder.Node(root, holderPath);
        holder.anchorMin = new Vector2(0, 1);
        holder.anchorMax = new Vector2(1, 1);
        holder.pivot = new Vector2(0.5f, 1);
        holder.sizeDelta = new Vector2(0, 600);
        view.content = holder;
        var text = UIBuilder.Node(root, textPath);
        text.anchorMin = text.anchorMax = new Vector2(0.5f, 1);
        text.pivot = new Vector2(0.5f, 1);
        text.anchoredPosition = new Vector2(0, -6);
        text.sizeDelta = new Vector2(width, 600);
        var label = UIBuilder.Label<T>(text, "", 28, DialogChrome.BodyText, TextAnchor.UpperLeft);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.verticalOverflow = VerticalWrapMode.Overflow;
        label.lineSpacing = 1.2f;
        return label;
    }
}
