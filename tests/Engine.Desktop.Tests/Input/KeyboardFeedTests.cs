/*
 * Feeds scripted key presses, characters and held keys through KeyboardFeed into a headless host,
 * then checks the resulting input events and the text of a field. Each test fills the
 * ScriptedKeyboard and calls Frame, which polls the feed and then steps the host, so the events
 * read afterwards belong to that one frame. Presses and characters are used up as they are read,
 * while held keys stay down until the test clears them.
 */
using Engine.Desktop.Input;
using Engine.Hosting;
using Engine.Testing;
using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop.Tests.Input;

/// <summary>The window's key queue reaches the runtime press by press, however many came in one frame.</summary>
public sealed class KeyboardFeedTests : IDisposable
{
    private readonly TestHost _test = new(fonts: TestFonts.Names);
    private readonly KeyboardFeed _feed = new();
    private readonly ScriptedKeyboard _keys = new();

    private HeadlessHost _host => _test.Host;

    public void Dispose() => _test.Dispose();

    /// <summary>A keyboard whose queue and held keys the test writes.</summary>
    private sealed class ScriptedKeyboard : IKeyboard
    {
        public readonly Queue<KeyboardKey> Presses = new();
        public readonly Queue<char> Chars = new();
        public readonly HashSet<KeyboardKey> Down = new();
        public readonly HashSet<KeyboardKey> Repeated = new();

        /// <summary>
        /// Zero means the queue is empty, as in raylib, so a feed that reads until zero takes every
        /// press queued for the frame.
        /// </summary>
        public int NextKeyPressed() => Presses.Count > 0 ? (int)Presses.Dequeue() : 0;
        public int NextCharPressed() => Chars.Count > 0 ? Chars.Dequeue() : 0;
        public bool IsDown(KeyboardKey key) => Down.Contains(key);
        public bool IsRepeated(KeyboardKey key) => Repeated.Contains(key);
    }

    /// <summary>
    /// Polling has to come before the step, otherwise the step would run without this frame's keys.
    /// Repeated is emptied afterwards because a repeat counts for one frame only, whereas Down is
    /// left alone.
    /// </summary>
    private void Frame()
    {
        _feed.Poll(_keys, _host.Input);
        _host.Step();
        _keys.Repeated.Clear();
    }

    /// <summary>
    /// The "is" pattern covers both kinds, so the key test applies to KeyDown and KeyUp alike.
    /// </summary>
    private List<InputEvent> Events(KeyCode key) =>
        _host.Input.FrameEvents.Where(e => e.Key == key && e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp).ToList();

    [Fact]
    public void Ten_backspaces_in_one_frame_delete_ten_characters()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var go = DefaultControls.CreateInputField("Name");
        go.name = "Field";
        go.transform.SetParent(canvas.transform, false);
        _host.Step();
        new TestDriver(_host).Type("Canvas/Field", "abcdefghijkl");
        var field = go.GetComponent<InputField>()!;

        // Backspace is queued but never put in Down, so each press must also be released within
        // the frame. Twelve letters less ten leaves "ab", and no key stays held.
        for (int i = 0; i < 10; i++) _keys.Presses.Enqueue(KeyboardKey.Backspace);
        Frame();

        Assert.Equal("ab", field.text);
        Assert.False(_host.Input.GetKey(KeyCode.Backspace));
    }

    [Fact]
    public void Held_keys_go_down_once_repeat_while_held_and_come_up_when_released()
    {
        _keys.Presses.Enqueue(KeyboardKey.Left);
        _keys.Down.Add(KeyboardKey.Left);
        Frame();
        Assert.Equal(new[] { InputEventKind.KeyDown }, Events(KeyCode.LeftArrow).Select(e => e.Kind));
        Frame();
        Assert.Empty(Events(KeyCode.LeftArrow));

        // A repeat shows up as an up followed by a down, so code that reacts to KeyDown acts again
        // while the key is held.
        _keys.Repeated.Add(KeyboardKey.Left);
        Frame();
        Assert.Equal(new[] { InputEventKind.KeyUp, InputEventKind.KeyDown }, Events(KeyCode.LeftArrow).Select(e => e.Kind));

        // Released and pressed again within one frame: up, then down again, and still held.
        _keys.Presses.Enqueue(KeyboardKey.Left);
        Frame();
        Assert.Equal(new[] { InputEventKind.KeyUp, InputEventKind.KeyDown }, Events(KeyCode.LeftArrow).Select(e => e.Kind));
        Assert.True(_host.Input.GetKey(KeyCode.LeftArrow));

        _keys.Down.Clear();
        Frame();
        Assert.Equal(new[] { InputEventKind.KeyUp }, Events(KeyCode.LeftArrow).Select(e => e.Kind));
        Assert.False(_host.Input.GetKey(KeyCode.LeftArrow));
    }

    [Fact]
    public void A_held_key_whose_press_was_not_queued_still_goes_down_and_typed_text_arrives()
    {
        // Only the held state is set here, with no queued press, so the feed has to work out the
        // KeyDown from Down.
        _keys.Down.Add(KeyboardKey.LeftShift);
        foreach (var c in "Hi!") _keys.Chars.Enqueue(c);
        Frame();
        Assert.True(_host.Input.GetKeyDown(KeyCode.LeftShift));
        Assert.Equal("Hi!", _host.Input.inputString);
    }
}
