using Raylib_cs;

namespace Engine.Desktop.Input;

/// <summary>The window's keyboard as the input adapter reads it each frame (Raylib's, or a script in tests).</summary>
internal interface IKeyboard
{
    /// <summary>The next key press the window queued since the last frame, or 0 when none is left.</summary>
    int NextKeyPressed();

    /// <summary>The next typed character the window queued, or 0 when none is left.</summary>
    int NextCharPressed();

    bool IsDown(KeyboardKey key);

    /// <summary>Whether the system repeated the held key in this frame.</summary>
    bool IsRepeated(KeyboardKey key);
}
