using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// Small helpers for template builders: rect nodes placed by anchors, sprites from the atlases and texts
/// in the shipped font. Canvas units, y up (anchor 0,0 is the parent's lower-left corner).
/// </summary>
public static class UIBuilder
{
    /// <summary>The name of a raised button's label under the button.</summary>
    public const string ButtonLabel = "$Text";

    /// <summary>The inactive root of a template, stretched over its parent.</summary>
    public static GameObject Root(string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.SetActive(false);
        Stretch((RectTransform)go.transform);
        return go;
    }

    /// <summary>
    /// A new node named <paramref name="name"/> under <paramref name="parent"/>; a path ("$Panel/$Title") makes the
    /// node at that path, under the existing object its leading parts name, so a page's path constant serves both.
    /// </summary>
    public static RectTransform Node(Transform parent, string name)
    {
        var go = new GameObject(name, typeof(RectTransform));
        Attach(go, parent, name);
        return (RectTransform)go.transform;
    }

    /// <summary>Places a made object at <paramref name="path"/> under <paramref name="parent"/>, named after the path's last part.</summary>
    public static void Attach(GameObject go, Transform parent, string path)
    {
        int slash = path.LastIndexOf('/');
        if (slash >= 0)
        {
            parent = parent.Find(path[..slash])
                ?? throw new InvalidOperationException("[UIBuilder] " + parent.name + " has no \"" + path[..slash] + "\" to hold " + path[(slash + 1)..]);
        }
        go.name = path[(slash + 1)..];
        go.transform.SetParent(parent, false);
    }

    /// <summary>A node that fills its parent less the given insets.</summary>
    public static RectTransform Fill(Transform parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Stretch(Node(parent, name), left, bottom, right, top);

    /// <summary>A node of <paramref name="size"/> whose centre sits at <paramref name="pos"/> from the parent's centre.</summary>
    public static RectTransform Centered(Transform parent, string name, Vector2 pos, Vector2 size) =>
        Place(Node(parent, name), new Vector2(0.5f, 0.5f), pos, size);

    public static RectTransform Stretch(RectTransform rt, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>Anchors the node at one point of its parent and places its centre <paramref name="pos"/> from there.</summary>
    public static RectTransform Place(RectTransform rt, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        return rt;
    }

    public static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);

    /// <summary>Makes the node a vertical scroll view that clips its content and catches drags over its whole area.</summary>
    public static ScrollRect VerticalScroll(RectTransform rt)
    {
        Image(rt, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        rt.gameObject.AddComponent<RectMask2D>();
        var view = rt.gameObject.AddComponent<ScrollRect>();
        view.horizontal = false;
        view.movementType = ScrollRect.MovementType.Clamped;
        view.viewport = rt;
        return view;
    }

    /// <summary>
    /// A vertical scroll view on <paramref name="frame"/> whose viewport, inset by the margins, clips the content and
    /// catches drags over its whole area.
    /// </summary>
    public static ScrollRect InsetVerticalScroll(RectTransform frame, float left, float bottom, float right, float top)
    {
        var scroll = frame.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var viewport = Fill(frame, "Viewport", left, bottom, right, top);
        viewport.gameObject.AddComponent<RectMask2D>();
        Image(viewport, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        scroll.viewport = viewport;
        return scroll;
    }

    /// <summary>
    /// Makes <paramref name="content"/> a vertical loop list of <paramref name="cell"/>, <paramref name="rows"/> by
    /// <paramref name="columns"/> cells a page. The list is added while the content is inactive, so it wakes with its
    /// cell already set and hides the template at once.
    /// </summary>
    public static Widgets.UILoopList VerticalLoopList(RectTransform content, RectTransform cell, int rows, int columns,
        float gapY, float topPadding, float bottomPadding, float gapX = 0)
    {
        content.gameObject.SetActive(false);
        var list = content.gameObject.AddComponent<Widgets.UILoopList>();
        list.m_Cell = cell;
        list.direction = Widgets.UILoopList.Direction.Vertical;
        list.m_Page = new Vector2(rows, columns);
        list.m_BufferNo = 1;
        list.cellGapX = gapX;
        list.cellGapY = gapY;
        list.topPadding = topPadding;
        list.bottomPadding = bottomPadding;
        content.gameObject.SetActive(true);
        return list;
    }

    /// <summary>An image of a sprite, nine-sliced when the sprite has a border; decorative unless asked.</summary>
    public static Image Image(RectTransform rt, string? sprite, Color? color = null, bool raycast = false)
    {
        var img = rt.gameObject.AddComponent<Image>();
        if (sprite is not null)
        {
            img.sprite = Sprite(sprite) ?? throw new InvalidOperationException("[UIBuilder] no sprite at " + sprite);
            if (img.hasBorder) img.type = Engine.UI.Image.Type.Sliced;
        }
        img.color = color ?? Color.white;
        img.raycastTarget = raycast;
        return img;
    }

    public static T Label<T>(RectTransform rt, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
        where T : Text
    {
        var t = rt.gameObject.AddComponent<T>();
        t.fontSize = size;
        t.color = color;
        t.alignment = alignment;
        t.bold = bold;
        t.text = text;
        return t;
    }

    public static Text Label(RectTransform rt, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false) =>
        Label<Text>(rt, text, size, color, alignment, bold);

    /// <summary>A text that shows the localised text of <paramref name="key"/> in the current language.</summary>
    public static LocalizationText LocLabel(RectTransform rt, string key, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var t = Label<LocalizationText>(rt, "", size, color, alignment, bold);
        t.KeyString = key;
        return t;
    }

    /// <summary>
    /// A text field on the painted input plate: ink text "Text" over the given placeholder, with a navy caret.
    /// The placeholder is the caller's, so that it can be a localised hint or a text the page fills in.
    /// </summary>
    public static InputField TextInput(RectTransform rt, Text placeholder, int fontSize)
    {
        var bg = Image(rt, "UIAtlas/Common/input_bg", raycast: true);
        var text = Label(Fill(rt, "Text", 24, 8, 24, 8), "", fontSize, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        placeholder.fontSize = fontSize;
        placeholder.color = Palette.Ink.WithAlpha(0.4f);
        placeholder.alignment = TextAnchor.MiddleLeft;
        var field = rt.gameObject.AddComponent<InputField>();
        field.targetGraphic = bg;
        field.textComponent = text;
        field.placeholder = placeholder;
        field.caretColor = Palette.Navy;
        return field;
    }

    /// <summary>A dark outline that keeps light text readable on any colour.</summary>
    public static T Outlined<T>(T text, Color edge, float width = 2) where T : Text
    {
        var o = text.gameObject.AddComponent<Outline>();
        o.effectColor = edge;
        o.effectDistance = new Vector2(width, -width);
        return text;
    }

    /// <summary>A soft drop shadow under a graphic.</summary>
    public static T Shadowed<T>(T graphic, Color shade, float dy = 3) where T : Graphic
    {
        var s = graphic.gameObject.AddComponent<Shadow>();
        s.effectColor = shade;
        s.effectDistance = new Vector2(0, -dy);
        return graphic;
    }

    /// <summary>
    /// A raised button: the sprite (nine-sliced), darkened while pressed, with a localised label "$Text"
    /// outlined in <paramref name="edge"/>. Without a label key the button carries no text.
    /// </summary>
    public static Button Button(RectTransform rt, string sprite, string? labelKey, Color edge, int fontSize = 32)
    {
        var img = Image(rt, sprite, raycast: true);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        button.colors = button.colors with
        {
            highlightedColor = Color.white,
            pressedColor = new Color(0.8f, 0.8f, 0.85f),
            selectedColor = Color.white,
            fadeDuration = 0.06f,
        };
        if (labelKey is not null)
        {
            // The label sits a little above the centre, on the button's face above its bevel.
            var label = LocLabel(Fill(rt, ButtonLabel, 12, 10, 12, 4), labelKey, fontSize, Color.white, bold: true);
            Outlined(label, edge, 2);
        }
        return button;
    }
}
