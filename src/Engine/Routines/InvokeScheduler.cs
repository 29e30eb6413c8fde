/*
 * Keeps pending method calls and fires them by reflection once scaled time reaches them. Add
 * queues an entry, Cancel only marks entries, and Run calls what is due in time order. Removal
 * waits until the end of Run, so called methods may add or cancel entries meanwhile.
 */
namespace Engine;

/// <summary>Invoke and InvokeRepeating: methods called by name on scaled time, at most once per frame each.</summary>
internal sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public required MonoBehaviour Host;
        public required string Method;
        public double Due;
        public float Rate;
        public bool Cancelled;
    }

    private readonly EngineRuntime _runtime;
    private readonly List<Entry> _entries = new();

    public InvokeScheduler(EngineRuntime runtime) => _runtime = runtime;

    public void Add(MonoBehaviour host, string method, float delay, float rate)
    {
        // Rejecting unknown methods here is what lets Run use its own lookup without a null check.
        if (MessageDispatcher.Find(host.GetType(), method, 0) is null)
        {
            Debug.LogError($"Trying to Invoke method: {host.GetType().Name}.{method} couldn't be called.");
            return;
        }
        _entries.Add(new Entry { Host = host, Method = method, Due = _runtime.Time.time + Math.Max(0, delay), Rate = rate });
    }

    public void Cancel(MonoBehaviour host, string? method)
    {
        foreach (var e in _entries)
            if (ReferenceEquals(e.Host, host) && (method is null || e.Method == method)) e.Cancelled = true;
    }

    public bool IsInvoking(MonoBehaviour host, string? method)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && ReferenceEquals(e.Host, host) && (method is null || e.Method == method)) return true;
        return false;
    }

    public void Run()
    {
        if (_entries.Count == 0) return;
        double now = _runtime.Time.time;
        // Calls run from this copy, since a called method may add to _entries; such additions wait
        // for the next Run, even with zero delay.
        var due = new List<Entry>();
        foreach (var e in _entries)
            if (!e.Cancelled && e.Due <= now) due.Add(e);
        due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        foreach (var e in due)
        {
            // A call made earlier in this pass may have cancelled this one.
            if (e.Cancelled) continue;
            if (e.Host.IsDestroyed) { e.Cancelled = true; continue; }
            // Skips missed repeats but keeps the rhythm: due 1.0, rate 0.5, now 2.2 gives 3 steps,
            // so next 2.5. One-shot entries are marked before the call, so IsInvoking no longer
            // counts them inside it.
            if (e.Rate > 0) e.Due += e.Rate * Math.Max(1, Math.Floor((now - e.Due) / e.Rate) + 1);
            else e.Cancelled = true;
            var m = MessageDispatcher.Find(e.Host.GetType(), e.Method, 0)!;
            try { m.Invoke(e.Host, null); }
            catch (System.Reflection.TargetInvocationException ex) when (ex.InnerException is not null) { Debug.LogException(ex.InnerException); }
        }
        _entries.RemoveAll(static e => e.Cancelled || e.Host.IsDestroyed);
    }
}
