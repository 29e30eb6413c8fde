using System.Text;

namespace Engine;

/// <summary>
/// A runtime's input. Hosts queue events from any thread of theirs; at the start of each frame the queue is
/// applied, so within a frame the state is stable: keys down this frame, held, released; the pointer; text typed.
/// </summary>
public sealed class InputState
{
    private readonly object _lock = new();
    private readonly List<InputEvent> _queue = new();
    private readonly List<InputEvent> _frameEvents = new();
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _down = new();
    private readonly HashSet<KeyCode> _up = new();
    private readonly bool[] _buttonsHeld = new bool[3];
    private readonly bool[] _buttonsDown = new bool[3];
    private readonly bool[] _buttonsUp = new bool[3];
    private readonly StringBuilder _text = new();

    public Vector2 mousePosition { get; private set; } = new(-1, -1);
    public Vector2 mouseScrollDelta { get; private set; }
    public string inputString { get; private set; } = "";

    /// <summary>This frame's events in order (the UI reads these so a press and release in one frame both count).</summary>
    public IReadOnlyList<InputEvent> FrameEvents => _frameEvents;

    public void Queue(InputEvent e) { lock (_lock) _queue.Add(e); }

    public void QueueKeyDown(KeyCode key) => Queue(new InputEvent(InputEventKind.KeyDown, key));
    public void QueueKeyUp(KeyCode key) => Queue(new InputEvent(InputEventKind.KeyUp, key));
    public void QueueText(string text) => Queue(new InputEvent(InputEventKind.Text, Text: text));
    public void QueuePointerMove(Vector2 pos) => Queue(new InputEvent(InputEventKind.PointerMove, Position: pos));
    public void QueuePointerDown(Vector2 pos, int button = 0) => Queue(new InputEvent(InputEventKind.PointerDown, Position: pos, Button: button));
    public void QueuePointerUp(Vector2 pos, int button = 0) => Queue(new InputEvent(InputEventKind.PointerUp, Position: pos, Button: button));
    public void QueueScroll(Vector2 pos, Vector2 delta) => Queue(new InputEvent(InputEventKind.Scroll, Position: pos, Delta: delta));

    private readonly List<KeyCode> _tapped = new();
    private readonly List<KeyCode> _releaseNow = new();

    /// <summary>Taps a key: down in the next frame, up in the one after.</summary>
    public void TapKey(KeyCode key)
    {
        lock (_lock) { _queue.Add(new InputEvent(InputEventKind.KeyDown, key)); _tapped.Add(key); }
    }

    internal void BeginFrame()
    {
        _down.Clear();
        _up.Clear();
        Array.Clear(_buttonsDown);
        Array.Clear(_buttonsUp);
        _text.Clear();
        mouseScrollDelta = Vector2.zero;
        _frameEvents.Clear();
        lock (_lock)
        {
            // Keys tapped last frame are released first.
            foreach (var k in _releaseNow) _frameEvents.Add(new InputEvent(InputEventKind.KeyUp, k));
            _releaseNow.Clear();
            _frameEvents.AddRange(_queue);
            _queue.Clear();
            _releaseNow.AddRange(_tapped);
            _tapped.Clear();
        }
        foreach (var e in _frameEvents) Apply(e);
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                if (_held.Add(e.Key)) _down.Add(e.Key);
                break;
            case InputEventKind.KeyUp:
                if (_held.Remove(e.Key)) _up.Add(e.Key);
                break;
            case InputEventKind.Text:
                _text.Append(e.Text);
                break;
            case InputEventKind.PointerMove:
                mousePosition = e.Position;
                break;
            case InputEventKind.PointerDown:
                mousePosition = e.Position;
                if (e.Button is >= 0 and < 3) { _buttonsDown[e.Button] = true; _buttonsHeld[e.Button] = true; }
                break;
            case InputEventKind.PointerUp:
                mousePosition = e.Position;
                if (e.Button is >= 0 and < 3) { _buttonsUp[e.Button] = true; _buttonsHeld[e.Button] = false; }
                break;
            case InputEventKind.Scroll:
                mouseScrollDelta += e.Delta;
                break;
        }
        inputString = _text.ToString();
    }

    public bool GetKey(KeyCode key) => _held.Contains(key);
    public bool GetKeyDown(KeyCode key) => _down.Contains(key);
    public bool GetKeyUp(KeyCode key) => _up.Contains(key);

    /// <summary>
    /// Takes this frame's press of <paramref name="key"/>: true when it went down this frame and no one took it yet;
    /// afterwards <see cref="GetKeyDown"/> answers false for it (a modal panel keeps the back key from the page below).
    /// </summary>
    public bool ConsumeKeyDown(KeyCode key) => _down.Remove(key);
    public bool GetMouseButton(int button) => button is >= 0 and < 3 && _buttonsHeld[button];
    public bool GetMouseButtonDown(int button) => button is >= 0 and < 3 && _buttonsDown[button];
    public bool GetMouseButtonUp(int button) => button is >= 0 and < 3 && _buttonsUp[button];
    public bool anyKeyDown => _down.Count > 0 || _buttonsDown[0] || _buttonsDown[1] || _buttonsDown[2];
}
