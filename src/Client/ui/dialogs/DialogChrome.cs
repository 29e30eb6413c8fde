using Client.Art;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The look every dialog-like page shares: a dimmed backdrop that catches the pointer, a framed panel
/// with a title band, and the "open" animation (the backdrop fades in while the panel pops up).
/// </summary>
internal static class DialogChrome
{
    public static readonly Color Backdrop = new(0.04f, 0.03f, 0.14f, 0.66f);
    public static readonly Color TitleEdge = Palette.NavyDeep;
    public static readonly Color BodyText = Palette.Ink;

    /// <summary>Height of the title band at the top of the frame.</summary>
    public const float TitleBand = 84;

    /// <summary>The root of a dialog page: the backdrop and the panel of <paramref name="size"/> (<see cref="DialogPaths"/>).</summary>
    public static (GameObject root, RectTransform panel) Build<T>(string name, Vector2 size, float y = 20) where T : Page
    {
        var root = UIBuilder.Root(name);
        var page = root.AddComponent<T>();
        page.Overlay = true;
        page.isDialog = true;
        UIBuilder.Image(UIBuilder.Fill(root.transform, DialogPaths.Mask), "UIAtlas/Common/white", Backdrop, raycast: true);
        var panel = UIBuilder.Centered(root.transform, DialogPaths.Panel, new Vector2(0, y), size);
        UIBuilder.Image(panel, "UIAtlas/Common/dialog_frame", raycast: true);
        AddOpenClip(root, panel);
        return (root, panel);
    }

    /// <summary>The title in the band: a localised key, white on the sky colours.</summary>
    public static T Title<T>(RectTransform panel, string key) where T : Text
    {
        // Held to the panel's top, so that a panel sized to its content keeps its title in the band.
        var rt = UIBuilder.Node(panel.root, DialogPaths.Title);
        rt.anchorMin = new Vector2(0, 1);
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0.5f, 1);
        rt.offsetMin = new Vector2(70, -(TitleBand + 6));
        rt.offsetMax = new Vector2(-70, -8);
        var title = key.Length > 0 && typeof(T) == typeof(LocalizationText)
            ? (T)(Text)UIBuilder.LocLabel(rt, key, 38, Color.white, TextAnchor.MiddleCenter, bold: true)
            : UIBuilder.Label<T>(rt, key, 38, Color.white, TextAnchor.MiddleCenter, bold: true);
        title.horizontalOverflow = HorizontalWrapMode.Overflow;
        return UIBuilder.Outlined(title, TitleEdge, 2.5f);
    }

    /// <summary>The message in the cream body, above the button row.</summary>
    public static Text Message(RectTransform panel, float bottom = 160)
    {
        var rt = UIBuilder.Fill(panel.root, DialogPaths.Info, 54, bottom, 54, TitleBand + 34);
        var text = UIBuilder.Label(rt, "", 30, BodyText);
        text.lineSpacing = 1.15f;
        return text;
    }

    /// <summary>The red round close button on the frame's top-right corner.</summary>
    public static Button Close(RectTransform panel, Action onClick)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(panel.root, DialogPaths.Close), Vector2.one, new Vector2(-20, -22), new Vector2(76, 76));
        var button = UIBuilder.Button(rt, "UIAtlas/Common/btn_close", null, TitleEdge);
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>The button row, whose buttons sit at local positions like (119, -58) about its centre.</summary>
    public static RectTransform ButtonRow(RectTransform panel) =>
        UIBuilder.Place(UIBuilder.Node(panel.root, DialogPaths.Buttons), new Vector2(0.5f, 0), new Vector2(0, 160), Vector2.zero);

    /// <summary>The button at <paramref name="path"/> in the row, with a localised label or the plain <paramref name="plainText"/>.</summary>
    public static Button RowButton(RectTransform row, string path, string sprite, string labelKey, Vector2 at, ButtonStyle style)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(row.root, path), new Vector2(0.5f, 0.5f), at, new Vector2(216, 88));
        return UIBuilder.Button(rt, sprite, labelKey, style.Outline, 32);
    }

    private static void AddOpenClip(GameObject root, RectTransform panel)
    {
        var anim = root.AddComponent<UIAnimation>();
        anim.AddClip("open", a => Tweens.Sequence()
            .Append(a.Group.TweenFade(1f, 0.18f).From(0f).SetEase(Ease.OutQuad))
            .Join(panel.TweenScale(Vector3.one, 0.28f).From(new Vector3(0.72f, 0.72f, 1)).SetEase(Ease.OutBack)));
    }
}
