using Engine;
using Engine.Painting;
using Engine.Text;
using Engine.UI;

namespace Platform.Facebook;

/// <summary>
/// The login consent panel of the desktop stand-in, drawn over the game on a canvas of its own as the SDK's
/// dialog would be: who asks, what it asks for, "Continue as …" or "Cancel". Main thread only.
/// </summary>
public sealed class FacebookConsentPanel : IFacebookConsentPanel
{
    public const string ObjectName = "FacebookConsent";
    public const int SortingOrder = 30000;

    private static readonly Color Brand = Color.FromHex(0x1877F2);
    private static readonly Color BrandDeep = Color.FromHex(0x0F5BC4);
    private static readonly Color Ink = Color.FromHex(0x1C1E21);
    private static readonly Color Muted = Color.FromHex(0x606770);
    private static readonly Color Line = Color.FromHex(0xDADDE1);

    private sealed class RoundSprite
    {
        public Sprite? Value;
    }

    public Task<bool> AskAsync(string appName, IReadOnlyList<string> permissions)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var root = Build(appName, permissions, ok => answer.TrySetResult(ok));
        Watch(root, answer);
        return answer.Task;
    }

    // A panel destroyed with its scene (a scene load, the end of the run) answers "cancel", so no login waits for ever.
    private static void Watch(GameObject root, TaskCompletionSource<bool> answer) =>
        root.AddComponent<ConsentLifetime>().Closed = () => answer.TrySetResult(false);

    private static GameObject Build(string appName, IReadOnlyList<string> permissions, Action<bool> done)
    {
        var root = new GameObject(ObjectName, typeof(RectTransform));
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var dim = Fill(root.transform, "Backdrop");
        dim.gameObject.AddComponent<Image>().color = new Color(0, 0, 0, 0.55f);
        dim.gameObject.GetComponent<Image>()!.raycastTarget = true;

        var card = Box(root.transform, "Card", new Vector2(0, 0), new Vector2(600, 600), Color.white, raycast: true);
        var header = Box(card, "Header", new Vector2(0, 240), new Vector2(600, 120), Brand, raycast: false);
        // Square lower corners: the band meets the white card in a straight line.
        Box(card, "HeaderEdge", new Vector2(0, 190), new Vector2(600, 20), Brand, raycast: false, rounded: false).SetSiblingIndex(0);
        header.SetAsLastSibling();
        Label(header, "Title", "facebook", 52, Color.white, new Vector2(0, 0), new Vector2(560, 90), bold: true);

        Label(card, "Asks", appName + " would like to use your Facebook account.", 28, Ink, new Vector2(0, 120), new Vector2(520, 90), bold: true);
        var list = "It will receive:\n" + string.Join("\n", permissions.Select(Describe).Select(p => "•  " + p));
        Label(card, "Permissions", list, 26, Muted, new Vector2(0, 10), new Vector2(520, 130));
        Box(card, "Rule", new Vector2(0, -70), new Vector2(520, 2), Line, raycast: false);

        var name = FacebookSdk.LocalUserName;
        var go = Box(card, "$BtnContinue", new Vector2(0, -140), new Vector2(520, 96), Brand, raycast: true);
        Label(go, "Text", "Continue as " + name, 32, Color.white, Vector2.zero, new Vector2(500, 80), bold: true);
        Button(go, BrandDeep, () => Close(root, done, true));
        var cancel = Box(card, "$BtnCancel", new Vector2(0, -240), new Vector2(520, 80), Color.FromHex(0xE4E6EB), raycast: true);
        Label(cancel, "Text", "Cancel", 30, Ink, Vector2.zero, new Vector2(500, 70), bold: true);
        Button(cancel, Color.FromHex(0xC9CCD1), () => Close(root, done, false));
        return root;
    }

    private static void Close(GameObject root, Action<bool> done, bool ok)
    {
        if (root.GetComponent<ConsentLifetime>() is { } life) life.Closed = null;
        EngineObject.Destroy(root);
        done(ok);
    }

    private static string Describe(string permission) => permission switch
    {
        "public_profile" => "your name and profile picture",
        "email" => "your email address",
        _ => permission,
    };

    private static RectTransform Fill(Transform parent, string name)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = Vector2.zero;
        rt.offsetMax = Vector2.zero;
        return rt;
    }

    private static RectTransform Box(Transform parent, string name, Vector2 pos, Vector2 size, Color color, bool raycast, bool rounded = true)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = rounded && size.y > 8 ? Round : null;
        img.type = Image.Type.Sliced;
        img.color = color;
        img.raycastTarget = raycast;
        return rt;
    }

    private static void Label(RectTransform parent, string name, string text, int size, Color color, Vector2 pos, Vector2 box, bool bold = false)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = box;
        rt.anchoredPosition = pos;
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.bold = bold;
        t.alignment = TextAnchor.MiddleCenter;
    }

    private static void Button(RectTransform rt, Color pressed, Action onClick)
    {
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = rt.GetComponent<Image>();
        b.colors = b.colors with { pressedColor = pressed, highlightedColor = Color.white, selectedColor = Color.white };
        b.onClick.AddListener(onClick);
    }

    /// <summary>A white rounded square, nine-sliced, tinted by each box.</summary>
    private static Sprite Round => ProcessState.Of<RoundSprite>().Value ??= PaintRound();

    private static Sprite PaintRound()
    {
        const int size = 64, radius = 20;
        var p = new Painter(size, size);
        p.Fill(Shape.RoundRect(0, 0, size, size, radius), Color.white);
        return Sprite.Create(p.ToTexture("facebook_round"), new Vector4(radius, radius, radius, radius), "facebook_round");
    }

    /// <summary>Tells the panel's owner when the panel goes with its scene before it was answered.</summary>
    private sealed class ConsentLifetime : MonoBehaviour
    {
        public Action? Closed;

        protected override void OnDestroy() => Closed?.Invoke();
    }
}
