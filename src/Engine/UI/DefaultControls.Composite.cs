/*
 * Assembles the controls that need nested objects: an input field, a scroll view with two bars and
 * a drop-down with its list. Each method works from the root down, making children with
 * CreateUIObject and Label and placing them with Stretch or explicit anchors. Component references
 * are assigned once the objects they point to exist. Nothing is kept between calls, so each call
 * yields a separate tree. Insets, bar widths and offsets are plain numbers that depend on one
 * another, so a change to one usually needs its neighbours checked.
 */
using Engine.Text;

namespace Engine.UI;

public static partial class DefaultControls
{
    /// <summary>
    /// The hint and the typed text are two Text children with the same insets, so one appears
    /// exactly where the other does. Both get a 300 by 47 box inside the 320 by 60 control: 320 -
    /// 10 - 10 across and 60 - 6 - 7 up.
    /// </summary>
    public static GameObject CreateInputField(string placeholder = "Enter text...")
    {
        var go = CreateUIObject("InputField", null, new Vector2(320, 60));
        var img = go.AddComponent<Image>();
        img.color = ControlColor;
        var hint = Label(go.transform, "Placeholder", placeholder, TextAnchor.MiddleLeft);
        hint.color = TextColor.WithAlpha(0.5f);
        hint.fontStyle = FontStyle.Italic;
        Stretch(hint.gameObject, 10, 6, 10, 7);
        var text = Label(go.transform, "Text", "", TextAnchor.MiddleLeft);
        Stretch(text.gameObject, 10, 6, 10, 7);
        var field = go.AddComponent<InputField>();
        field.targetGraphic = img;
        field.textComponent = text;
        field.placeholder = hint;
        return go;
    }

    /// <summary>A scroll view: "Viewport" (clipping) holding "Content", with both scrollbars.</summary>
    public static GameObject CreateScrollView()
    {
        var go = CreateUIObject("Scroll View", null, new Vector2(400, 400));
        go.AddComponent<Image>().color = PanelColor;
        var scroll = go.AddComponent<ScrollRect>();
        var viewport = CreateUIObject("Viewport", go.transform);
        // Leaves 20 units free at the bottom and right for the bars, so the viewport is 380 by 380
        // in the 400 square. These insets must match the bars' thickness below.
        Stretch(viewport, 0, 20, 20, 0);
        viewport.AddComponent<RectMask2D>();
        var content = CreateUIObject("Content", viewport.transform);
        var contentRect = (RectTransform)content.transform;
        // Anchors and pivot sit on the viewport's top edge, so a taller content grows downwards. A
        // width delta of 0 takes the viewport's full 380, while 600 high overruns it by 220, which
        // gives something to scroll.
        contentRect.anchorMin = new Vector2(0, 1);
        contentRect.anchorMax = Vector2.one;
        contentRect.pivot = new Vector2(0, 1);
        contentRect.sizeDelta = new Vector2(0, 600);
        var hbar = CreateScrollbar(Scrollbar.Direction.LeftToRight);
        hbar.name = "Scrollbar Horizontal";
        hbar.transform.SetParent(go.transform, false);
        var h = (RectTransform)hbar.transform;
        h.anchorMin = Vector2.zero;
        h.anchorMax = new Vector2(1, 0);
        h.pivot = Vector2.zero;
        // Across full-width anchors the -20 gives 400 - 20 = 380, so the bar ends where the
        // vertical one begins.
        h.sizeDelta = new Vector2(-20, 20);
        h.anchoredPosition = Vector2.zero;
        var vbar = CreateScrollbar(Scrollbar.Direction.BottomToTop);
        vbar.name = "Scrollbar Vertical";
        vbar.transform.SetParent(go.transform, false);
        var v = (RectTransform)vbar.transform;
        v.anchorMin = new Vector2(1, 0);
        v.anchorMax = Vector2.one;
        v.pivot = Vector2.one;
        // With the pivot at the top right, the 20 taken off the height comes off the bottom,
        // leaving the corner between the bars empty.
        v.sizeDelta = new Vector2(20, -20);
        v.anchoredPosition = Vector2.zero;
        scroll.content = contentRect;
        scroll.viewport = (RectTransform)viewport.transform;
        scroll.horizontalScrollbar = hbar.GetComponent<Scrollbar>();
        scroll.verticalScrollbar = vbar.GetComponent<Scrollbar>();
        return go;
    }

    /// <summary>A drop-down with "Label", "Arrow" and an inactive "Template" list of "Item" toggles.</summary>
    public static GameObject CreateDropdown()
    {
        var go = CreateUIObject("Dropdown", null, new Vector2(320, 60));
        var img = go.AddComponent<Image>();
        img.color = ControlColor;
        var label = Label(go.transform, "Label", "", TextAnchor.MiddleLeft);
        // The 50 on the right clears the arrow, which is 30 wide and centred 25 from the edge, so
        // it covers 10 to 40.
        Stretch(label.gameObject, 10, 6, 50, 7);
        var arrow = CreateUIObject("Arrow", go.transform, new Vector2(30, 30));
        var arrowRect = (RectTransform)arrow.transform;
        arrowRect.anchorMin = arrowRect.anchorMax = new Vector2(1, 0.5f);
        arrowRect.anchoredPosition = new Vector2(-25, 0);
        var arrowImage = arrow.AddComponent<Image>();
        arrowImage.color = TextColor;
        arrowImage.raycastTarget = false;

        var template = CreateUIObject("Template", go.transform);
        var tr = (RectTransform)template.transform;
        tr.anchorMin = Vector2.zero;
        tr.anchorMax = new Vector2(1, 0);
        // The pivot on the list's top edge and the anchors on the control's bottom edge hang the
        // list below the control; the offset of 2 makes them overlap slightly.
        tr.pivot = new Vector2(0.5f, 1);
        tr.anchoredPosition = new Vector2(0, 2);
        tr.sizeDelta = new Vector2(0, 300);
        template.AddComponent<Image>().color = ControlColor;
        var scroll = template.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var viewport = CreateUIObject("Viewport", template.transform);
        Stretch(viewport);
        viewport.AddComponent<RectMask2D>();
        var content = CreateUIObject("Content", viewport.transform);
        var cr = (RectTransform)content.transform;
        cr.anchorMin = new Vector2(0, 1);
        cr.anchorMax = Vector2.one;
        cr.pivot = new Vector2(0.5f, 1);
        cr.sizeDelta = new Vector2(0, 60);
        var item = CreateUIObject("Item", content.transform);
        var ir = (RectTransform)item.transform;
        ir.anchorMin = new Vector2(0, 1);
        ir.anchorMax = Vector2.one;
        ir.pivot = new Vector2(0.5f, 1);
        ir.sizeDelta = new Vector2(0, 60);
        var toggle = item.AddComponent<Toggle>();
        var itemBg = CreateUIObject("Item Background", item.transform);
        Stretch(itemBg);
        var itemBgImage = itemBg.AddComponent<Image>();
        itemBgImage.color = ControlColor;
        // Centred 20 from the left and 20 wide, the mark covers 10 to 30, so the label's left
        // inset of 40 leaves a gap of 10.
        var check = CreateUIObject("Item Checkmark", item.transform, new Vector2(20, 20));
        var chr = (RectTransform)check.transform;
        chr.anchorMin = chr.anchorMax = new Vector2(0, 0.5f);
        chr.anchoredPosition = new Vector2(20, 0);
        var checkImage = check.AddComponent<Image>();
        checkImage.color = AccentColor;
        checkImage.raycastTarget = false;
        var itemLabel = Label(item.transform, "Item Label", "Option", TextAnchor.MiddleLeft);
        Stretch(itemLabel.gameObject, 40, 2, 10, 2);
        toggle.targetGraphic = itemBgImage;
        toggle.graphic = checkImage;
        toggle.isOn = true;
        scroll.content = cr;
        scroll.viewport = (RectTransform)viewport.transform;
        template.SetActive(false);

        // The template and the item label lie in the subtree just switched off, so they are passed
        // on from the locals instead of being searched for.
        var dropdown = go.AddComponent<Dropdown>();
        dropdown.targetGraphic = img;
        dropdown.template = tr;
        dropdown.captionText = label;
        dropdown.itemText = itemLabel;
        dropdown.AddOptions(new List<string> { "Option A", "Option B", "Option C" });
        return go;
    }
}
