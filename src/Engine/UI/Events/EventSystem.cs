namespace Engine.UI;

/// <summary>Turns the frame's pointer and key events into UI events on the objects under the pointer.</summary>
public sealed partial class EventSystem
{
    private readonly UISystem _ui;
    private readonly EngineRuntime _runtime;

    internal EventSystem(UISystem ui, EngineRuntime runtime)
    {
        _ui = ui;
        _runtime = runtime;
    }

    internal void Process(IReadOnlyList<InputEvent> events) { _ = _ui; _ = _runtime; _ = events; }
}
