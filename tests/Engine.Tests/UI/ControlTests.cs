/*
 * Drives drop-down, input field, scroll view, toggles, slider and scrollbar the way a player
 * would, and checks their values, events and layout. The constructor builds the controls page and
 * runs one frame, so a test starts with fresh controls that have been through a frame. Tests act
 * through TestDriver, which finds objects by their path in the hierarchy, and then read the
 * control itself through the fixture's references. Where a control moves on over time, the test
 * runs more frames on Host before it looks.
 */
using Engine.Testing;
using Engine.Testing.Fixtures;
using Engine.UI;

namespace Engine.Tests.UI;

public class ControlTests : UITestBase
{
    private readonly TestDriver _driver;
    private readonly ControlsFixture.Controls _c;
    private const string P = ControlsFixture.PagePath;

    public ControlTests()
    {
        _driver = new TestDriver(Host);
        _c = ControlsFixture.Build();
        Host.Step();
    }

    [Fact]
    public void DropdownOpensAListAndSelectsTheClickedOption()
    {
        var changes = new List<int>();
        _c.dropdown.onValueChanged.AddListener(changes.Add);
        Assert.Equal("Option A", _driver.ReadText(P + "/Dropdown"));
        _driver.Click(P + "/Dropdown");
        Assert.True(_c.dropdown.isShown);
        var list = _driver.Find(P + "/Dropdown/Dropdown List");
        // The names join index and text, and the click further down finds its option by such a
        // name.
        Assert.Equal(new[] { "Item 0: Option A", "Item 1: Option B", "Item 2: Option C" },
            list.GetComponentsInChildren<Toggle>().Select(t => t.name));
        // The list lies over the controls below the drop-down.
        var hit = UI.Raycast(_driver.CenterOf(P + "/Dropdown/Dropdown List"))!;
        Assert.True(hit.transform.IsChildOf(list.transform), $"hit {hit.transform.GetPath()}");

        _driver.Click(P + "/Dropdown/Dropdown List/Viewport/Content/Item 2: Option C");
        Assert.Equal(2, _c.dropdown.value);
        Assert.Equal("Option C", _driver.ReadText(P + "/Dropdown"));
        Assert.Equal(new[] { 2 }, changes);
        Assert.False(_c.dropdown.isShown);
        // isShown is false right after the click, but the list object is looked for one frame
        // later, which leaves time for its removal.
        Host.Step();
        Assert.False(_driver.Exists(P + "/Dropdown/Dropdown List"));

        // A click outside the open list closes it without a change, and does not reach what lies below.
        var clicks = 0;
        _c.button.onClick.AddListener(() => clicks++);
        _driver.Click(P + "/Dropdown");
        // Click checks what lies at the target first and throws when something else would take the
        // press. ClickAt sends the pointer there regardless, as a player would.
        Assert.Throws<TestDriverException>(() => _driver.Click(P + "/Button"));
        _driver.ClickAt(_driver.CenterOf(P + "/Button"));
        Assert.False(_c.dropdown.isShown);
        Assert.Equal(0, clicks);
        // Still the one change to 2 from the first selection, so closing from outside reported
        // nothing.
        Assert.Single(changes);

        _driver.SelectOption(P + "/Dropdown", "Option B");
        Assert.Equal(1, _c.dropdown.value);
    }

    /// <summary>Stands for the game's back handling: it reads Escape in its Update, after the UI had its turn.</summary>
    private sealed class BackKeyReader : MonoBehaviour
    {
        public int Presses;

        protected override void Update()
        {
            // GetKeyDown holds for the frame of the press alone. A press the UI has used up is no
            // longer seen here, so Presses counts those that were left for the game.
            if (Input.GetKeyDown(KeyCode.Escape)) Presses++;
        }
    }

    [Fact]
    public void Escape_closes_an_open_list_or_an_edit_alone_and_otherwise_reaches_the_game()
    {
        var back = new GameObject("Game").AddComponent<BackKeyReader>();
        _driver.Click(P + "/Dropdown");
        Assert.True(_c.dropdown.isShown);
        _driver.PressKey(KeyCode.Escape);
        Assert.False(_c.dropdown.isShown);
        Assert.Equal(0, back.Presses);

        // Typing leaves the field focused, so the Escape that follows ends the edit and drops
        // "Ada" again.
        _driver.Type(P + "/Input", "Ada");
        _driver.PressKey(KeyCode.Escape);
        Assert.False(_c.input.isFocused);
        Assert.Equal("", _c.input.text);
        Assert.Equal(0, back.Presses);

        // Nothing open: the back key is the game's.
        _driver.PressKey(KeyCode.Escape);
        Assert.Equal(1, back.Presses);
    }

    [Fact]
    public void A_list_of_rows_taller_than_the_templates_content_shows_its_last_row_whole()
    {
        var item = (RectTransform)_c.dropdown.template!.Find("Viewport/Content/Item")!;
        // Changed on the template before the list is opened, because the rows of the open list
        // take their height from it. Three rows of 72 need 216.
        item.sizeDelta = new Vector2(item.sizeDelta.x, 72);
        _driver.Click(P + "/Dropdown");
        var last = _driver.Find(P + "/Dropdown/Dropdown List/Viewport/Content/Item 2: Option C");
        var viewport = _driver.Find(P + "/Dropdown/Dropdown List/Viewport");
        // Turns the object's rect into canvas space and takes the lower edge of its bounds. Canvas
        // y grows downwards, so yMax is the bottom and a larger value lies lower.
        float Bottom(GameObject go) => UISystem.Bounds(UI.LocalToCanvas((RectTransform)go.transform), ((RectTransform)go.transform).rect).yMax;
        Assert.True(Bottom(last) <= Bottom(viewport) + 0.01f, $"the last row ends at {Bottom(last)}, below the list's view at {Bottom(viewport)}");
    }

    [Fact]
    public void DropdownOptionsWithImagesAndClearing()
    {
        var sprite = Sprite.Create(new Texture2D(4, 4), default, "icon");
        _c.dropdown.ClearOptions();
        Assert.Equal("", _driver.ReadText(P + "/Dropdown"));
        _c.dropdown.AddOptions(new List<Dropdown.OptionData> { new("Coins", sprite), new("Chips") });
        // Two options leave 1 as the last index, so 5 is clamped to 1.
        _c.dropdown.value = 5;
        Assert.Equal(1, _c.dropdown.value);
        Assert.Equal("Chips", _driver.ReadText(P + "/Dropdown"));
    }

    [Fact]
    public void ScrollViewClampsAtItsEdgesAndADragCancelsTheClickOnARow()
    {
        var scroll = _c.scrollView;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var content = scroll.content!;
        var rowClicks = 0;
        var row = _driver.Find<Button>(P + "/ScrollView/Viewport/Content/Row1");
        row.onClick.AddListener(() => rowClicks++);
        // Lets a frame pass before the heights are read, since overflow is the yardstick for the
        // checks below.
        Host.Step();
        float overflow = content.rect.height - scroll.viewport!.rect.height;
        Assert.True(overflow > 100, "the rows overflow the view");
        // 1 is the top of the content and 0 the bottom, while anchoredPosition.y runs from 0 at
        // the top to overflow at the bottom.
        Assert.Equal(1, scroll.verticalNormalizedPosition, 3);

        // Dragging down at the top goes nowhere; the press on the row gives no click.
        _driver.Drag(P + "/ScrollView/Viewport/Content/Row1", new Vector2(0, 150));
        Assert.Equal(0, content.anchoredPosition.y, 2);
        Assert.Equal(0, rowClicks);

        // Dragging far up stops at the bottom edge.
        _driver.Drag(P + "/ScrollView/Viewport/Content/Row1", new Vector2(0, -2000), steps: 4);
        // Gives any motion left from the drag time to die down before position and velocity are
        // checked.
        Host.RunFrames(30);
        Assert.Equal(overflow, content.anchoredPosition.y, 1);
        Assert.Equal(0, scroll.verticalNormalizedPosition, 3);
        Assert.Equal(Vector2.zero, scroll.velocity);
        Assert.Equal(0, rowClicks);

        // The wheel moves it back up, clamped as well.
        _driver.Scroll(P + "/ScrollView", new Vector2(0, 2));
        // Two notches move the content back by twice the sensitivity; the 500 notches below would
        // overshoot the top and are held at 0.
        Assert.Equal(overflow - 2 * scroll.scrollSensitivity, content.anchoredPosition.y, 1);
        _driver.Scroll(P + "/ScrollView", new Vector2(0, 500));
        Assert.Equal(0, content.anchoredPosition.y, 1);

        // A plain click on a row still clicks it.
        _driver.Click(P + "/ScrollView/Viewport/Content/Row1");
        Assert.Equal(1, rowClicks);
    }

    [Fact]
    public void ElasticScrollSpringsBackAndInertiaGlides()
    {
        var scroll = _c.scrollView;
        var content = scroll.content!;
        // The movement type is left as the fixture has it. Pulling down at the top edge takes
        // anchoredPosition.y below 0, and the frames that follow bring it back.
        _driver.Drag(P + "/ScrollView/Viewport/Content/Row1", new Vector2(0, 200), steps: 4);
        Assert.True(content.anchoredPosition.y < -1, "elastic lets the content pass the edge while dragging");
        Host.RunFrames(120);
        Assert.Equal(0, content.anchoredPosition.y, 1);

        // A quick flick keeps moving after the release, then stops.
        _driver.Drag(P + "/ScrollView/Viewport/Content/Row3", new Vector2(0, -120), steps: 2);
        float atRelease = content.anchoredPosition.y;
        // The pointer moved up by 120, which is negative in canvas y, while the content's own y
        // grows as it moves up; hence a positive velocity.
        Assert.True(scroll.velocity.y > 0);
        Host.RunFrames(10);
        Assert.True(content.anchoredPosition.y > atRelease + 1, "inertia carries the content on");
        Host.RunFrames(600);
        Assert.Equal(Vector2.zero, scroll.velocity);

        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 3);
        // The scrollbar is compared after a frame, while the scroll view's own position reads back
        // at once.
        Host.Step();
        Assert.Equal(0.5f, _c.scrollView.verticalScrollbar!.value, 2);
    }

    [Fact]
    public void TogglesAndGroups()
    {
        var seen = new List<bool>();
        _c.toggle.onValueChanged.AddListener(seen.Add);
        Assert.True(_driver.IsOn(P + "/Toggle"));
        _driver.Click(P + "/Toggle");
        Assert.False(_driver.IsOn(P + "/Toggle"));
        // The check mark is hidden through its tint. Reading the target tint rather than the
        // current one keeps the check free of how far a fade has come.
        Assert.Equal(0, _c.toggle.graphic!.targetTintColor.a);
        // The label is a child of the toggle, so a click on it has to switch the toggle as well.
        _driver.Click(P + "/Toggle/Label");
        Assert.Equal(new[] { false, true }, seen);

        // In a group one is on; clicking the one that is on keeps it on unless switching off is allowed.
        _driver.Click(P + "/Choice/ToggleB");
        Assert.True(_c.toggleB.isOn);
        Assert.False(_c.toggleA.isOn);
        _driver.Click(P + "/Choice/ToggleB");
        Assert.True(_c.toggleB.isOn);
        _c.group.allowSwitchOff = true;
        _driver.Click(P + "/Choice/ToggleB");
        Assert.False(_c.group.AnyTogglesOn());
    }

    [Fact]
    public void SliderAndScrollbarFollowThePointer()
    {
        var values = new List<float>();
        _c.slider.onValueChanged.AddListener(values.Add);
        _driver.SetSlider(P + "/Slider", 7);
        Assert.Equal(7, _c.slider.value);
        Assert.Equal(new[] { 7f }, values);
        // The slider runs from 0 to 10, so 7 puts the end of the fill and the handle at 0.7 of the
        // width.
        Assert.Equal(0.7f, _c.slider.fillRect!.anchorMax.x, 3);
        Assert.Equal(0.7f, _c.slider.handleRect!.anchorMin.x, 3);

        _c.slider.value = 42;
        Assert.Equal(10, _c.slider.value);
        // 2.4 becomes 2, as the slider holds whole numbers. The count stays at two events, 7 from
        // the driver and 10 from the clamped 42.
        _c.slider.SetValueWithoutNotify(2.4f);
        Assert.Equal(2, _c.slider.value);
        Assert.Equal(2, values.Count);

        // Dragging the scrollbar's handle to the far end.
        var bar = _c.scrollbar;
        _driver.Drag(P + "/Scrollbar/Sliding Area/Handle", new Vector2(1000, 0));
        Assert.Equal(1, bar.value, 3);
        // At the far end the handle covers the last 0.3 of the bar, so its left anchor stands at 1
        // - 0.3 = 0.7.
        Assert.Equal(0.7f, bar.handleRect!.anchorMin.x, 3);
        bar.numberOfSteps = 5;
        // Five steps allow 0, 0.25, 0.5, 0.75 and 1, and 0.6 goes to the nearest, 0.5.
        bar.value = 0.6f;
        Assert.Equal(0.5f, bar.value, 3);
    }

    [Fact]
    public void ClonesGetTheirOwnStateAndNoListeners()
    {
        int original = 0, copy = 0;
        var content = _c.scrollView.content!;
        var row = _driver.Find<Button>(P + "/ScrollView/Viewport/Content/Row0");
        // Added before the row is cloned: if the clone took listeners over, clicking it would
        // raise original too.
        row.onClick.AddListener(() => original++);
        var clone = EngineObject.Instantiate(row, content);
        clone.name = "Clone";
        clone.onClick.AddListener(() => copy++);
        var group = content.GetComponent<VerticalLayoutGroup>()!;
        var cloneGroup = EngineObject.Instantiate(group.gameObject, _c.canvas.transform).GetComponent<VerticalLayoutGroup>()!;
        // Padding is an object of its own, so a clone that shared it would change the original's
        // 10 to 99.
        cloneGroup.padding.left = 99;
        Assert.Equal(10, group.padding.left);
        Host.Step();
        // The clone is the last row, so the list is wheeled far down, and the frames after it let
        // the content settle before the click.
        _driver.Scroll(P + "/ScrollView", new Vector2(0, -500));
        Host.RunFrames(60);
        _driver.Click(P + "/ScrollView/Viewport/Content/Clone");
        Assert.Equal((0, 1), (original, copy));
        Assert.Equal("Row 0", _driver.ReadText(P + "/ScrollView/Viewport/Content/Clone"));
    }
}
