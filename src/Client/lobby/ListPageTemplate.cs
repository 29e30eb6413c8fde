using Client.UI;
using Engine;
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
}
