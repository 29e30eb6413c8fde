namespace Engine.Tweening;

/// <summary>
/// Animates one value (float, int, Vector2, Vector3 or Color) from its value at start to an end value, read
/// and written through a getter and a setter.
/// </summary>
public sealed class ValueTween<T> : PropertyTween where T : struct
{
    private static readonly IValueOps<T> s_ops = ValueOps.For<T>();

    private Func<T>? getter;
    private Action<T>? setter;
    // Static accessors over a state object, so the built-in tweens allocate no closure.
    private Func<object, T>? stateGetter;
    private Action<object, T>? stateSetter;
    private object? state;

    private T endArgument;
    private T fromArgument;
    private bool isFrom;
    private bool hasFromValue;
    private bool startFixed;
    private T startValue;
    private T endValue;
    private T change;

    internal ValueTween() { }

    internal void Setup(Func<T> get, Action<T> set, T end, float length)
    {
        getter = get ?? throw new ArgumentNullException(nameof(get));
        setter = set ?? throw new ArgumentNullException(nameof(set));
        endArgument = end;
        duration = speed = Sanitize(length);
    }

    internal void Setup(object owner, Func<object, T> get, Action<object, T> set, T end, float length)
    {
        state = owner ?? throw new ArgumentNullException(nameof(owner));
        stateGetter = get;
        stateSetter = set;
        target = owner;
        endArgument = end;
        duration = speed = Sanitize(length);
    }

    /// <summary>The value at the start of the first loop (known once the tween started).</summary>
    public T StartValue => startValue;

    /// <summary>The value at the end of the first loop (known once the tween started).</summary>
    public T EndValue => endValue;

    /// <summary>
    /// Plays backward: from the given end value to the current value. The target jumps to the given value
    /// when the tween begins (its first tick), before any delay.
    /// </summary>
    public ValueTween<T> From()
    {
        isFrom = true;
        hasFromValue = false;
        if (prepared && !started) ApplyFrom();
        return this;
    }

    /// <summary>Plays from <paramref name="from"/> to the end value; the target jumps to it when the tween begins.</summary>
    public ValueTween<T> From(T from)
    {
        isFrom = true;
        hasFromValue = true;
        fromArgument = from;
        if (prepared && !started) ApplyFrom();
        return this;
    }

    private protected override void OnPrepare()
    {
        if (isFrom) ApplyFrom();
    }

    private void ApplyFrom()
    {
        T current = Get();
        if (hasFromValue)
        {
            startValue = relative ? s_ops.Add(current, fromArgument) : fromArgument;
            endValue = relative ? s_ops.Add(current, endArgument) : endArgument;
        }
        else
        {
            startValue = relative ? s_ops.Add(current, endArgument) : endArgument;
            endValue = current;
        }
        startFixed = true;
        Set(startValue);
    }

    private protected override void Startup()
    {
        if (!startFixed)
        {
            startValue = Get();
            endValue = relative ? s_ops.Add(startValue, endArgument) : endArgument;
        }
        change = s_ops.Subtract(endValue, startValue);
        LearnSpeedBasedDuration(s_ops.Distance(startValue, endValue));
    }

    private protected override void ApplyLoop(int loop, float fraction, bool silent)
    {
        float e = EasedProgress(loop, fraction, out _);
        // The ends are set exactly, not through a lerp that may round.
        T value = e == 0f ? startValue : e == 1f ? endValue : s_ops.Lerp(startValue, endValue, e);
        if (loopMode == LoopMode.Incremental && loop > 0) value = s_ops.Add(value, s_ops.Multiply(change, loop));
        Set(value);
    }

    private T Get() => getter is not null ? getter() : stateGetter!(state!);

    private void Set(T value)
    {
        if (setter is not null) setter(value);
        else stateSetter!(state!, value);
    }

    internal override void Reset()
    {
        base.Reset();
        getter = null; setter = null; stateGetter = null; stateSetter = null; state = null;
        endArgument = fromArgument = startValue = endValue = change = default;
        isFrom = hasFromValue = startFixed = false;
    }
}
