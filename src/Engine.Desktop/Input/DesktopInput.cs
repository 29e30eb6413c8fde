using Raylib_cs;

namespace Engine.Desktop.Input;

/// <summary>Feeds the window's keyboard, text, mouse and wheel into the runtime's input queue, in canvas coordinates.</summary>
internal sealed class DesktopInput
{
    private readonly IKeyboard _keyboard = new RaylibKeyboard();
    private readonly KeyboardFeed _keys = new();
    private Vector2 _lastPointer = new(float.NaN, float.NaN);

    public void Poll(InputState input, CanvasViewport vp)
    {
        _keys.Poll(_keyboard, input);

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
}
