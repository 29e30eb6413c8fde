using Engine;
using Engine.Painting;
using Engine.Text;
using Engine.UI;

namespace Platform.Panels;

/// <summary>
/// The few UI pieces the outside world's screens are made of (a phone's SDK panels draw over the game on a
/// canvas of their own): nodes, rounded boxes, labels and buttons. Main thread only.
/// </summary>
internal static class PanelKit
{
    private sealed class RoundSprite
    {
        public Sprite? Value;
    }

    /// <summary>A root canvas drawn above the game at <paramref name="sortingOrder"/>.</summary>
    public static GameObject Canvas(string name, int sortingOrder)
    {
        var root = new GameObject(name, typeof(RectTransform));
        root.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return root;
    }

    public static RectTransform Node(Transform parent, string name)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>A node stretched over its parent, inset by the given margins.</summary>
    public static RectTransform Fill(Transform parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var rt = Node(parent, name);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>A node of a fixed size whose pivot sits at <paramref name="anchor"/> of its parent, moved by <paramref name="pos"/>.</summary>
    public static RectTransform Place(Transform parent, string name, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        var rt = Node(parent, name);
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        return rt;
    }

    public static RectTransform Box(Transform parent, string name, Vector2 pos, Vector2 size, Color color, bool raycast, bool rounded = true) =>
        Tint(Place(parent, name, new Vector2(0.5f, 0.5f), pos, size), color, raycast, rounded);

    /// <summary>Gives a node a tinted image: a rounded, nine-sliced box unless <paramref name="rounded"/> is false.</summary>
    public static RectTransform Tint(RectTransform rt, Color color, bool raycast, bool rounded = true)
    {
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = rounded && rt.sizeDelta.y > 8 ? Round : null;
        img.type = Image.Type.Sliced;
        img.color = color;
        img.raycastTarget = raycast;
        return rt;
    }

    public static Text Label(RectTransform parent, string name, string text, int size, Color color, Vector2 pos, Vector2 box, bool bold = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var rt = Place(parent, name, new Vector2(0.5f, 0.5f), pos, box);
        return Style(rt.gameObject.AddComponent<Text>(), text, size, color, bold, align);
    }

    public static Text Style(Text t, string text, int size, Color color, bool bold = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.bold = bold;
        t.alignment = align;
        return t;
    }

    public static Button Button(RectTransform rt, Color pressed, Action onClick)
    {
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = rt.GetComponent<Image>();
        b.colors = b.colors with { pressedColor = pressed, highlightedColor = Color.white, selectedColor = Color.white };
        b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A white rounded square, nine-sliced, tinted by each box.</summary>
    public static Sprite Round => ProcessState.Of<RoundSprite>().Value ??= PaintRound();

    private static Sprite PaintRound()
    {
        const int size = 64, radius = 20;
        var p = new Painter(size, size);
        p.Fill(Shape.RoundRect(0, 0, size, size, radius), Color.white);
        return Sprite.Create(p.ToTexture("panel_round"), new Vector4(radius, radius, radius, radius), "panel_round");
    }
}
