using System.Globalization;
using System.Runtime.ExceptionServices;
using Client.Core;
using Client.UI;
using Engine;

namespace Client.Ads;

/// <summary>
/// Keeps up to <see cref="PreloadCount"/> ads loaded ahead of need, oldest first, loading one at a time in a
/// single preload task. The three pools (rewarded videos, interstitials, banners) are this one design with
/// their own entry, log prefix and empty-pool failure. Main thread only.
/// </summary>
public sealed class AdPool<TEntry> where TEntry : class, IPooledAd
{
    private readonly string _prefix;
    private readonly Func<Task<TEntry>> _loadOne;
    private readonly Func<string, Exception> _emptyFailure;
    private readonly List<TaskCompletionSource<bool>> _waiters = new();
    private int _preloadCount;
    private Task? _loadToCountTask;
    private int _generation;

    /// <param name="prefix">The preload task's log prefix, such as "[VideoAdManager] ".</param>
    /// <param name="emptyFailure">How a wait fails when a preload task ended with the pool still empty.</param>
    public AdPool(string prefix, Func<Task<TEntry>> loadOne, Func<string, Exception> emptyFailure)
    {
        _prefix = prefix;
        _loadOne = loadOne;
        _emptyFailure = emptyFailure;
    }

    /// <summary>The loaded entries, the oldest first.</summary>
    public List<TEntry> preloadedAdList { get; } = new();

    public event Action? OneADLoaded;
    public event Action? LoadTaskEnded;

    /// <summary>Writing stores the count and starts the preload task.</summary>
    public int PreloadCount
    {
        get => _preloadCount;
        set
        {
            _preloadCount = value;
            StartLoadTask();
        }
    }

    public bool IsPreloading => _loadToCountTask is not null;

    /// <summary>Starts the preload task unless one runs; a failed task reaches the log as an unhandled error.</summary>
    public void StartLoadTask()
    {
        if (_loadToCountTask is not null) return;
        var done = new TaskCompletionSource();
        _loadToCountTask = done.Task;
        Fire.AndForget(RunLoadTask(done));
    }

    private async Task RunLoadTask(TaskCompletionSource done)
    {
        try
        {
            await LoadToCountAsync();
        }
        finally
        {
            if (_loadToCountTask == done.Task) _loadToCountTask = null;
            done.SetResult();
        }
    }

    private async Task LoadToCountAsync()
    {
        int generation = _generation;
        Debug.Log(_prefix + "preload task start");
        ExceptionDispatchInfo? failure = null;
        try
        {
            while (preloadedAdList.Count < _preloadCount)
            {
                var entry = await _loadOne();
                if (generation != _generation)
                {
                    // The pool was disposed while this entry loaded.
                    entry.Release();
                    break;
                }
                preloadedAdList.Add(entry);
                Debug.Log(_prefix + "one ad loaded, now count: " + preloadedAdList.Count.ToString(CultureInfo.InvariantCulture));
                OneADLoaded?.Invoke();
            }
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
        Debug.Log(_prefix + "preload task stop");
        LoadTaskEnded?.Invoke();
        failure?.Throw();
    }

    /// <summary>Drops and releases every entry the network no longer holds good, newest first.</summary>
    public void CullInvalidAd()
    {
        for (int i = preloadedAdList.Count - 1; i >= 0; i--)
        {
            if (preloadedAdList[i].IsValidate) continue;
            Debug.Log("one ad is invalidate, call up");
            preloadedAdList[i].Release();
            preloadedAdList.RemoveAt(i);
        }
    }

    /// <summary>Culls, then answers at once; never waits and never starts preloading.</summary>
    public bool IsAnyReadyToPlay
    {
        get
        {
            CullInvalidAd();
            return preloadedAdList.Count > 0;
        }
    }

    /// <summary>True once an entry is in the pool; fails when a preload task ends and the pool is still empty.</summary>
    public Task<bool> SureReadyAsync()
    {
        CullInvalidAd();
        if (preloadedAdList.Count > 0) return Task.FromResult(true);
        var tcs = new TaskCompletionSource<bool>();
        _waiters.Add(tcs);
        Action? loaded = null, ended = null;
        loaded = () =>
        {
            OneADLoaded -= loaded;
            Settle(tcs, null);
        };
        ended = () =>
        {
            LoadTaskEnded -= ended;
            Settle(tcs, preloadedAdList.Count == 0 ? _emptyFailure("none of ad valiable") : null);
        };
        OneADLoaded += loaded;
        LoadTaskEnded += ended;
        StartLoadTask();
        return tcs.Task;
    }

    private void Settle(TaskCompletionSource<bool> tcs, Exception? failure)
    {
        _waiters.Remove(tcs);
        if (failure is null) tcs.TrySetResult(true);
        else tcs.TrySetException(failure);
    }

    /// <summary>Takes the oldest entry out of the pool.</summary>
    public TEntry DequeueNextAd()
    {
        if (preloadedAdList.Count == 0) throw new Exception("no ad can pop");
        var entry = preloadedAdList[0];
        preloadedAdList.RemoveAt(0);
        Debug.Log("ad poped, remain count: " + preloadedAdList.Count.ToString(CultureInfo.InvariantCulture));
        return entry;
    }

    /// <summary>The oldest entry, left in the pool.</summary>
    public TEntry PeekFirstAd()
    {
        if (preloadedAdList.Count == 0) throw new Exception("no ad can pop");
        Debug.Log("ad poped, remain count: " + preloadedAdList.Count.ToString(CultureInfo.InvariantCulture));
        return preloadedAdList[0];
    }

    /// <summary>
    /// Empties the pool: every entry is released, waiting callers fail quietly, a load still in flight is released
    /// when it arrives, and the preload count goes back to 0.
    /// </summary>
    public void Dispose()
    {
        _generation++;
        _preloadCount = 0;
        foreach (var entry in preloadedAdList) entry.Release();
        preloadedAdList.Clear();
        foreach (var tcs in _waiters.ToArray()) tcs.TrySetException(new SilentException("ad pool disposed"));
        _waiters.Clear();
        OneADLoaded = null;
        LoadTaskEnded = null;
        // A task still waiting on its load ends by itself; a new one may start meanwhile.
        _loadToCountTask = null;
    }
}
