namespace Client.Bridge;

/// <summary>
/// Handle of the Android gate class: its static methods called by name with text arguments. On a device the
/// Android side supplies it; <see cref="NativeBridge.JavaGateLocator"/> finds it.
/// </summary>
public interface IJavaGateProxy
{
    void CallStatic(string methodName, params string[] args);

    string? CallStaticString(string methodName, params string[] args);
}
