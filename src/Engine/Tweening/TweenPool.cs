namespace Engine.Tweening;

/// <summary>Finished tweens kept for reuse, one stack per concrete tween type.</summary>
internal sealed class TweenPool
{
    private const int MaxPerType = 256;
    private readonly Dictionary<Type, Stack<Tween>> stacks = new();

    public T? Take<T>() where T : Tween =>
        stacks.TryGetValue(typeof(T), out var stack) && stack.Count > 0 ? (T)stack.Pop() : null;

    public void Return(Tween tween)
    {
        tween.Reset();
        if (!stacks.TryGetValue(tween.GetType(), out var stack))
            stacks[tween.GetType()] = stack = new Stack<Tween>();
        if (stack.Count < MaxPerType) stack.Push(tween);
    }

    public int Count(Type type) => stacks.TryGetValue(type, out var s) ? s.Count : 0;
}
