namespace Engine.Desktop.Input;

/// <summary>
/// Turns the window's mouse into the runtime's pointer events, in canvas coordinates. The bars beside the
/// canvas are not the game's screen: a press or a wheel turn there reaches nothing (a phone cannot be touched
/// off its screen, and pages park hidden panels out there), while a press that began on the canvas is still
/// released when the pointer has left it, so no drag or button is left held. A pointer that has left the
/// window, with no button held, is nowhere, so nothing stays lit as if it were still over it.
/// </summary>
internal sealed class MouseFeed
{
    private const int Buttons = 3;
    private readonly bool[] _down = new bool[Buttons];
    private static readonly Vector2 Nowhere = new(-100_000, -100_000);
    private Vector2 _lastPointer = new(float.NaN, float.NaN);

    public void Poll(IMouse mouse, InputState input, CanvasViewport vp)
    {
        var (mx, my) = mouse.Position;
        var p = !mouse.OnWindow && Array.IndexOf(_down, true) < 0 ? Nowhere : vp.WindowToCanvas(mx, my);
        if (p != _lastPointer) { input.QueuePointerMove(p); _lastPointer = p; }
        bool onCanvas = p.x >= 0 && p.y >= 0 && p.x < CanvasViewport.ReferenceWidth && p.y < CanvasViewport.ReferenceHeight;
        for (int b = 0; b < Buttons; b++)
        {
            if (mouse.IsPressed(b) && onCanvas && !_down[b])
            {
                input.QueuePointerDown(p, b);
                _down[b] = true;
            }
            if (mouse.IsReleased(b) && _down[b])
            {
                input.QueuePointerUp(p, b);
                _down[b] = false;
            }
        }
        var (wx, wy) = mouse.Wheel;
        if (onCanvas && (wx != 0 || wy != 0)) input.QueueScroll(p, new Vector2(wx, wy));
    }
}
