/*
 * Opens, fills, places and closes the dropdown's option list. Show copies the template, puts a
 * full-canvas blocker behind the copy, makes one toggle per option and lets FitList size and place
 * the result. Picking an item, clicking the blocker, cancelling and disabling the dropdown all end
 * in Hide, which destroys both objects and clears the shared fields. The options are read once on
 * opening, so later changes to them show the next time the list opens.
 */
namespace Engine.UI;

public partial class Dropdown
{
    /// <summary>
    /// Sorting order of the list's own canvas; the blocker takes one less, 29999, so it lies under
    /// the list.
    /// </summary>
    private const int ListSortingOrder = 30000;
    private GameObject? _list;
    private GameObject? _blocker;
    /// <summary>
    /// One toggle per option, in option order, while the list is open.
    /// </summary>
    private readonly List<Toggle> _items = new();

    /// <summary>Whether the list is open.</summary>
    public bool isShown => _list is not null && _list;

    /// <summary>The open list's object, if any.</summary>
    public GameObject? listObject => isShown ? _list : null;

    /// <summary>
    /// Does nothing when the list is already open, the dropdown is inactive or not interactable, or
    /// there is no template.
    /// </summary>
    public void Show()
    {
        if (isShown || !IsActive() || !IsInteractable() || template is null || !template) return;
        // Awake deactivates the template, so the search has to include inactive objects.
        var itemTemplate = template.GetComponentInChildren<Toggle>(includeInactive: true);
        var root = GetComponentInParent<Canvas>()?.rootCanvas;
        if (itemTemplate is null || root is null)
        {
            Debug.LogError("[Dropdown] The template needs a toggle for its item and the dropdown a canvas above it.");
            return;
        }
        var list = EngineObject.Instantiate(template.gameObject, template.parent);
        list.name = "Dropdown List";
        var listCanvas = list.AddComponent<Canvas>();
        listCanvas.overrideSorting = true;
        listCanvas.sortingOrder = ListSortingOrder;
        // The copy is activated only once its canvas has its sorting order.
        list.SetActive(true);
        _list = list;
        _blocker = CreateBlocker(root);

        // Items: copies of the template's toggle, one under another.
        var itemPath = PathBelow(template.transform, itemTemplate.transform);
        // The copy keeps the template's hierarchy and names, so the path taken in the template
        // leads to the matching toggle here.
        var listItem = list.transform.Find(itemPath)!.GetComponent<Toggle>()!;
        var itemRect = listItem.rectTransform;
        var content = (RectTransform)itemRect.parent!;
        // itemText and itemImage belong to the template, not to the copies, so they are kept as
        // paths relative to the item and looked up again in each one. A part that doesn't lie
        // under the item gets a null path and is skipped.
        string? textPath = itemText is not null && itemText.transform.IsChildOf(itemTemplate.transform) ? PathBelow(itemTemplate.transform, itemText.transform) : null;
        string? imagePath = itemImage is not null && itemImage.transform.IsChildOf(itemTemplate.transform) ? PathBelow(itemTemplate.transform, itemImage.transform) : null;
        float itemHeight = itemRect.rect.height;
        _items.Clear();
        for (int i = 0; i < _options.Count; i++)
        {
            var item = EngineObject.Instantiate(listItem.gameObject, content);
            var data = _options[i];
            item.name = "Item " + i + (data.text is null ? "" : ": " + data.text);
            var rt = (RectTransform)item.transform;
            // Anchored y grows upwards, so rows go down by subtraction: a first row at 0 with
            // height 20 puts the next ones at -20 and -40.
            rt.anchoredPosition = new Vector2(itemRect.anchoredPosition.x, itemRect.anchoredPosition.y - itemHeight * i);
            if (textPath is not null && Find<Text>(item, textPath) is { } t) t.text = data.text ?? "";
            if (imagePath is not null && Find<Image>(item, imagePath) is { } img)
            {
                img.sprite = data.image;
                img.enabled = data.image is not null;
            }
            var toggle = item.GetComponent<Toggle>()!;
            // Marks the current choice silently, before the listener is attached, so that opening
            // the list selects nothing.
            toggle.SetIsOnWithoutNotify(i == _value);
            // The listener needs its own copy: a for loop has a single i, and with three options
            // every item would report 3.
            int index = i;
            toggle.onValueChanged.AddListener(_ => OnSelectItem(toggle, index));
            _items.Add(toggle);
        }
        // Hidden only after the loop, because copies of an inactive item would start inactive too.
        listItem.gameObject.SetActive(false);
        FitList(list, content, itemRect, itemHeight, root);
    }

    /// <summary>The back key closes an open list, and only the list.</summary>
    public void OnCancel(BaseEventData eventData)
    {
        // With no list open the event stays unused, leaving it to other handlers.
        if (!isShown) return;
        Hide();
        eventData.Use();
    }

    /// <summary>
    /// Can be called when nothing is open, since empty fields are skipped. Deactivating first takes
    /// the objects off screen at once, whenever the destruction itself happens.
    /// </summary>
    public void Hide()
    {
        foreach (var go in new[] { _list, _blocker })
        {
            if (go is null || !go) continue;
            go.SetActive(false);
            EngineObject.Destroy(go);
        }
        _list = null;
        _blocker = null;
        _items.Clear();
    }

    /// <summary>
    /// Clicking the item already chosen switches its toggle off, so it is switched back on,
    /// silently to avoid calling this method again. Setting value then raises onValueChanged only
    /// if the choice differs, and does so before the list closes.
    /// </summary>
    private void OnSelectItem(Toggle toggle, int index)
    {
        if (!toggle.isOn) toggle.SetIsOnWithoutNotify(true);
        value = index;
        Hide();
    }

    private void FitList(GameObject list, RectTransform content, RectTransform itemRect, float itemHeight, Canvas root)
    {
        // The content holds every item; a list taller than its items shrinks to them. The template's content
        // may be smaller than an item made taller than it: that is no padding, and the last row must not be cut.
        float extra = MathF.Max(0, content.rect.height - itemHeight);
        var sd = content.sizeDelta;
        // Adding a difference to sizeDelta changes the height by that much whatever the anchors
        // are. With content 28 high, items of 20 and three options, extra is 8 and 60 + 8 - 28 =
        // 40 is added, giving 68.
        sd.y += itemHeight * _options.Count + extra - content.rect.height;
        content.sizeDelta = sd;
        var listRect = (RectTransform)list.transform;
        var view = listRect.GetComponentInChildren<ScrollRect>()?.viewport ?? listRect;
        // Measured after the content was resized: a view of 150 over content of 68 shrinks the
        // list by 82. Longer content gives a negative spare and keeps the list's height, leaving
        // the rest to scrolling.
        float spare = view.rect.height - content.rect.height;
        if (spare > 0) listRect.sizeDelta = new Vector2(listRect.sizeDelta.x, listRect.sizeDelta.y - spare);
        _ = itemRect;

        // A list that would leave the screen at the bottom opens upwards instead.
        var ui = System;
        if (ui is null) return;
        // Uses the list's final height, so this must follow the shrinking above. Canvas y grows
        // downwards here, so the larger yMax is the lower edge.
        var onCanvas = UISystem.Bounds(ui.LocalToCanvas(listRect), listRect.rect);
        var rootRect = UISystem.Bounds(ui.LocalToCanvas(root.rectTransform), root.rectTransform.rect);
        if (onCanvas.yMax > rootRect.yMax)
        {
            var own = UISystem.Bounds(ui.LocalToCanvas(rectTransform), rectTransform.rect);
            var ap = listRect.anchoredPosition;
            // Anchored y grows upwards: a list of 68 on a dropdown of 30 rises by 98, from just
            // below the dropdown to just above it.
            ap.y += onCanvas.height + own.height;
            listRect.anchoredPosition = ap;
        }
    }

    /// <summary>
    /// Anchors at opposite corners with a zero sizeDelta stretch it over the whole root canvas. The
    /// clear image gives the pointer something to hit without showing, and the button turns a left
    /// click into Hide.
    /// </summary>
    private GameObject CreateBlocker(Canvas root)
    {
        var go = new GameObject("Blocker", typeof(RectTransform));
        go.transform.SetParent(root.transform, false);
        var rt = (RectTransform)go.transform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = ListSortingOrder - 1;
        var img = go.AddComponent<Image>();
        img.color = Color.clear;
        go.AddComponent<Button>().onClick.AddListener(Hide);
        return go;
    }

    /// <summary>
    /// Joins the names from just below ancestor down to t, such as "Viewport/Content/Item"; the
    /// result is empty when t is the ancestor itself. Callers make sure that ancestor is above t,
    /// or the walk would run to the root.
    /// </summary>
    private static string PathBelow(Transform ancestor, Transform t)
    {
        var parts = new List<string>();
        for (var cur = t; cur is not null && !ReferenceEquals(cur, ancestor); cur = cur.parent) parts.Add(cur.name);
        parts.Reverse();
        return string.Join("/", parts);
    }

    /// <summary>
    /// An empty path means the component sits on the item itself. Returns null when the path or the
    /// component isn't there.
    /// </summary>
    private static T? Find<T>(GameObject root, string path) where T : Component =>
        path.Length == 0 ? root.GetComponent<T>() : root.transform.Find(path)?.GetComponent<T>();
}
