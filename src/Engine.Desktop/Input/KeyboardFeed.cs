/*
 * Merges two views of the keyboard into one event stream: the queue of presses and the current up
 * or down state of the mapped keys. Poll drains the press queue first, then compares each mapped
 * key's state with _held, which carries over between calls, and last forwards typed characters.
 * Keys outside the map give no key events, but their characters still arrive as text.
 */
using Raylib_cs;

namespace Engine.Desktop.Input;

/// <summary>
/// Turns the window's keyboard into the runtime's key and text events. Every press the window queued counts,
/// so keys pressed faster than the frame rate all arrive (ten quick Backspaces delete ten characters); a key
/// pressed again before a frame saw it go up is released in between.
/// </summary>
internal sealed class KeyboardFeed
{
    private static readonly (KeyboardKey raw, KeyCode key)[] s_keys = BuildKeyMap();
    /// <summary>
    /// Must stay below s_keys, since static initializers run in textual order; a raw key listed
    /// twice would throw here.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, KeyCode> s_byRaw = s_keys.ToDictionary(k => k.raw, k => k.key);
    /// <summary>
    /// Raw keys whose down event has been queued without a matching up yet.
    /// </summary>
    private readonly HashSet<KeyboardKey> _held = new();
    private readonly HashSet<KeyboardKey> _pressedNow = new();

    public void Poll(IKeyboard keyboard, InputState input)
    {
        _pressedNow.Clear();
        for (int raw = keyboard.NextKeyPressed(); raw != 0; raw = keyboard.NextKeyPressed())
        {
            var k = (KeyboardKey)raw;
            if (!s_byRaw.TryGetValue(k, out var key)) continue;
            // Add returns false for a key already held, so two queued presses of a held key give
            // up, down, up, down.
            if (!_held.Add(k)) input.QueueKeyUp(key);
            input.QueueKeyDown(key);
            _pressedNow.Add(k);
        }
        foreach (var (raw, key) in s_keys)
        {
            bool down = keyboard.IsDown(raw);
            if (_held.Contains(raw))
            {
                // A tap shorter than a frame gets its down from the queue above and its up here,
                // in the same call.
                if (!down)
                {
                    input.QueueKeyUp(key);
                    _held.Remove(raw);
                }
                else if (keyboard.IsRepeated(raw) && !_pressedNow.Contains(raw))
                {
                    // A system repeat becomes an up and down pair; a key pressed in this call is
                    // skipped, or it would count twice.
                    input.QueueKeyUp(key);
                    input.QueueKeyDown(key);
                }
            }
            else if (down)
            {
                // Held, but its press did not fit the window's queue.
                input.QueueKeyDown(key);
                _held.Add(raw);
            }
        }
        for (int ch = keyboard.NextCharPressed(); ch != 0; ch = keyboard.NextCharPressed())
            input.QueueText(char.ConvertFromUtf32(ch));
    }

    private static (KeyboardKey, KeyCode)[] BuildKeyMap()
    {
        var list = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Insert, KeyCode.Insert),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
        };
        // Relies on both enums numbering the letters consecutively, so that A + 25 is Z; the next
        // two loops need the same.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return list.ToArray();
    }
}
