using Engine;

namespace Client.Ads;

/// <summary>An entry type that knows how to load itself and which pool log prefix it belongs to.</summary>
public interface IPooledAdSource<TSelf> where TSelf : class, IPooledAd
{
    static abstract string PoolPrefix { get; }

    static abstract Task<TSelf> LoadOneAdAsync();
}

/// <summary>The static face of a process-wide pool: one pool per entry type, its count and its events.</summary>
public abstract class AdPoolManager<TEntry> where TEntry : class, IPooledAd, IPooledAdSource<TEntry>
{
    private sealed class State
    {
        public readonly AdPool<TEntry> Pool = new(TEntry.PoolPrefix, TEntry.LoadOneAdAsync, m => new Exception(m));
    }

    private static AdPool<TEntry> s_pool => ProcessState.Of<State>().Pool;

    private protected AdPoolManager()
    {
    }

    public static AdPool<TEntry> Pool => s_pool;

    /// <summary>Writing stores the count and starts the preload task.</summary>
    public static int PreloadCount
    {
        get => s_pool.PreloadCount;
        set => s_pool.PreloadCount = value;
    }

    public static event Action? OneADLoaded
    {
        add => s_pool.OneADLoaded += value;
        remove => s_pool.OneADLoaded -= value;
    }

    public static event Action? LoadTaskEnded
    {
        add => s_pool.LoadTaskEnded += value;
        remove => s_pool.LoadTaskEnded -= value;
    }

    /// <summary>Empties the pool: its ads are released and its waits end.</summary>
    public static void Dispose() => s_pool.Dispose();
}
