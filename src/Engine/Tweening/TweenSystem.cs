namespace Engine.Tweening;

/// <summary>
/// Plays the tweens: ticked by the frame loop once per frame, after Update and before LateUpdate. A tween
/// created before a tick joins it (and advances by that frame's time); one created during a tick (in a
/// callback) joins the next. Killing any tween from a callback is safe: it is dropped after the walk.
/// </summary>
public sealed partial class TweenSystem
{
    private readonly EngineRuntime? runtime;
    private readonly List<Tween> playing = new(64);
    private readonly List<Tween> joining = new(16);
    private readonly TweenPool pool = new();
    private bool ticking;

    internal TweenSystem(EngineRuntime? runtime) => this.runtime = runtime;

    /// <summary>The current runtime's system, which <see cref="Tweens"/> and the extension methods add tweens to.</summary>
    public static TweenSystem Current => EngineRuntime.RequireCurrent().Tweens;

    /// <summary>
    /// When true, new tweens go back to a pool once killed and are handed out again later; code must then not
    /// keep a reference to a tween past its end. Each tween can override this with SetPooled.
    /// </summary>
    public bool PoolByDefault { get; set; }

    /// <summary>Tweens that are playing or about to start (not counting those inside sequences).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in playing) if (t.isActive && t.parent is null) n++;
            foreach (var t in joining) if (t.isActive && t.parent is null) n++;
            return n;
        }
    }

    internal TweenPool Pool => pool;

    /// <summary>Advances every tween: scaled ones by <paramref name="deltaTime"/>, real-time ones by the other.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (ticking) throw new InvalidOperationException("The tween system is already ticking.");
        ticking = true;
        try
        {
            Join();
            int count = playing.Count;
            for (int i = 0; i < count; i++)
            {
                var tween = playing[i];
                if (!tween.isActive || tween.parent is not null) continue;
                try
                {
                    tween.Advance(tween.realTime ? unscaledDeltaTime : deltaTime);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                    Stop(tween);
                }
            }
        }
        finally
        {
            ticking = false;
        }
        DropEnded(playing);
    }

    internal T Add<T>(T tween) where T : Tween
    {
        runtime?.AssertMainThread();
        tween.system = this;
        tween.isActive = true;
        tween.isPlaying = true;
        tween.pooled = PoolByDefault;
        joining.Add(tween);
        return tween;
    }

    internal T Rent<T>(Func<T> create) where T : Tween => pool.Take<T>() ?? create();

    private void Join()
    {
        int count = joining.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = joining[i];
            if (tween.parent is not null) continue;
            if (!tween.isActive) { Release(tween); continue; }
            try
            {
                tween.Prepare();
                playing.Add(tween);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                Stop(tween);
                Release(tween);
            }
        }
        joining.RemoveRange(0, count);
    }

    // Removes killed tweens and tweens that a sequence took over, keeping the order of the rest.
    private void DropEnded(List<Tween> list)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var tween = list[i];
            if (tween.isActive && tween.parent is null) { list[kept++] = tween; continue; }
            if (tween.parent is null) Release(tween);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static void Stop(Tween tween)
    {
        try { tween.KillInternal(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    private void Release(Tween tween)
    {
        if (!tween.pooled || tween.system != this) return;
        if (tween is Sequence sequence)
        {
            for (int i = 0; i < sequence.ChildCount; i++)
            {
                var child = sequence.ChildAt(i);
                if (child is null) continue;
                child.parent = null;
                if (!child.isActive) Release(child);
            }
        }
        pool.Return(tween);
    }
}
