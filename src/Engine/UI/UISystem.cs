using Engine.Rendering;

namespace Engine.UI;

/// <summary>The UI's part of each frame: pointer events, layout, and the draw list.</summary>
public sealed class UISystem
{
    private readonly EngineRuntime _runtime;

    internal UISystem(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Right after input: hit-testing and pointer events.</summary>
    public void ProcessInput() { }

    /// <summary>After LateUpdate: rebuilds dirty layouts.</summary>
    public void RebuildLayout() { }

    /// <summary>Fills the frame's draw list.</summary>
    public void BuildDrawList(DrawList list) { _ = _runtime; _ = list; }
}
