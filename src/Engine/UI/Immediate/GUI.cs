namespace Engine.UI;

/// <summary>
/// Immediate-mode drawing: a label asked for in a frame (from Update or LateUpdate) is drawn over the canvases in
/// that frame only. Positions are canvas coordinates, like the draw list's and the pointer's: reference units
/// from the top-left corner, y down.
/// </summary>
public static class GUI
{
    /// <summary>Draws <paramref name="text"/> in <paramref name="position"/> this frame.</summary>
    public static void Label(Rect position, string text, GUIStyle style)
    {
        var ui = EngineRuntime.Current?.UI ?? throw new InvalidOperationException("GUI.Label needs a running engine");
        ui.immediateGui.Label(position, text ?? "", style);
    }

    public static void Label(Rect position, string text) => Label(position, text, new GUIStyle());
}
