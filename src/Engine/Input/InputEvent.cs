namespace Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    Text,
    PointerMove,
    PointerDown,
    PointerUp,
    Scroll,
}

/// <summary>One input event in the order it happened; positions are canvas coordinates (top-left origin, y down).</summary>
public readonly record struct InputEvent(InputEventKind Kind, KeyCode Key = KeyCode.None, string? Text = null, Vector2 Position = default, int Button = 0, Vector2 Delta = default);
