/*
 * Creates the simple controls and holds the helpers and colours that the larger ones are built
 * with too. Control methods start from CreateUIObject, which guarantees a RectTransform, then
 * place children through Stretch or anchors and link components to the finished children. The only
 * shared state is the read-only palette and the font size. Sizes given to a root count only while
 * its anchors coincide; a caller that spreads them must set the size or offsets again, as
 * CreateScrollView does with its bars.
 */
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Builds the standard controls as object trees with the usual child names ("Text", "Placeholder",
/// "Fill Area/Fill", "Template/Viewport/Content/Item" ...), drawn in plain colours. Templates restyle them.
/// Each returns the control's root object, not yet parented.
/// </summary>
public static partial class DefaultControls
{
    public static readonly Color PanelColor = new(1, 1, 1, 0.39f);
    public static readonly Color ControlColor = Color.white;
    /// <summary>
    /// The f suffix matters: 50 / 255 in integers would be 0, where this gives about 0.196.
    /// </summary>
    public static readonly Color TextColor = new(50 / 255f, 50 / 255f, 50 / 255f, 1);
    public static readonly Color TrackColor = new(0.85f, 0.85f, 0.85f, 1);
    public static readonly Color AccentColor = new(0.35f, 0.6f, 0.95f, 1);

    /// <summary>
    /// Used by CreateText and Label, so a change reaches the captions of the composed controls,
    /// whose boxes have fixed insets and do not grow with it. As a public const it is copied into
    /// other assemblies when they are compiled.
    /// </summary>
    public const int FontSize = 28;

    /// <summary>
    /// A size of (0, 0) counts as not given and leaves the RectTransform's own 100 by 100, so a
    /// zero size has to be set afterwards. Parenting with false keeps the anchored position rather
    /// than the world position.
    /// </summary>
    public static GameObject CreateUIObject(string name, Transform? parent, Vector2 size = default)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent is not null) go.transform.SetParent(parent, false);
        if (size != default) ((RectTransform)go.transform).sizeDelta = size;
        return go;
    }

    /// <summary>
    /// Spreads the anchors over the whole parent and sets the gap to each edge. Right and top are
    /// negated because offsetMax is measured from the parent's upper-right corner, where inwards is
    /// negative. With 8 on all sides the size delta becomes -16, so a 40 by 40 parent gives a 24 by
    /// 24 rect.
    /// </summary>
    public static RectTransform Stretch(GameObject go, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rt = (RectTransform)go.transform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>
    /// Having no fixed size, the panel's rect is empty until it is put under a rect parent, which
    /// it then fills.
    /// </summary>
    public static GameObject CreatePanel()
    {
        var go = CreateUIObject("Panel", null);
        Stretch(go);
        go.AddComponent<Image>().color = PanelColor;
        return go;
    }

    public static GameObject CreateText(string text = "New Text")
    {
        var go = CreateUIObject("Text", null, new Vector2(320, 60));
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = FontSize;
        t.color = TextColor;
        return go;
    }

    public static GameObject CreateImage()
    {
        var go = CreateUIObject("Image", null, new Vector2(100, 100));
        go.AddComponent<Image>();
        return go;
    }

    public static GameObject CreateRawImage()
    {
        var go = CreateUIObject("RawImage", null, new Vector2(100, 100));
        go.AddComponent<RawImage>();
        return go;
    }

    public static GameObject CreateButton(string label = "Button")
    {
        var go = CreateUIObject("Button", null, new Vector2(320, 60));
        var img = go.AddComponent<Image>();
        img.color = ControlColor;
        var button = go.AddComponent<Button>();
        button.targetGraphic = img;
        var text = Label(go.transform, "Text", label, TextAnchor.MiddleCenter);
        Stretch(text.gameObject);
        return go;
    }

    /// <summary>
    /// The root carries no graphic of its own, so the pointer can only hit the box or the label.
    /// The box takes the left 40 units and the label starts at 52, leaving a gap of 12.
    /// </summary>
    public static GameObject CreateToggle(string label = "Toggle")
    {
        var go = CreateUIObject("Toggle", null, new Vector2(320, 40));
        var toggle = go.AddComponent<Toggle>();
        var bg = CreateUIObject("Background", go.transform, new Vector2(40, 40));
        var bgRect = (RectTransform)bg.transform;
        bgRect.anchorMin = bgRect.anchorMax = new Vector2(0, 1);
        bgRect.pivot = new Vector2(0, 1);
        var bgImage = bg.AddComponent<Image>();
        bgImage.color = ControlColor;
        var check = CreateUIObject("Checkmark", bg.transform);
        Stretch(check, 8, 8, 8, 8);
        var checkImage = check.AddComponent<Image>();
        checkImage.color = AccentColor;
        checkImage.raycastTarget = false;
        var label2 = Label(go.transform, "Label", label, TextAnchor.MiddleLeft);
        Stretch(label2.gameObject, 52, 0, 0, 0);
        // Clicking the label flips the toggle too.
        label2.raycastTarget = true;
        toggle.targetGraphic = bgImage;
        toggle.graphic = checkImage;
        toggle.isOn = true;
        return go;
    }

    public static GameObject CreateSlider()
    {
        var go = CreateUIObject("Slider", null, new Vector2(320, 40));
        var bg = CreateUIObject("Background", go.transform);
        // Insets of 12 above and below thin the 40-high control to a 16-high track.
        Stretch(bg, 0, 12, 0, 12);
        bg.AddComponent<Image>().color = TrackColor;
        var fillArea = CreateUIObject("Fill Area", go.transform);
        Stretch(fillArea, 10, 12, 25, 12);
        // The size delta adds 20 to whatever width the anchors span, 10 on each side, while its
        // height of 0 leaves the height wholly to the anchors.
        var fill = CreateUIObject("Fill", fillArea.transform);
        ((RectTransform)fill.transform).sizeDelta = new Vector2(20, 0);
        fill.AddComponent<Image>().color = AccentColor;
        var handleArea = CreateUIObject("Handle Slide Area", go.transform);
        // The inset of 20 is half the handle's width of 40, so a handle centred on either end of
        // this area just reaches the control's edge. Change the two together.
        Stretch(handleArea, 20, 0, 20, 0);
        var handle = CreateUIObject("Handle", handleArea.transform);
        ((RectTransform)handle.transform).sizeDelta = new Vector2(40, 0);
        var handleImage = handle.AddComponent<Image>();
        handleImage.color = ControlColor;
        var slider = go.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fill.transform;
        slider.handleRect = (RectTransform)handle.transform;
        slider.targetGraphic = handleImage;
        return go;
    }

    public static GameObject CreateScrollbar(Scrollbar.Direction direction = Scrollbar.Direction.LeftToRight)
    {
        bool horizontal = direction is Scrollbar.Direction.LeftToRight or Scrollbar.Direction.RightToLeft;
        var go = CreateUIObject("Scrollbar", null, horizontal ? new Vector2(320, 20) : new Vector2(20, 320));
        go.AddComponent<Image>().color = TrackColor;
        var area = CreateUIObject("Sliding Area", go.transform);
        // Shrinks the 20-unit thickness to 0 and the length from 320 to 300. The handle's size
        // delta of 20 adds both back, so it is as thick as the bar and can reach its ends,
        // whichever way the bar runs.
        Stretch(area, 10, 10, 10, 10);
        var handle = CreateUIObject("Handle", area.transform);
        ((RectTransform)handle.transform).sizeDelta = new Vector2(20, 20);
        var handleImage = handle.AddComponent<Image>();
        handleImage.color = ControlColor;
        var bar = go.AddComponent<Scrollbar>();
        bar.handleRect = (RectTransform)handle.transform;
        bar.targetGraphic = handleImage;
        bar.direction = direction;
        return go;
    }

    /// <summary>
    /// The new object keeps the default 100 by 100 rect, so callers stretch it into place
    /// themselves.
    /// </summary>
    internal static Text Label(Transform parent, string name, string text, TextAnchor alignment)
    {
        var go = CreateUIObject(name, parent);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = FontSize;
        t.color = TextColor;
        t.alignment = alignment;
        return t;
    }
}
