/*
 * Answers keyboard queries by passing each one straight to Raylib and returning its result,
 * keeping no state between calls.
 */
using Raylib_cs;

namespace Engine.Desktop.Input;

internal sealed class RaylibKeyboard : IKeyboard
{
    public int NextKeyPressed() => Raylib.GetKeyPressed();
    public int NextCharPressed() => Raylib.GetCharPressed();
    public bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);
    public bool IsRepeated(KeyboardKey key) => Raylib.IsKeyPressedRepeat(key);
}
