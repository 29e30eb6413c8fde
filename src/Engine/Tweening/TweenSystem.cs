namespace Engine.Tweening;

/// <summary>Advances every running tween once per frame, after Update.</summary>
public sealed class TweenSystem
{
    private readonly EngineRuntime _runtime;

    internal TweenSystem(EngineRuntime runtime) => _runtime = runtime;

    public void Update(float deltaTime, float unscaledDeltaTime) { _ = _runtime; _ = deltaTime; _ = unscaledDeltaTime; }
}
