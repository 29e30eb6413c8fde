using Client.Art;
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// What the wait overlays' templates share (<see cref="WaitFloating"/>): the clear full-screen blocker, and above
/// it the content with a dim layer, a dark card and the spinner.
/// </summary>
internal static class WaitFloatingTemplate
{
    public static readonly Color Dim = new(0.03f, 0.02f, 0.12f, 0.58f);

    public static (GameObject root, RectTransform content) Build<T>(Vector2 card, float cardY, float spinnerY) where T : WaitFloating
    {
        var root = UIBuilder.Root(typeof(T).Name);
        root.AddComponent<T>();
        // Clear, but it takes every tap from the moment the overlay shows.
        UIBuilder.Image((RectTransform)root.transform, null, new Color(0, 0, 0, 0), raycast: true);
        var content = UIBuilder.Fill(root.transform, WaitFloating.ContentPath);
        content.gameObject.AddComponent<CanvasGroup>();
        UIBuilder.Image(UIBuilder.Fill(content, "Dim"), "UIAtlas/Common/white", Dim);
        // A nearly opaque round backing under the dark panel, so the page below hardly shows through the card.
        UIBuilder.Image(UIBuilder.Centered(content, "CardBack", new Vector2(0, cardY), card - new Vector2(4, 4)), "UIAtlas/Common/round_mask",
            Palette.NavyDeep.WithAlpha(0.86f));
        UIBuilder.Image(UIBuilder.Centered(content, "Card", new Vector2(0, cardY), card), "UIAtlas/Common/panel_dark");
        UIBuilder.Image(UIBuilder.Centered(root.transform, WaitFloating.SpinnerPath, new Vector2(0, spinnerY), new Vector2(120, 120)), "UIAtlas/Common/spinner");
        return (root, content);
    }
}
