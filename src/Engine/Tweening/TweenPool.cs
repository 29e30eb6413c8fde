namespace Engine.Tweening;

/// <summary>Finished tweens kept for reuse, one stack per concrete tween type.</summary>
internal sealed class TweenPool
{
    private const int MaxPerType = 256;
    private readonly Dictionary<Type, Stack<Tween>> stacks = new();

    public T? Take<T>() where T : Tween
    {
        if (!stacks.TryGetValue(typeof(T), out var stack) || stack.Count == 0) return null;
        var tween = (T)stack.Pop();
        tween.inPool = false;
        return tween;
    }

    public void Return(Tween tween)
    {
        if (tween.inPool) return; // a sequence may hand back a child that its own list also drops
        tween.Reset();
        tween.inPool = true;
        if (!stacks.TryGetValue(tween.GetType(), out var stack))
            stacks[tween.GetType()] = stack = new Stack<Tween>();
        if (stack.Count < MaxPerType) stack.Push(tween);
    }

    public int Count(Type type) => stacks.TryGetValue(type, out var s) ? s.Count : 0;
}
