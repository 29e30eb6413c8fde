namespace Engine.Tweening;

/// <summary>
/// Something that plays over time: a single-property tween or a <see cref="Sequence"/>. Tweens start playing
/// on the next tick of the tween system and are killed when they complete. Settings are chained through the
/// extension methods in <see cref="TweenSettings"/>.
/// </summary>
public abstract partial class Tween
{
    internal TweenSystem? system;
    internal Sequence? parent;
    internal object? target;
    internal bool isActive;
    internal bool isPlaying;
    internal bool prepared;
    internal bool started;
    internal bool completed;
    internal bool realTime;
    internal bool pooled;

    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopMode loopMode;
    internal Ease ease = Ease.OutQuad;

    // Time since the tween was created, delay included. Endless tweens fold it back by whole yoyo pairs.
    internal float elapsed;
    internal int completedLoops;
    internal int loopOffset;

    // Bumped each time the pool hands the object out again, so old waits can tell.
    internal int version;
    internal bool inPool;

    private protected Tween() { }

    /// <summary>False once the tween was killed (which completing does too).</summary>
    public bool IsActive() => isActive;

    /// <summary>True while active and not paused (also during the delay).</summary>
    public bool IsPlaying() => isActive && isPlaying && (parent is null || parent.IsPlaying());

    /// <summary>True once the tween reached its end (it may have been killed since).</summary>
    public bool IsComplete() => completed;

    /// <summary>Length of one loop in seconds (for a speed-based tween, known once it started).</summary>
    public float Duration => duration;

    /// <summary>Delay plus every loop; infinity for endless loops.</summary>
    public float FullDuration => loops < 0 ? float.PositiveInfinity : delay + duration * loops;

    /// <summary>Pauses the tween where it is. A tween inside a sequence follows its sequence.</summary>
    public void Pause() { if (isActive && parent is null) isPlaying = false; }

    /// <summary>Resumes a paused tween.</summary>
    public void Play() { if (isActive && parent is null) isPlaying = true; }

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end (firing the completion
    /// callbacks), as <see cref="Complete"/> does; a tween inside a sequence is only stopped.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!isActive) return;
        if (complete && parent is null)
        {
            Complete();
            if (!isActive) return;
        }
        KillInternal();
    }

    /// <summary>
    /// Jumps to the end, fires OnComplete and kills the tween. An endless tween ends with its current loop.
    /// Ignored for a tween inside a sequence (the sequence plays it).
    /// </summary>
    public void Complete()
    {
        if (!isActive || parent is not null) return;
        Prepare();
        if (loops < 0)
        {
            int current = started && duration > 0 ? Math.Max(0, CurrentLoop()) : 0;
            loops = current + 1;
        }
        Goto(FullDuration, silent: false);
        // A speed-based tween learns its length only when it starts; go on to the new end.
        if (isActive && !completed) Goto(FullDuration, silent: false);
        if (isActive) KillInternal();
    }

    /// <summary>A yield instruction for a frame routine that waits until the tween completes or is killed.</summary>
    public TweenWait WaitForCompletion() => new(this);

    /// <summary>Completes with true when the tween completes, with false when it is killed first.</summary>
    public Task<bool> AsTask()
    {
        if (!isActive) return completed ? s_true : s_false;
        taskSource ??= new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        return taskSource.Task;
    }

    private static readonly Task<bool> s_true = Task.FromResult(true);
    private static readonly Task<bool> s_false = Task.FromResult(false);

    internal void KillInternal()
    {
        if (!isActive) return;
        isActive = false;
        isPlaying = false;
        OnKilled();
        var cb = onKill;
        var tcs = taskSource;
        var hook = killHook;
        taskSource = null;
        killHook = null;
        tcs?.TrySetResult(completed);
        hook?.Invoke(this);
        cb?.Invoke();
    }

    /// <summary>Called when killed, before OnKill; a sequence kills its children here.</summary>
    private protected virtual void OnKilled() { }

    /// <summary>Called once when the tween joins the system (or its sequence does); from-values apply here.</summary>
    private protected virtual void OnPrepare() { }

    /// <summary>Called once when the delay is over: capture start values, learn a speed-based duration.</summary>
    private protected abstract void Startup();

    /// <summary>Shows loop <paramref name="loop"/> at linear progress <paramref name="fraction"/> (0..1).</summary>
    private protected abstract void ApplyLoop(int loop, float fraction, bool silent);

    internal void Prepare()
    {
        if (prepared) return;
        prepared = true;
        OnPrepare();
    }

    internal static float Sanitize(float seconds) => seconds > 0f && !float.IsInfinity(seconds) ? seconds : 0f;

    internal void ThrowIfNested(string what)
    {
        if (parent is not null)
            throw new InvalidOperationException($"Set a tween's {what} before adding it to a sequence.");
    }

    /// <summary>Puts every field back to a fresh tween's state, for reuse from the pool.</summary>
    internal virtual void Reset()
    {
        version++;
        system = null; parent = null; target = null;
        isActive = false; isPlaying = false; prepared = false; started = false; completed = false;
        realTime = false; pooled = false;
        delay = 0; duration = 0; loops = 1; loopMode = LoopMode.Restart; ease = Ease.OutQuad;
        elapsed = 0; completedLoops = 0; loopOffset = 0;
        ClearCallbacks();
    }
}
