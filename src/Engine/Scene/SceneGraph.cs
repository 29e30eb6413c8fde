/*
 * Keeps the root list and drives behaviours through awake, enable, start, update and disable.
 * Enable and Disable are the two places that flip IsLiveEnabled and keep the per-frame lists in
 * step with it; adding a component, toggling enabled and RefreshActive lead there. A newly enabled
 * behaviour waits in _pendingStart until RunStartsAndUpdates starts it. User callbacks go through
 * Guard and may change the scene, so state is checked again after them.
 */
namespace Engine;

/// <summary>
/// The live objects of one runtime: the roots in order, lifecycle bookkeeping, the per-frame behaviour lists
/// and deferred destruction. Changes to the lists made while a pass walks them are applied after the pass.
/// </summary>
internal sealed partial class SceneGraph
{
    private readonly EngineRuntime _runtime;
    private readonly List<GameObject> _roots = new();
    private readonly BehaviourList _updates = new();
    private readonly BehaviourList _lateUpdates = new();
    private readonly BehaviourList _appEvents = new();
    /// <summary>
    /// Enabled but not yet started. Disable leaves entries here, so RunStartsAndUpdates checks each
    /// one again.
    /// </summary>
    private readonly List<MonoBehaviour> _pendingStart = new();
    private readonly List<EngineObject> _destroyQueue = new();
    /// <summary>
    /// The time is an absolute value of the runtime clock, not a remaining delay.
    /// </summary>
    private readonly List<(EngineObject obj, float at)> _delayedDestroys = new();

    public SceneGraph(EngineRuntime runtime) => _runtime = runtime;

    public string ActiveSceneName { get; set; } = "Main";
    public IReadOnlyList<GameObject> Roots => _roots;

    public void AddRoot(GameObject go) => _roots.Add(go);
    public void RemoveRoot(GameObject go) => _roots.Remove(go);
    public int RootIndex(GameObject go) => _roots.IndexOf(go);

    public void SetRootIndex(GameObject go, int index)
    {
        // Removing first makes the clamp use the shortened count: with three roots, index 9
        // becomes 2, the end. A negative index becomes 0.
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    public void OnComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        var go = c.gameObject;
        // On an inactive object nothing runs yet; RefreshActive wakes the behaviour when the
        // object turns active.
        if (!go.activeInHierarchy) return;
        b.InternalAwake();
        // Awake may have disabled, destroyed or already enabled the behaviour, so each condition
        // is read after it. Without the last check it could be enabled twice.
        if (b.enabled && !b.IsDestroyed && go.activeInHierarchy && !b.IsLiveEnabled) Enable(b);
    }

    public void OnBehaviourEnabledChanged(Behaviour b)
    {
        var go = b.gameObject;
        if (!go.activeInHierarchy) return;
        if (b.enabled && !b.IsLiveEnabled)
        {
            if (b is MonoBehaviour { Awoken: false }) b.InternalAwake();
            Enable(b);
        }
        else if (!b.enabled && b.IsLiveEnabled) Disable(b);
    }

    private void Enable(Behaviour b)
    {
        // Set before the callback, so a nested call from InternalEnable sees the behaviour as live
        // and does not enable it again.
        b.IsLiveEnabled = true;
        if (b is MonoBehaviour mb)
        {
            if (mb.Overrides.Has(LifecycleFlags.Update)) _updates.Add(mb);
            if (mb.Overrides.Has(LifecycleFlags.LateUpdate)) _lateUpdates.Add(mb);
            if (mb.Overrides.Has(LifecycleFlags.Pause | LifecycleFlags.Focus | LifecycleFlags.Quit)) _appEvents.Add(mb);
            // Re-enabling before the first start can add a second entry, while a behaviour that
            // has started is not queued again.
            if (!mb.Started) _pendingStart.Add(mb);
        }
        b.gameObject.transform.OnBehaviourSwitched(b);
        Guard(b, static x => x.InternalEnable());
    }

    private void Disable(Behaviour b)
    {
        // Cleared first, so a nested call does not disable twice and the update passes, which test
        // this flag, skip the behaviour.
        b.IsLiveEnabled = false;
        if (b is MonoBehaviour mb)
        {
            _updates.Remove(mb);
            _lateUpdates.Remove(mb);
            _appEvents.Remove(mb);
        }
        b.gameObject.transform.OnBehaviourSwitched(b);
        Guard(b, static x => x.InternalDisable());
    }

    /// <summary>Recomputes active-in-hierarchy below <paramref name="go"/> and sends enable/disable notices.</summary>
    public void RefreshActive(GameObject go)
    {
        var changed = new List<GameObject>();
        // All cached flags in the subtree are updated before the first notice, so callbacks see
        // the new state of the whole subtree. A root counts as having an active parent.
        Collect(go, go.transform.parent?.gameObject.activeInHierarchy ?? true, changed);
        foreach (var obj in changed)
        {
            if (obj.IsDestroyed) continue;
            // Read now rather than at collection, because an earlier callback may have flipped the
            // object again.
            bool nowActive = obj.ActiveInHierarchyCache;
            foreach (var c in obj.Components.ToArray())
            {
                if (c is not Behaviour b || b.IsDestroyed) continue;
                if (nowActive)
                {
                    if (!obj.activeInHierarchy) break; // a callback switched it off again
                    if (b is MonoBehaviour { Awoken: false }) b.InternalAwake();
                    if (b.enabled && !b.IsLiveEnabled && !b.IsDestroyed) Enable(b);
                }
                else if (b.IsLiveEnabled) Disable(b);
            }
            if (!obj.IsDestroyed) obj.transform.NotifyActiveChanged();
        }

        static void Collect(GameObject obj, bool parentActive, List<GameObject> into)
        {
            bool active = parentActive && obj.activeSelf;
            // Only objects whose state flips get notices: a child with activeSelf off stays
            // inactive when its parent turns on, and is left out.
            if (active != obj.ActiveInHierarchyCache)
            {
                obj.ActiveInHierarchyCache = active;
                into.Add(obj);
            }
            foreach (var child in obj.transform.Children.ToArray()) Collect(child.gameObject, active, into);
        }
    }

    public void RunStartsAndUpdates()
    {
        if (_pendingStart.Count > 0)
        {
            // Copied and cleared first, so behaviours enabled during a start callback queue up for
            // the next call.
            var starting = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var mb in starting)
            {
                if (mb.IsDestroyed || mb.Started) continue;
                // Dropping the entry loses nothing, because Enable queues an unstarted behaviour
                // again.
                if (!mb.IsLiveEnabled) continue; // started when enabled again
                Guard(mb, static x => x.InternalStart());
            }
        }
        // Runs after the starts, and a behaviour still waiting for its start gets no update.
        _updates.ForEach(static mb => { if (mb.Started && mb.IsLiveEnabled) Guard(mb, static x => x.InternalUpdate()); });
    }

    public void RunLateUpdates() =>
        _lateUpdates.ForEach(static mb => { if (mb.Started && mb.IsLiveEnabled) Guard(mb, static x => x.InternalLateUpdate()); });

    /// <summary>
    /// The list is shared by pause, focus and quit, so each sender filters by its own flag.
    /// </summary>
    public void SendPause(bool paused) =>
        _appEvents.ForEach(mb => { if (mb.Overrides.Has(LifecycleFlags.Pause)) Guard(mb, x => x.InternalPause(paused)); });

    public void SendFocus(bool focused) =>
        _appEvents.ForEach(mb => { if (mb.Overrides.Has(LifecycleFlags.Focus)) Guard(mb, x => x.InternalFocus(focused)); });

    public void SendQuit() =>
        _appEvents.ForEach(static mb => { if (mb.Overrides.Has(LifecycleFlags.Quit)) Guard(mb, static x => x.InternalQuit()); });

    /// <summary>
    /// Logs an exception from a callback instead of passing it on, so one failing behaviour does
    /// not stop the pass or leave a lifecycle change half done.
    /// </summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try { call(target); }
        catch (Exception e) { Debug.LogException(e); }
    }

    public int LiveUpdateCount => _updates.Count;
}
