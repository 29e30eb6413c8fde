/*
 * Checks which graphic the pointer hits and what that does to buttons, their states and the
 * cursor. MakeButton and Cover put buttons and covering images on the canvas, and each button
 * writes its name to a log when clicked. Tests reach them in two ways: TestDriver.Click, which
 * throws with a reason when the target cannot be hit, and raw pointer events through ClickAt or
 * Host.Input, which land on whatever is there. Queued events take effect in the next Host.Step.
 * Creation order matters, because a later sibling lies on top.
 */
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

using Text = Engine.UI.Text;

public class HitTestTests : UITestBase
{
    private readonly TestDriver _driver;

    public HitTestTests() => _driver = new TestDriver(Host);

    /// <summary>
    /// Size and position are set after parenting, with SetParent told not to keep the world
    /// position, so they count from the parent. The log gets one entry per click, so its length is
    /// the number of clicks.
    /// </summary>
    private (Button button, List<string> log) MakeButton(string name, Transform parent, Vector2 size, Vector2 pos = default)
    {
        var go = DefaultControls.CreateButton(name);
        go.name = name;
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        var log = new List<string>();
        var b = go.GetComponent<Button>()!;
        b.onClick.AddListener(() => log.Add(name));
        return (b, log);
    }

    /// <summary>
    /// An image takes the pointer by default, so it covers what was created before it under the
    /// same parent.
    /// </summary>
    private Image Cover(string name, Transform parent, Vector2 size)
    {
        var img = Add<Image>(name, parent);
        img.rectTransform.sizeDelta = size;
        return img;
    }

    [Fact]
    public void ACoveredButtonCannotBeClickedAndTheFailureNamesTheCover()
    {
        var (_, log) = MakeButton("Play", Canvas.transform, new Vector2(200, 80));
        Cover("Dialog", Canvas.transform, new Vector2(400, 400));
        Host.Step();
        // The driver looks at what is hit at the button's centre before pressing, and names it by
        // path in the message.
        var e = Assert.Throws<TestDriverException>(() => _driver.Click("Canvas/Play"));
        Assert.Contains("covered by 'Canvas/Dialog'", e.Message);

        // The real pointer path agrees: a press there lands on the cover.
        _driver.ClickAt(_driver.CenterOf("Canvas/Play"));
        Assert.Empty(log);
    }

    [Fact]
    public void CanvasGroupsThatBlockNothingLetClicksThroughAndNonInteractableGroupsDisable()
    {
        var (button, log) = MakeButton("Play", Canvas.transform, new Vector2(200, 80));
        var cover = Cover("Dialog", Canvas.transform, new Vector2(400, 400));
        var group = cover.gameObject.AddComponent<CanvasGroup>();
        // The cover is still drawn on top, but the pointer passes through it to the button.
        group.blocksRaycasts = false;
        Host.Step();
        _driver.Click("Canvas/Play");
        Assert.Equal(new[] { "Play" }, log);

        // A group above the button that is not interactable: still hit, but disabled.
        var holderGroup = Canvas.gameObject.AddComponent<CanvasGroup>();
        holderGroup.interactable = false;
        // Cuts the cover's group off from the one on the canvas, so that its own settings alone
        // decide for the cover.
        group.ignoreParentGroups = true;
        _driver.ClickAt(_driver.CenterOf("Canvas/Play"));
        Assert.Single(log);
        Assert.Equal("Disabled", button.stateName);
        holderGroup.interactable = true;
        // The first click selected the button, so it comes back as "Selected". The state follows
        // the group at once, without a frame in between.
        Assert.Equal("Selected", button.stateName);
    }

    [Fact]
    public void ATextInsideAButtonClicksTheButtonWhetherOrNotItIsATarget()
    {
        var (button, log) = MakeButton("Play", Canvas.transform, new Vector2(200, 80));
        var label = button.GetComponentInChildren<Text>()!;
        Assert.False(label.raycastTarget);
        // With the label not a target, the pointer goes through it to the button's own image. Once
        // it is a target, the label is what gets hit, and the click passes up to the button.
        _driver.Click("Canvas/Play/Text");
        label.raycastTarget = true;
        _driver.Click("Canvas/Play/Text");
        Assert.Equal(new[] { "Play", "Play" }, log);
        Assert.Same(label, UI.Raycast(_driver.CenterOf("Canvas/Play")));
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameHandler()
    {
        var (_, logA) = MakeButton("A", Canvas.transform, new Vector2(100, 100), new Vector2(-200, 0));
        var (_, logB) = MakeButton("B", Canvas.transform, new Vector2(100, 100), new Vector2(200, 0));
        Host.Step();
        var a = _driver.CenterOf("Canvas/A");
        var b = _driver.CenterOf("Canvas/B");
        // Press and release get a frame of their own, so the press is handled over A before the
        // pointer is let go over B.
        Host.Input.QueuePointerDown(a);
        Host.Step();
        Host.Input.QueuePointerUp(b);
        Host.Step();
        Assert.Empty(logA);
        Assert.Empty(logB);
        // A full click on B still works, so the broken-off press left nothing behind.
        _driver.ClickAt(b);
        Assert.Single(logB);
    }

    [Fact]
    public void MasksHideWhatLiesOutsideThemFromThePointer()
    {
        var viewport = Add<RectMask2D>("Viewport", Canvas.transform);
        viewport.rectTransform.sizeDelta = new Vector2(200, 200);
        // The mask reaches 100 above its centre and the button spans 250 to 350, so it is hidden.
        // At a height of 800 the mask reaches 400 and takes it in.
        var (_, log) = MakeButton("Far", viewport.transform, new Vector2(100, 100), new Vector2(0, 300));
        Host.Step();
        var e = Assert.Throws<TestDriverException>(() => _driver.Click("Canvas/Viewport/Far"));
        Assert.Contains("nothing there", e.Message);
        viewport.rectTransform.sizeDelta = new Vector2(200, 800);
        _driver.Click("Canvas/Viewport/Far");
        Assert.Single(log);
    }

    [Fact]
    public void HigherCanvasesAndLaterSiblingsAreOnTop()
    {
        var (_, under) = MakeButton("Under", Canvas.transform, new Vector2(200, 200));
        var top = new GameObject("Top", typeof(RectTransform)).AddComponent<Canvas>();
        top.sortingOrder = 5;
        var (_, over) = MakeButton("Over", top.transform, new Vector2(200, 200));
        Host.Step();
        // The centre of the 720 x 1280 canvas, where the buttons of this test overlap.
        _driver.ClickAt(new Vector2(360, 640));
        Assert.Single(over);
        Assert.Empty(under);

        // Below the first canvas now, so the same point hits Under.
        top.sortingOrder = -1;
        _driver.ClickAt(new Vector2(360, 640));
        Assert.Single(under);

        // Within a canvas the last sibling draws last and is hit first.
        var (_, later) = MakeButton("Later", Canvas.transform, new Vector2(200, 200));
        _driver.ClickAt(new Vector2(360, 640));
        Assert.Single(later);
        // The raycast returns the image of Later. Moved to the front of the siblings it is drawn
        // first, so Under is on top again and gets its second click.
        Host.Runtime.UI.Raycast(new Vector2(360, 640))!.transform.SetAsFirstSibling();
        _driver.ClickAt(new Vector2(360, 640));
        Assert.Equal(2, under.Count);
    }

    [Fact]
    public void InactiveAndDisabledGraphicsAreNotHit()
    {
        var (button, log) = MakeButton("Play", Canvas.transform, new Vector2(200, 80));
        var cover = Cover("Cover", Canvas.transform, new Vector2(400, 400));
        // Three ways to take the cover out of the way. Each is undone before the next is tried, so
        // a click that gets through has a single cause.
        cover.enabled = false;
        _driver.Click("Canvas/Play");
        cover.enabled = true;
        cover.raycastTarget = false;
        _driver.Click("Canvas/Play");
        cover.raycastTarget = true;
        cover.gameObject.SetActive(false);
        _driver.Click("Canvas/Play");
        Assert.Equal(3, log.Count);
        button.gameObject.SetActive(false);
        var e = Assert.Throws<TestDriverException>(() => _driver.Click("Canvas/Play"));
        Assert.Contains("not active", e.Message);
    }

    [Fact]
    public void PressTintsTheButtonThroughItsStateHook()
    {
        var (button, _) = MakeButton("Play", Canvas.transform, new Vector2(200, 80));
        var at = _driver.CenterOf("Canvas/Play");
        // Hovering comes before pressing, to pass through "Highlighted" on the way to "Pressed".
        Host.Input.QueuePointerMove(at);
        Host.Step();
        Assert.Equal("Highlighted", button.stateName);
        Host.Input.QueuePointerDown(at);
        Host.Step();
        Assert.Equal("Pressed", button.stateName);
        // The target tint changes with the state, while the tint that is drawn reaches it over the
        // next frames.
        Assert.Equal(button.colors.pressedColor, button.targetGraphic!.targetTintColor);
        Host.RunFrames(10);
        Assert.Equal(button.colors.pressedColor, button.targetGraphic.tintColor);
        // Release and move away fall in the same frame: the click selects the button, and with the
        // pointer gone no highlight covers that state.
        Host.Input.QueuePointerUp(at);
        Host.Input.QueuePointerMove(new Vector2(5, 5));
        Host.Step();
        Assert.Equal("Selected", button.stateName);
        button.interactable = false;
        // Read without a frame in between, as setting interactable changes the state at once.
        Assert.Equal("Disabled", button.stateName);
        Assert.Equal(button.colors.disabledColor, button.targetGraphic.targetTintColor);
    }

    [Fact]
    public void Hover_lights_the_button_up_and_a_press_or_disabling_ends_it()
    {
        var (button, _) = MakeButton("Play", Canvas.transform, new Vector2(200, 80));
        var graphic = button.targetGraphic!;
        var at = _driver.CenterOf("Canvas/Play");
        // The glow is drawn as an additive command, and nothing else in this scene is, so one such
        // command means a button is lit.
        bool Glows() => Host.Runtime.DrawList.Commands.Any(c => c.Additive);

        Host.Input.QueuePointerMove(at);
        // The glow fades in and out, so ten frames pass before it is compared with its end value.
        Host.RunFrames(10);
        Assert.Equal(button.colors.highlightedGlow, graphic.glowAmount);
        Assert.True(Glows(), "no glow drawn over the hovered button");

        Host.Input.QueuePointerDown(at);
        Host.RunFrames(10);
        Assert.Equal(0, graphic.glowAmount);
        // Clicked, the button is selected; resting the pointer on it still shows the hover.
        Host.Input.QueuePointerUp(at);
        Host.RunFrames(10);
        Assert.Equal("Selected", button.stateName);
        // The state name stays "Selected", so the hover shows in the glow and not in the name.
        Assert.Equal(button.colors.highlightedGlow, graphic.glowAmount);

        button.interactable = false;
        Host.RunFrames(10);
        Assert.Equal(0, graphic.glowAmount);
        Assert.False(Glows());
        button.interactable = true;
        // The pointer leaves after the button is enabled again, so the last check covers an
        // enabled button that is not hovered.
        Host.Input.QueuePointerMove(new Vector2(5, 5));
        Host.RunFrames(10);
        Assert.Equal(0, graphic.glowAmount);
    }

    [Fact]
    public void The_cursor_is_a_hand_over_pressable_controls_and_a_text_cursor_over_fields()
    {
        // Button, card and field sit 300 units apart, so none lies over another's centre.
        var (button, _) = MakeButton("Play", Canvas.transform, new Vector2(200, 80), new Vector2(0, 300));
        Cover("Card", Canvas.transform, new Vector2(200, 80));
        var field = DefaultControls.CreateInputField("Name");
        field.name = "Field";
        field.transform.SetParent(Canvas.transform, false);
        ((RectTransform)field.transform).anchoredPosition = new Vector2(0, -300);
        Host.Step();

        PointerCursor Over(string path)
        {
            // The cursor is worked out while a frame runs, so the pointer is moved, one frame
            // passes and the result is read.
            Host.Input.QueuePointerMove(_driver.CenterOf(path));
            Host.Step();
            return UI.eventSystem.pointerCursor;
        }

        Assert.Equal(PointerCursor.Hand, Over("Canvas/Play"));
        Assert.Equal(PointerCursor.Text, Over("Canvas/Field"));
        Assert.Equal(PointerCursor.Default, Over("Canvas/Card"));
        // The label inside the button stands for the button.
        Assert.Equal(PointerCursor.Hand, Over("Canvas/Play/Text"));
        // A disabled button cannot be pressed and shows the same cursor as the plain card.
        button.interactable = false;
        Assert.Equal(PointerCursor.Default, Over("Canvas/Play"));
    }

    [Fact]
    public void MissingPathsFailWithTheChildrenThatExist()
    {
        MakeButton("Play", Canvas.transform, new Vector2(200, 80));
        // The misspelt name makes the lookup stop at the canvas, and the message lists the
        // children it does have.
        var e = Assert.Throws<TestDriverException>(() => _driver.Find("Canvas/Plya"));
        Assert.Contains("'Canvas' has no child 'Plya'", e.Message);
        Assert.Contains("'Play'", e.Message);
        // The condition never holds, so the wait gives up after its 5 frames and puts the given
        // description into the message.
        e = Assert.Throws<TestDriverException>(() => _driver.WaitUntil(() => false, 5, "the dialog to open"));
        Assert.Equal("Waited 5 frames for the dialog to open, but it did not happen.", e.Message);
    }
}
