namespace Engine;

public sealed partial class EngineRuntime
{
    /// <summary>Enabled cameras in the order they were enabled; the first is the main one.</summary>
    internal List<Camera> Cameras { get; } = new();
}
