namespace Engine.Tweening;

public abstract partial class Tween
{
    internal Action? onStart;
    internal Action? onUpdate;
    internal Action? onStepComplete;
    internal Action? onComplete;
    internal Action? onKill;

    // Engine-side listeners (an animation component, an awaiting task) that must not take the user's slots.
    internal Action<Tween>? killHook;
    private TaskCompletionSource<bool>? taskSource;

    private static void Fire(Action? callback) => callback?.Invoke();

    private void ClearCallbacks()
    {
        onStart = onUpdate = onStepComplete = onComplete = onKill = null;
        killHook = null;
        taskSource = null;
    }
}
