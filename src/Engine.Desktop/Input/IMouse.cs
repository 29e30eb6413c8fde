namespace Engine.Desktop.Input;

/// <summary>The window's mouse as the input adapter reads it each frame (Raylib's, or a script in tests).</summary>
internal interface IMouse
{
    /// <summary>The pointer in window pixels.</summary>
    (float x, float y) Position { get; }

    /// <summary>Whether the pointer is over the window (the window keeps its last position once it has left).</summary>
    bool OnWindow { get; }

    bool IsPressed(int button);

    bool IsReleased(int button);

    (float x, float y) Wheel { get; }
}
