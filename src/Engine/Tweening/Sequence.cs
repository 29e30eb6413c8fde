namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. The sequence controls the tweens
/// added to it: they play when the sequence reaches them, and pausing, looping or killing the sequence
/// applies to them. A sequence is built before it starts playing (its first tick).
/// </summary>
public sealed partial class Sequence : Tween
{
    private struct Entry
    {
        public float start;
        public Tween? tween;
        public Action? callback;
    }

    private readonly List<Entry> entries = new();
    private float lastStart;

    internal Sequence() => ease = Ease.Linear;

    /// <summary>Adds <paramref name="tween"/> at the current end.</summary>
    public Sequence Append(Tween tween) => AddTween(duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        CheckCanAdd(tween);
        Shift(Length(tween));
        return AddTween(0f, tween, front: true);
    }

    /// <summary>Adds <paramref name="tween"/> starting at <paramref name="atTime"/> seconds.</summary>
    public Sequence Insert(float atTime, Tween tween) => AddTween(At(atTime), tween);

    /// <summary>Adds <paramref name="tween"/> at the start of the item appended or inserted last.</summary>
    public Sequence Join(Tween tween) => AddTween(lastStart, tween);

    /// <summary>Adds a pause of <paramref name="seconds"/> at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        CheckOpen();
        duration += Sanitize(seconds);
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> at the start.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckOpen();
        Shift(Sanitize(seconds));
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the sequence reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => AddCallback(duration, callback);

    /// <summary>Calls <paramref name="callback"/> when the sequence begins.</summary>
    public Sequence PrependCallback(Action callback) => AddCallback(0f, callback, front: true);

    /// <summary>Calls <paramref name="callback"/> when the sequence reaches <paramref name="atTime"/> seconds.</summary>
    public Sequence InsertCallback(float atTime, Action callback) => AddCallback(At(atTime), callback);

    private Sequence AddTween(float at, Tween tween, bool front = false)
    {
        CheckCanAdd(tween);
        if (tween.loops < 0)
        {
            Debug.LogWarning("[Tweens] An endless tween inside a sequence plays one loop.");
            tween.loops = 1;
        }
        if (tween is PropertyTween { speedBased: true } tweener)
        {
            Debug.LogWarning("[Tweens] A speed-based tween inside a sequence uses its speed as a duration.");
            tweener.speedBased = false;
        }
        tween.parent = this;
        tween.isPlaying = true;
        Place(new Entry { start = at, tween = tween }, front);
        duration = MathF.Max(duration, at + Length(tween));
        return this;
    }

    private Sequence AddCallback(float at, Action callback, bool front = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CheckOpen();
        Place(new Entry { start = at, callback = callback }, front);
        duration = MathF.Max(duration, at);
        return this;
    }

    // Entries stay sorted by start time; equal times keep the order they were added in.
    private void Place(Entry entry, bool front)
    {
        int i = front ? 0 : entries.Count;
        if (!front)
            while (i > 0 && entries[i - 1].start > entry.start) i--;
        entries.Insert(i, entry);
        lastStart = entry.start;
    }

    private void Shift(float seconds)
    {
        if (seconds <= 0f) return;
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < span.Length; i++) span[i].start += seconds;
        duration += seconds;
        lastStart += seconds;
    }

    private static float Length(Tween tween) => tween.loops < 0 ? tween.delay + tween.duration : tween.FullDuration;

    private static float At(float atTime) => atTime > 0f && !float.IsInfinity(atTime) ? atTime : 0f;

    private void CheckOpen()
    {
        if (!isActive) throw new InvalidOperationException("The sequence was killed.");
        if (started || elapsed > 0f) throw new InvalidOperationException("A sequence cannot change once it has started playing.");
    }

    private void CheckCanAdd(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        CheckOpen();
        for (Tween? t = this; t is not null; t = t.parent)
            if (ReferenceEquals(t, tween)) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        if (tween.parent is not null) throw new InvalidOperationException("The tween is already in a sequence.");
        if (!tween.isActive) throw new ArgumentException("A killed tween cannot be added to a sequence.", nameof(tween));
        if (tween.started || tween.elapsed > 0f)
            throw new InvalidOperationException("A tween that has started playing cannot be added to a sequence.");
    }
}
