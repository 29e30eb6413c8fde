using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>
/// The controls the developer pages are made of, in the look of the game's other pages: localised labels in
/// ink and navy, switch rows, raised buttons, the painted text field and a drop-down on the same plate.
/// </summary>
internal static class DevWidgets
{
    private const string Atlas = "UIAtlas/Common/";

    /// <summary>A row of <paramref name="size"/> at <paramref name="top"/> below its parent's top edge, centred across.</summary>
    public static RectTransform Row(Transform parent, string name, float top, Vector2 size) =>
        UIBuilder.Place(UIBuilder.Node(parent, name), new Vector2(0.5f, 1), new Vector2(0, -top - size.y / 2), size);

    /// <summary>The localised text of <paramref name="key"/>.</summary>
    public static Text Label(RectTransform rt, string key, int size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft, bool bold = false) =>
        UIBuilder.LocLabel(rt, key, size, color, alignment, bold);

    /// <summary>
    /// A whole row that switches: its label at the left (a localisation key, or with <paramref name="isName"/> a
    /// name shown as it is), the painted switch at the right.
    /// </summary>
    public static Toggle SwitchRow(Transform parent, string name, string label, float top, float width, bool isName = false)
    {
        var row = Row(parent, name, top, new Vector2(width, 76));
        var hit = row.gameObject.AddComponent<Image>();
        hit.color = new Color(1, 1, 1, 0);
        var at = UIBuilder.Fill(row, "Label", 8, 0, 130, 0);
        if (isName) UIBuilder.Label(at, label, 30, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        else Label(at, label, 30, Palette.Ink, bold: true);
        var track = UIBuilder.Place(UIBuilder.Node(row, "Background"), new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(104, 60));
        var off = UIBuilder.Image(track, Atlas + "toggle_off", raycast: true);
        var check = UIBuilder.Image(UIBuilder.Fill(track, "Checkmark"), Atlas + "toggle_on");
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        toggle.graphic = check;
        toggle.toggleTransition = Toggle.ToggleTransition.Fade;
        return toggle;
    }

    /// <summary>A raised button of <paramref name="sprite"/>, with the localised label of <paramref name="labelKey"/> when one is given.</summary>
    public static Button Button(Transform parent, string name, string sprite, string? labelKey, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(parent, name), anchor, pos, size);
        return UIBuilder.Button(rt, Atlas + sprite, labelKey, Palette.Blue.Outline);
    }

    /// <summary>The game's text field, with the localised hint of <paramref name="placeholderKey"/> while it is empty.</summary>
    public static InputField Input(Transform parent, string name, string placeholderKey, float top, float width)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(parent, name), new Vector2(0.5f, 1), new Vector2(0, -top - 36), new Vector2(width, 72));
        var hint = UIBuilder.LocLabel(UIBuilder.Fill(rt, "Placeholder", 24, 8, 24, 8), placeholderKey, 28, Palette.Ink);
        return UIBuilder.TextInput(rt, hint, 28);
    }

    /// <summary>A drop-down on the field's plate with the game's arrow; its list is a panel of ink rows.</summary>
    public static Dropdown Dropdown(Transform parent, string name, float top, float width)
    {
        var go = DefaultControls.CreateDropdown();
        UIBuilder.Attach(go, parent, name);
        var rt = (RectTransform)go.transform;
        UIBuilder.Place(rt, new Vector2(0.5f, 1), new Vector2(0, -top - 36), new Vector2(width, 72));
        var dropdown = go.GetComponent<Dropdown>()!;
        dropdown.ClearOptions();
        Plate(go.GetComponent<Image>()!, "input_bg");
        if (dropdown.captionText is { } caption)
        {
            caption.fontSize = 30;
            caption.bold = true;
            caption.color = Palette.Ink;
            UIBuilder.Stretch(caption.rectTransform, 24, 6, 80, 6);
        }
        var knob = UIBuilder.Place(UIBuilder.Node(rt, "Knob"), new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(56, 56));
        UIBuilder.Image(knob, Atlas + "btn_blue_round");
        var arrow = go.transform.Find("Arrow")!;
        arrow.SetParent(knob, false);
        var arrowImage = arrow.GetComponent<Image>()!;
        arrowImage.sprite = UIBuilder.Sprite(Atlas + "arrow");
        arrowImage.color = Color.white;
        arrowImage.rectTransform.anchorMin = arrowImage.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        arrowImage.rectTransform.sizeDelta = new Vector2(30, 26);
        arrowImage.rectTransform.anchoredPosition = new Vector2(0, 2);
        arrowImage.rectTransform.localEulerAngles = new Vector3(0, 0, -90);

        var list = dropdown.template!;
        Plate(list.GetComponent<Image>()!, "panel_inner");
        list.sizeDelta = new Vector2(0, 250);
        var item = list.Find("Viewport/Content/Item")!;
        ((RectTransform)item).sizeDelta = new Vector2(0, 72);
        Plate(item.Find("Item Background")!.GetComponent<Image>()!, "white").color = new Color(1, 1, 1, 0);
        var mark = item.Find("Item Checkmark")!.GetComponent<Image>()!;
        mark.sprite = UIBuilder.Sprite(Atlas + "radio_on");
        mark.color = Color.white;
        mark.rectTransform.sizeDelta = new Vector2(36, 36);
        mark.rectTransform.anchoredPosition = new Vector2(34, 0);
        if (dropdown.itemText is { } itemText)
        {
            // Each row shows its option; the template's own text is never seen.
            itemText.text = "";
            itemText.fontSize = 28;
            itemText.bold = true;
            itemText.color = Palette.Ink;
            UIBuilder.Stretch(itemText.rectTransform, 70, 2, 12, 2);
        }
        return dropdown;
    }

    private static Image Plate(Image img, string sprite)
    {
        img.sprite = UIBuilder.Sprite(Atlas + sprite);
        img.type = Image.Type.Sliced;
        img.color = Color.white;
        return img;
    }
}
