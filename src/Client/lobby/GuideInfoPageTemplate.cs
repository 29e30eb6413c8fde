/*
 * Builds the part common to the tutorial's full pages and returns the root and the panel, so the
 * caller can add its own picture and then call MainButton. Neither button gets its handler here:
 * GuideInfoPage.Bind finds them by path, so the caller must put its main button at the page's
 * ClosePath.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// What the two guide pages' templates share: the framed panel with its title, a picture band, three tips with
/// their icons, and the skip link at the bottom.
/// </summary>
internal static class GuideInfoPageTemplate
{
    public static readonly Vector2 Size = new(640, 940);

    public static (GameObject root, RectTransform panel) Build<T>(string titleKey, (string icon, string key)[] tips) where T : GuideInfoPage
    {
        var (root, panel) = DialogChrome.Build<T>(typeof(T).Name, Size, 0);
        DialogChrome.Title<LocalizationText>(panel, titleKey);
        UIBuilder.Image(UIBuilder.Fill(panel, "Picture", 30, 530, 30, DialogChrome.TitleBand + 20), "UIAtlas/Common/panel_inner");
        for (int i = 0; i < tips.Length; i++)
        {
            // Tips are centred 520, 616 and 712 below the panel's top. The third ends at 755 and a
            // main button in this panel starts at 764, so a fourth tip would run into it.
            var row = UIBuilder.Place(UIBuilder.Node(panel, "Tip" + i), new Vector2(0.5f, 1), new Vector2(0, -(520 + i * 96)), new Vector2(560, 86));
            UIBuilder.Image(row, "UIAtlas/Common/card");
            UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(row, "Icon"), new Vector2(0, 0.5f), new Vector2(46, 0), new Vector2(64, 64)), tips[i].icon)
                .preserveAspect = true;
            var text = UIBuilder.LocLabel(UIBuilder.Fill(row, "Text", 92, 6, 18, 6), tips[i].key, 24, Palette.Ink, TextAnchor.MiddleLeft);
            text.horizontalOverflow = HorizontalWrapMode.Wrap;
        }
        var skip = UIBuilder.Place(UIBuilder.Node(root.transform, GuideInfoPage.SkipPath), new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(260, 48));
        // A fully transparent image still takes raycasts, which makes the whole 260 by 48 area
        // tappable rather than leaving the link without a surface to hit.
        var hit = UIBuilder.Image(skip, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        skip.gameObject.AddComponent<Button>().targetGraphic = hit;
        UIBuilder.LocLabel(UIBuilder.Fill(skip, "Text"), "DZ_GUIDE_SKIP", 24, Palette.Navy.WithAlpha(0.75f), bold: true);
        return (root, panel);
    }

    /// <summary>The big button above the skip link.</summary>
    public static Button MainButton(GameObject root, string path, string sprite, string key, ButtonStyle style)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root.transform, path), new Vector2(0.5f, 0), new Vector2(0, 128), new Vector2(320, 96));
        return UIBuilder.Button(rt, sprite, key, style.Outline, 34);
    }
}
