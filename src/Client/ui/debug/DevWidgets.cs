using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>The painted controls the developer pages are made of: switch rows, buttons, fields and a drop-down.</summary>
internal static class DevWidgets
{
    private const string Atlas = "UIAtlas/Common/";

    /// <summary>A row of <paramref name="size"/> at <paramref name="top"/> below its parent's top edge, centred across.</summary>
    public static RectTransform Row(Transform parent, string name, float top, Vector2 size) =>
        UIBuilder.Place(UIBuilder.Node(parent, name), new Vector2(0.5f, 1), new Vector2(0, -top - size.y / 2), size);

    public static Text Label(RectTransform rt, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft, bool bold = false) =>
        UIBuilder.Label(rt, text, size, color, alignment, bold);

    /// <summary>A whole row that switches: its label at the left, the painted switch at the right.</summary>
    public static Toggle SwitchRow(Transform parent, string name, string label, float top, float width)
    {
        var row = Row(parent, name, top, new Vector2(width, 76));
        var hit = row.gameObject.AddComponent<Image>();
        hit.color = new Color(1, 1, 1, 0);
        Label(UIBuilder.Fill(row, "Label", 8, 0, 130, 0), label, 30, Palette.Ink, bold: true);
        var track = UIBuilder.Place(UIBuilder.Node(row, "Background"), new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(104, 60));
        var off = UIBuilder.Image(track, Atlas + "toggle_off", raycast: true);
        var check = UIBuilder.Image(UIBuilder.Fill(track, "Checkmark"), Atlas + "toggle_on");
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        toggle.graphic = check;
        toggle.toggleTransition = Toggle.ToggleTransition.Fade;
        return toggle;
    }

    public static Button Button(Transform parent, string name, string sprite, string? label, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(parent, name), anchor, pos, size);
        var img = UIBuilder.Image(rt, Atlas + sprite, raycast: true);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        if (label is not null)
        {
            var text = Label(UIBuilder.Fill(rt, "Text", 0, 6, 0, 0), label, 32, Palette.White, TextAnchor.MiddleCenter, bold: true);
            var outline = text.gameObject.AddComponent<Outline>();
            outline.effectColor = Palette.Darken(Palette.Blue.Bevel, 0.3f);
        }
        return button;
    }

    public static InputField Input(Transform parent, string name, string placeholder, float top, float width)
    {
        var go = DefaultControls.CreateInputField(placeholder);
        UIBuilder.Attach(go, parent, name);
        var rt = (RectTransform)go.transform;
        UIBuilder.Place(rt, new Vector2(0.5f, 1), new Vector2(0, -top - 36), new Vector2(width, 72));
        var img = go.GetComponent<Image>()!;
        img.sprite = UIBuilder.Sprite(Atlas + "input_bg");
        img.type = Image.Type.Sliced;
        foreach (var t in go.GetComponentsInChildren<Text>(true))
        {
            t.fontSize = 28;
            UIBuilder.Stretch(t.rectTransform, 22, 6, 22, 6);
        }
        return go.GetComponent<InputField>()!;
    }

    public static Dropdown Dropdown(Transform parent, string name, float top, float width)
    {
        var go = DefaultControls.CreateDropdown();
        UIBuilder.Attach(go, parent, name);
        var rt = (RectTransform)go.transform;
        UIBuilder.Place(rt, new Vector2(0.5f, 1), new Vector2(0, -top - 36), new Vector2(width, 72));
        var dropdown = go.GetComponent<Dropdown>()!;
        dropdown.ClearOptions();
        var img = go.GetComponent<Image>()!;
        img.sprite = UIBuilder.Sprite(Atlas + "input_bg");
        img.type = Image.Type.Sliced;
        if (dropdown.captionText is { } caption)
        {
            caption.fontSize = 28;
            caption.color = Palette.Ink;
            UIBuilder.Stretch(caption.rectTransform, 22, 6, 70, 6);
        }
        var arrow = go.transform.Find("Arrow")!.GetComponent<Image>()!;
        arrow.sprite = UIBuilder.Sprite(Atlas + "arrow");
        arrow.color = Palette.Navy;
        arrow.rectTransform.sizeDelta = new Vector2(34, 30);
        arrow.rectTransform.anchoredPosition = new Vector2(-38, 0);
        arrow.rectTransform.localEulerAngles = new Vector3(0, 0, -90);
        var list = dropdown.template!;
        var listImage = list.GetComponent<Image>()!;
        listImage.sprite = UIBuilder.Sprite(Atlas + "panel_inner");
        listImage.type = Image.Type.Sliced;
        list.sizeDelta = new Vector2(0, 240);
        if (dropdown.itemText is { } itemText)
        {
            itemText.fontSize = 28;
            itemText.color = Palette.Ink;
        }
        return dropdown;
    }
}
