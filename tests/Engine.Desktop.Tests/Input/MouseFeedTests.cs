/*
 * Sends a scripted mouse through MouseFeed into a headless host and checks which pointer events
 * and button clicks come out, on the canvas, in the side bars and off the window. The constructor
 * builds two buttons, "In" on the canvas and "Off" beyond its left edge, each counting its clicks
 * by name. At turns a button's centre into window coordinates, and Frame sets the mouse, polls the
 * feed, steps the host and returns the events of that frame.
 */
using Engine.Desktop.Input;
using Engine.Hosting;
using Engine.Testing;
using Engine.UI;

namespace Engine.Desktop.Tests.Input;

/// <summary>The bars beside the canvas are not the game's screen: what lies out there cannot be pressed.</summary>
public sealed class MouseFeedTests : IDisposable
{
    private readonly TestHost _test = new(fonts: TestFonts.Names);
    private readonly MouseFeed _feed = new();
    private readonly ScriptedMouse _mouse = new();
    // A window wider than the canvas: 540 px bars on both sides at scale 1.
    private readonly CanvasViewport _vp = CanvasViewport.Fit(1800, 1280);
    private readonly Dictionary<string, int> _clicks = new();

    private HeadlessHost _host => _test.Host;

    public void Dispose() => _test.Dispose();

    private sealed class ScriptedMouse : IMouse
    {
        public (float x, float y) Position { get; set; }
        public bool OnWindow { get; set; } = true;
        /// <summary>
        /// These stand for the moment of pressing or releasing, not for a held button. Frame
        /// overwrites both on each call, so a press lasts one frame unless it is asked for again.
        /// </summary>
        public bool Pressed, Released;
        public (float x, float y) Wheel { get; set; }
        public bool IsPressed(int button) => button == 0 && Pressed;
        public bool IsReleased(int button) => button == 0 && Released;
    }

    public MouseFeedTests()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        // "Off" waits out of sight left of the canvas, as a panel that slides in does.
        foreach (var (name, x) in new[] { ("In", 0f), ("Off", -560f) })
        {
            var go = DefaultControls.CreateButton(name);
            go.name = name;
            go.transform.SetParent(canvas.transform, false);
            ((RectTransform)go.transform).anchoredPosition = new Vector2(x, 0);
            // The entry must exist before the listener's increment reads it, and a button never
            // clicked can then be compared with 0. Each listener captures its own loop's name, so
            // the counts stay apart.
            _clicks[name] = 0;
            go.GetComponent<Button>()!.onClick.AddListener(() => _clicks[name]++);
        }
        _host.Step();
    }

    /// <summary>
    /// The feed takes window positions together with the viewport, so the canvas centre is
    /// converted with the same viewport that Frame passes on.
    /// </summary>
    private (float x, float y) At(string name) => _vp.CanvasToWindow(new TestDriver(_host).CenterOf("Canvas/" + name));

    /// <summary>
    /// Moves are filtered out, so an empty result means no press, release or wheel event got
    /// through. OnWindow is not reset here and keeps whatever the test last set.
    /// </summary>
    private List<InputEventKind> Frame((float x, float y) at, bool press = false, bool release = false, float wheel = 0)
    {
        _mouse.Position = at;
        _mouse.Pressed = press;
        _mouse.Released = release;
        _mouse.Wheel = (0, wheel);
        _feed.Poll(_mouse, _host.Input, _vp);
        _host.Step();
        return _host.Input.FrameEvents.Select(e => e.Kind).Where(k => k != InputEventKind.PointerMove).ToList();
    }

    [Fact]
    public void A_press_or_a_wheel_turn_in_the_bars_reaches_nothing_there()
    {
        var off = At("Off");
        // Checks the setup first: if the button were not in the bar, the empty results below would
        // prove nothing about bars.
        Assert.True(off.x < _vp.OffsetX, "the hidden button lies in the left bar");
        Assert.Empty(Frame(off, press: true));
        Assert.Empty(Frame(off, release: true));
        Assert.Empty(Frame(off, wheel: -3));
        Assert.Equal(0, _clicks["Off"]);

        // The same gesture on the canvas does click, so the silence above comes from the position
        // and not from a feed that passes nothing on.
        Frame(At("In"), press: true);
        Frame(At("In"), release: true);
        Assert.Equal(1, _clicks["In"]);
    }

    [Fact]
    public void A_press_begun_on_the_canvas_is_released_in_the_bars_and_leaves_nothing_held()
    {
        Assert.Equal(new[] { InputEventKind.PointerDown }, Frame(At("In"), press: true));
        // x = 10 lies inside the 540 px left bar, yet the release is delivered because the press
        // began on the canvas. It ends away from the button, so no click is counted.
        Assert.Equal(new[] { InputEventKind.PointerUp }, Frame((10, 640), release: true));
        Assert.Equal(0, _clicks["In"]);

        // A full click afterwards must count exactly once, which would fail if the earlier press
        // were still held.
        Frame(At("In"), press: true);
        Frame(At("In"), release: true);
        Assert.Equal(1, _clicks["In"]);
    }

    [Fact]
    public void A_pointer_that_leaves_the_window_leaves_nothing_lit_unless_it_holds_a_press()
    {
        var button = new TestDriver(_host).Find<Button>("Canvas/In");
        Frame(At("In"));
        Assert.Equal("Highlighted", button.stateName);
        // The position stays over the button, so only the OnWindow flag can take the highlight
        // away.
        _mouse.OnWindow = false;
        Frame(At("In"));
        Assert.Equal("Normal", button.stateName);

        // Held: the press goes on wherever the window last saw the pointer.
        _mouse.OnWindow = true;
        Frame(At("In"), press: true);
        _mouse.OnWindow = false;
        Frame(At("In"));
        Assert.Equal("Pressed", button.stateName);
        // The pointer is still reported off the window, but the held press ends at its last
        // position over the button and so counts as a click.
        Frame(At("In"), release: true);
        Assert.Equal(1, _clicks["In"]);
    }
}
