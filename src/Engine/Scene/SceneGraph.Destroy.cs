/*
 * Ends the life of game objects and components, at once or at the end of the frame.
 * ScheduleDestroy fills two lists that ProcessDestroys drains through DestroyNow, while
 * UnloadSceneObjects calls DestroyNow directly. A game object takes its subtree along: callbacks
 * run while the objects still read as not destroyed, then the link to the parent is cut or noted
 * for later, and the flags are set. Find looks up active objects by name or path.
 */
namespace Engine;

internal sealed partial class SceneGraph
{
    public void ScheduleDestroy(EngineObject obj, float delay)
    {
        _runtime.AssertMainThread();
        // A delayed request leaves the object unmarked, so an immediate one can still overtake it.
        // At time 10 a delay of 2.5 falls due at 12.5.
        if (delay > 0) { _delayedDestroys.Add((obj, _runtime.Time.time + delay)); return; }
        if (obj.IsDestroyScheduled) return;
        obj.IsDestroyScheduled = true;
        _destroyQueue.Add(obj);
    }

    /// <summary>End of frame: destroys everything scheduled, including what a destroy callback scheduled.</summary>
    public void ProcessDestroys()
    {
        if (_delayedDestroys.Count > 0)
        {
            float now = _runtime.Time.time;
            // Walks backwards because RemoveAt then shifts only entries already visited.
            for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (_delayedDestroys[i].at > now) continue;
                var obj = _delayedDestroys[i].obj;
                _delayedDestroys.RemoveAt(i);
                if (!obj.IsDestroyed && !obj.IsDestroyScheduled) { obj.IsDestroyScheduled = true; _destroyQueue.Add(obj); }
            }
        }
        // Callbacks may schedule more objects, so each round copies the queue and empties it
        // before destroying. What is left after 64 rounds stays queued for the next call, so
        // callbacks that keep scheduling cannot hold the frame forever.
        for (int guard = 0; _destroyQueue.Count > 0 && guard < 64; guard++)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            // Objects leave their parents' child lists together at the end of the batch: one pass per parent,
            // where leaving one by one would shift a long list once per object.
            _detachLater = new HashSet<Transform?>(ReferenceEqualityComparer.Instance);
            try
            {
                foreach (var obj in batch) DestroyNow(obj);
            }
            finally
            {
                // The field returns to null before the sweep, so a destroy made from a
                // child-change hook detaches directly instead of changing the set being walked.
                var parents = _detachLater;
                _detachLater = null;
                foreach (var parent in parents)
                {
                    // A null entry stands for the root list. Both sweeps go by IsDestroyed, which
                    // DestroyGameObject has set by now.
                    if (parent is null) _roots.RemoveAll(static r => r.IsDestroyed);
                    else parent.RemoveDestroyedChildren();
                }
            }
        }
    }

    /// <summary>
    /// Parents waiting for their sweep. Non-null only while ProcessDestroys runs a batch, which
    /// tells DestroyGameObject to note the parent instead of detaching at once.
    /// </summary>
    private HashSet<Transform?>? _detachLater;

    public void DestroyNow(EngineObject obj)
    {
        _runtime.AssertMainThread();
        if (obj.IsDestroyed) return;
        // Set before the callbacks, so an undelayed ScheduleDestroy for this object from one of
        // them adds nothing to the queue.
        obj.IsDestroyScheduled = true;
        switch (obj)
        {
            case GameObject go: DestroyGameObject(go); break;
            case Transform: throw new InvalidOperationException("Destroying the transform component is not permitted; destroy the game object instead");
            case Component c: DestroyComponent(c); break;
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            // The disable notice comes before the destroy notice, and the component leaves its
            // owner last, so both callbacks still run with it attached.
            if (b.IsLiveEnabled) Disable(b);
            Guard(b, static x => x.InternalDestroy());
        }
        c.IsDestroyed = true;
        c.Owner?.RemoveComponent(c);
    }

    private void DestroyGameObject(GameObject go)
    {
        // Everything below goes with it: first the disable notices, then the destroy notices, parent first.
        var all = new List<GameObject>();
        Collect(go, all);
        // The whole subtree is marked before the first callback, for the same reason as in
        // DestroyNow.
        foreach (var o in all) o.IsDestroyScheduled = true;
        foreach (var o in all)
            foreach (var c in o.Components.ToArray())
                if (c is Behaviour { IsLiveEnabled: true } b) Disable(b);
        // A separate loop, so the disable pass over the subtree is over before the first destroy
        // notice. The component lists are copied because callbacks can change them.
        foreach (var o in all)
            foreach (var c in o.Components.ToArray())
                if (c is Behaviour b) Guard(b, static x => x.InternalDestroy());

        // Read after the callbacks, since they may have moved the object. Descendants need no
        // detaching because they go together with it.
        var parent = go.transform.parent;
        if (_detachLater is not null) _detachLater.Add(parent);
        else if (parent is null) _roots.Remove(go);
        else parent.RemoveChildForDestroy(go.transform);
        foreach (var o in all)
        {
            foreach (var c in o.Components) c.IsDestroyed = true;
            o.IsDestroyed = true;
            o.ActiveInHierarchyCache = false;
        }

        static void Collect(GameObject o, List<GameObject> into)
        {
            into.Add(o);
            foreach (var child in o.transform.Children.ToArray()) Collect(child.gameObject, into);
        }
    }

    /// <summary>Destroys every root that is not kept across scene loads.</summary>
    public void UnloadSceneObjects()
    {
        // Walks a copy because DestroyNow takes roots out of the list.
        foreach (var root in _roots.ToArray())
            if (!root.IsPersistent) DestroyNow(root);
    }

    /// <summary>
    /// The runtime ends: every object counts as destroyed from now on (no callbacks run), so references that
    /// outlive it, such as services cached in statics, read as absent in the next runtime.
    /// </summary>
    public void ForgetAll()
    {
        var all = new List<GameObject>();
        foreach (var root in _roots) Collect(root, all);
        foreach (var o in all)
        {
            foreach (var c in o.Components) c.IsDestroyed = true;
            o.IsDestroyed = true;
            o.ActiveInHierarchyCache = false;
        }
        _roots.Clear();
        _destroyQueue.Clear();
        _delayedDestroys.Clear();

        static void Collect(GameObject o, List<GameObject> into)
        {
            into.Add(o);
            foreach (var child in o.transform.Children) Collect(child.gameObject, into);
        }
    }

    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            // Splits off the root name only: "A/B/C" gives "A" and "B/C". "/A" gives just "A", so
            // a leading slash limits the search to roots.
            var parts = nameOrPath.Trim('/').Split('/', 2);
            foreach (var root in _roots)
            {
                if (root.IsDestroyed || root.name != parts[0]) continue;
                var t = parts.Length == 1 ? root.transform : root.transform.Find(parts[1]);
                // An inactive match does not end the search; a later root of the same name can
                // still answer.
                if (t is not null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        foreach (var root in _roots)
        {
            var found = FindByName(root, nameOrPath);
            if (found is not null) return found;
        }
        return null;

        static GameObject? FindByName(GameObject o, string name)
        {
            // An inactive object hides its whole subtree. Otherwise the search goes depth first,
            // parent before children, in sibling order.
            if (!o.activeInHierarchy) return null;
            if (o.name == name) return o;
            foreach (var child in o.transform.Children)
            {
                var f = FindByName(child.gameObject, name);
                if (f is not null) return f;
            }
            return null;
        }
    }
}
