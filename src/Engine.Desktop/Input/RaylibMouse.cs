/*
 * Answers mouse queries by asking Raylib afresh on each read, so nothing is cached; vectors are
 * unpacked into tuples, and button numbers are cast unchanged to Raylib's MouseButton.
 */
using Raylib_cs;

namespace Engine.Desktop.Input;

internal sealed class RaylibMouse : IMouse
{
    public (float x, float y) Position
    {
        get { var m = Raylib.GetMousePosition(); return (m.X, m.Y); }
    }

    public bool OnWindow => Raylib.IsCursorOnScreen();

    public bool IsPressed(int button) => Raylib.IsMouseButtonPressed((MouseButton)button);
    public bool IsReleased(int button) => Raylib.IsMouseButtonReleased((MouseButton)button);

    public (float x, float y) Wheel
    {
        get { var w = Raylib.GetMouseWheelMoveV(); return (w.X, w.Y); }
    }
}
