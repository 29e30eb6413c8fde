/*
 * Builds a sample page in code: a root canvas, a stretched background, and a vertical column that
 * receives the controls in the order Build creates them. Put names, parents and sizes a control,
 * Row makes a horizontal strip inside the column, and Checker and Frame draw the textures, so no
 * image files are needed. Build returns references to the controls in one record. No state is
 * shared between calls, so each call makes a separate page under the same names.
 */
using Engine.Text;
using Engine.UI;

namespace Engine.Testing.Fixtures;

using Text = Engine.UI.Text;

/// <summary>
/// A page with every control on one screen-sized canvas, for tests and for the window's screenshot check.
/// Paths: "ControlsCanvas/Page/&lt;Name&gt;" for each control named below.
/// </summary>
public static class ControlsFixture
{
    /// <summary>
    /// Object names form the paths that lookups use, so renaming an object here or in Build changes
    /// its path.
    /// </summary>
    public const string CanvasName = "ControlsCanvas";
    public const string PagePath = CanvasName + "/Page";

    public sealed record Controls(Canvas canvas, Text title, Image image, Image sliced, Image filled, RawImage rawImage, Button button,
        Toggle toggle, Toggle toggleA, Toggle toggleB, ToggleGroup group, Slider slider, Scrollbar scrollbar, InputField input,
        InputField password, Dropdown dropdown, ScrollRect scrollView, Text clickCount);

    /// <summary>Builds the page under a new root canvas; clicking the button counts clicks in "ClickCount".</summary>
    public static Controls Build()
    {
        var canvasGo = new GameObject(CanvasName, typeof(RectTransform));
        var canvas = canvasGo.AddComponent<Canvas>();
        var page = DefaultControls.CreateUIObject("Page", canvasGo.transform);
        DefaultControls.Stretch(page);
        page.AddComponent<Image>().color = new Color(0.93f, 0.94f, 0.97f);
        var column = page.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(40, 40, 40, 40);
        column.spacing = 16;
        // Spare page height is not shared out among the children, so each keeps to the height its
        // layout settings ask for.
        column.childForceExpandHeight = false;
        column.childControlHeight = true;

        // Height 0 sets no preferred height here, which leaves the title's height to its wrapped
        // text.
        var title = Put(DefaultControls.CreateText("Controls <color=#6b79e0>30</color> <b>bold</b> 中文 wraps onto a second line here"), page, "Title", 0).GetComponent<Text>()!;
        title.fontSize = 34;

        var images = Row(page, "Images", 100);
        var image = Put(DefaultControls.CreateImage(), images, "Image", 0, 100).GetComponent<Image>()!;
        image.sprite = Sprite.Create(Checker(32, Color.FromHex(0x6b79e0), Color.white), default, "checker");
        var sliced = Put(DefaultControls.CreateImage(), images, "Sliced", 0, 100).GetComponent<Image>()!;
        // The 6-pixel sprite border matches the border drawn by Frame, so slicing stretches the
        // plain middle and leaves the edge at its own thickness.
        sliced.sprite = Sprite.Create(Frame(24, 6), new Vector4(6, 6, 6, 6), "frame");
        sliced.type = Image.Type.Sliced;
        var filled = Put(DefaultControls.CreateImage(), images, "Filled", 0, 100).GetComponent<Image>()!;
        filled.color = new Color(0.95f, 0.6f, 0.2f);
        filled.type = Image.Type.Filled;
        filled.fillMethod = Image.FillMethod.Radial360;
        // On a radial 360 fill, 0.7 covers 252 degrees.
        filled.fillAmount = 0.7f;
        var raw = Put(DefaultControls.CreateRawImage(), images, "RawImage", 0, 100).GetComponent<RawImage>()!;
        raw.texture = Checker(8, Color.black, Color.FromHex(0x44cc88));

        var button = Put(DefaultControls.CreateButton("Click me"), page, "Button", 70).GetComponent<Button>()!;
        var count = Put(DefaultControls.CreateText("Clicks: 0"), page, "ClickCount", 40).GetComponent<Text>()!;
        // The listener captures this local, so the count lives as long as the listener and each
        // built page counts on its own. It is raised before being shown, so the first click gives
        // "Clicks: 1".
        int clicks = 0;
        button.onClick.AddListener(() => count.text = "Clicks: " + (++clicks).ToString(System.Globalization.CultureInfo.InvariantCulture));

        var toggle = Put(DefaultControls.CreateToggle("Sound"), page, "Toggle", 40).GetComponent<Toggle>()!;
        var pair = Row(page, "Choice", 40);
        var group = pair.gameObject.AddComponent<ToggleGroup>();
        var toggleA = Put(DefaultControls.CreateToggle("Left"), pair, "ToggleA", 0, 300).GetComponent<Toggle>()!;
        var toggleB = Put(DefaultControls.CreateToggle("Right"), pair, "ToggleB", 0, 300).GetComponent<Toggle>()!;
        // B is switched off before either toggle joins the group, so the group does not receive B
        // as a selected choice.
        toggleB.isOn = false;
        toggleA.group = group;
        toggleB.group = group;

        var slider = Put(DefaultControls.CreateSlider(), page, "Slider", 40).GetComponent<Slider>()!;
        // The upper limit is set before the value, so 3 is checked against 10 and not against the
        // limit the slider was created with.
        slider.maxValue = 10;
        slider.wholeNumbers = true;
        slider.value = 3;
        var scrollbar = Put(DefaultControls.CreateScrollbar(), page, "Scrollbar", 24).GetComponent<Scrollbar>()!;
        scrollbar.size = 0.3f;

        var input = Put(DefaultControls.CreateInputField("Your name"), page, "Input", 60).GetComponent<InputField>()!;
        input.characterLimit = 16;
        var password = Put(DefaultControls.CreateInputField("Password"), page, "Password", 60).GetComponent<InputField>()!;
        password.contentType = InputField.ContentType.Password;

        var dropdown = Put(DefaultControls.CreateDropdown(), page, "Dropdown", 60).GetComponent<Dropdown>()!;

        var scrollGo = Put(DefaultControls.CreateScrollView(), page, "ScrollView", 260);
        var scroll = scrollGo.GetComponent<ScrollRect>()!;
        scroll.horizontal = false;
        var content = scroll.content!;
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.childForceExpandHeight = false;
        list.padding = new RectOffset(10, 10, 10, 10);
        list.spacing = 8;
        // The fitter makes the content as tall as its rows ask, which is what gives the view
        // something to scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // At their preferred heights the twelve rows need 12 * 50 + 11 * 8 + 2 * 10 = 708 units,
        // far more than the view's 260, so the last rows start out of sight.
        for (int i = 0; i < 12; i++)
        {
            var row = DefaultControls.CreateButton("Row " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            row.name = "Row" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            row.transform.SetParent(content, false);
            row.AddComponent<LayoutElement>().preferredHeight = 50;
        }
        return new Controls(canvas, title, image, sliced, filled, raw, button, toggle, toggleA, toggleB, group, slider, scrollbar,
            input, password, dropdown, scroll, count);
    }

    /// <summary>
    /// Names the object, parents it, and attaches a layout element, then returns the same object so
    /// callers can chain GetComponent. A height or width of zero or less leaves that preference
    /// unset, as for the images, whose row supplies the height.
    /// </summary>
    private static GameObject Put(GameObject go, GameObject parent, string name, float height, float width = -1)
    {
        go.name = name;
        // Passing false keeps the local placement instead of preserving the world position under
        // the new parent.
        go.transform.SetParent(parent.transform, false);
        var e = go.AddComponent<LayoutElement>();
        if (height > 0) e.preferredHeight = height;
        if (width > 0) e.preferredWidth = width;
        return go;
    }

    private static GameObject Row(GameObject parent, string name, float height)
    {
        var row = DefaultControls.CreateUIObject(name, parent.transform);
        var h = row.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 16;
        h.childForceExpandWidth = false;
        // The row keeps its height: its children's stretch does not make the row itself stretch in the page.
        var e = row.AddComponent<LayoutElement>();
        e.preferredHeight = height;
        e.flexibleHeight = 0;
        return row;
    }

    /// <summary>
    /// Draws a square board whose cells are 4 pixels wide, so 8 cells give a 32 by 32 texture.
    /// Smoothing is off to keep the cell edges sharp.
    /// </summary>
    private static Texture2D Checker(int cells, Color a, Color b)
    {
        var t = new Texture2D(cells * 4, cells * 4) { name = "checker", Smooth = false };
        for (int y = 0; y < t.height; y++)
            for (int x = 0; x < t.width; x++)
                t.SetPixel(x, y, (x / 4 + y / 4) % 2 == 0 ? a : b);
        t.Apply();
        return t;
    }

    private static Texture2D Frame(int size, int border)
    {
        var t = new Texture2D(size, size) { name = "frame" };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // For size 24 and border 6, pixels 0 to 5 and 18 to 23 on either axis are edge,
                // leaving a 12 by 12 middle.
                bool edge = x < border || y < border || x >= size - border || y >= size - border;
                t.SetPixel(x, y, edge ? Color.FromHex(0x3a4a8a) : Color.FromHex(0xdde3ff));
            }
        t.Apply();
        return t;
    }
}
