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
    private static readonly AdPool<TEntry> s_pool = new(TEntry.PoolPrefix, TEntry.LoadOneAdAsync, m => new Exception(m));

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

    /// <summary>Empties the pool (the process-wide reset).</summary>
    public static void Reset() => s_pool.Dispose();
}
