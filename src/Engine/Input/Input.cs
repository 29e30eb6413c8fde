namespace Engine;

/// <summary>The current runtime's input, as it stands for this frame.</summary>
public static class Input
{
    private static InputState S => EngineRuntime.RequireCurrent().Input;

    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);

    /// <summary>Takes this frame's press of the key for the caller: true once, and no later reader sees it down.</summary>
    public static bool ConsumeKeyDown(KeyCode key) => S.ConsumeKeyDown(key);
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);

    /// <summary>Pointer position in canvas coordinates (origin top-left, y down).</summary>
    public static Vector2 mousePosition => S.mousePosition;
    public static Vector2 mouseScrollDelta => S.mouseScrollDelta;

    /// <summary>Text typed this frame.</summary>
    public static string inputString => S.inputString;
    public static bool anyKeyDown => S.anyKeyDown;
}
