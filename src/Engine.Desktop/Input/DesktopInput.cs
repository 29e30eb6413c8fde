namespace Engine.Desktop.Input;

/// <summary>Feeds the window's keyboard, text, mouse and wheel into the runtime's input queue, in canvas coordinates.</summary>
internal sealed class DesktopInput
{
    private readonly IKeyboard _keyboard = new RaylibKeyboard();
    private readonly KeyboardFeed _keys = new();
    private readonly IMouse _mouse = new RaylibMouse();
    private readonly MouseFeed _pointer = new();

    public void Poll(InputState input, CanvasViewport vp)
    {
        _keys.Poll(_keyboard, input);
        _pointer.Poll(_mouse, input, vp);
    }
}
