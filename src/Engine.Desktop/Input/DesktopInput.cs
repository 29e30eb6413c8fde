using Raylib_cs;

namespace Engine.Desktop.Input;

/// <summary>Feeds the window's keyboard, text, mouse and wheel into the runtime's input queue, in canvas coordinates.</summary>
internal sealed class DesktopInput
{
    private static readonly (KeyboardKey raw, KeyCode key)[] s_keys = BuildKeyMap();
    private Vector2 _lastPointer = new(float.NaN, float.NaN);

    public void Poll(InputState input, CanvasViewport vp)
    {
        foreach (var (raw, key) in s_keys)
        {
            if (Raylib.IsKeyPressed(raw)) input.QueueKeyDown(key);
            else if (Raylib.IsKeyPressedRepeat(raw)) { input.QueueKeyUp(key); input.QueueKeyDown(key); }
            if (Raylib.IsKeyReleased(raw)) input.QueueKeyUp(key);
        }
        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            input.QueueText(char.ConvertFromUtf32(ch));

        var m = Raylib.GetMousePosition();
        var p = vp.WindowToCanvas(m.X, m.Y);
        if (p != _lastPointer) { input.QueuePointerMove(p); _lastPointer = p; }
        for (int b = 0; b < 3; b++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)b)) input.QueuePointerDown(p, b);
            if (Raylib.IsMouseButtonReleased((MouseButton)b)) input.QueuePointerUp(p, b);
        }
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel.X != 0 || wheel.Y != 0) input.QueueScroll(p, new Vector2(wheel.X, wheel.Y));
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
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return list.ToArray();
    }
}
