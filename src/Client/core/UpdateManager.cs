using Engine;

namespace Client.Core;

/// <summary>
/// The per-frame tick list. Registrations and removals made at any time are applied after the next pass
/// (removals first), so the list never changes while it is walked. Main thread only.
/// </summary>
public static class UpdateManager
{
    private sealed class Lists
    {
        public readonly List<IUpdatable> Ticked = new();
        public readonly List<IUpdatable> NewAdd = new();
        public readonly List<IUpdatable> NewRemove = new();
    }

    private static Lists S => ProcessState.Of<Lists>();

    public static void Add(IUpdatable updatable) => S.NewAdd.Add(updatable);

    public static void Remove(IUpdatable updatable) => S.NewRemove.Add(updatable);

    /// <summary>Whether the object is ticked in the next pass (pending changes not counted).</summary>
    public static bool Contains(IUpdatable updatable) => S.Ticked.Contains(updatable);

    /// <summary>Objects ticked by a pass now.</summary>
    public static int Count => S.Ticked.Count;

    /// <summary>
    /// One pass. An object that throws is logged and the pass goes on, so one faulty service cannot stop
    /// the others' ticks or keep the pending changes from being applied.
    /// </summary>
    public static void Update()
    {
        var s = S;
        var list = s.Ticked;
        var newAdd = s.NewAdd;
        var newRemove = s.NewRemove;
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i].Update(); }
            catch (Exception e) { Debug.LogException(e); }
        }

        if (newRemove.Count > 0)
        {
            foreach (var u in newRemove) list.Remove(u);
            newRemove.Clear();
        }

        if (newAdd.Count > 0)
        {
            foreach (var u in newAdd)
                if (!list.Contains(u)) list.Add(u);
            newAdd.Clear();
        }
    }

    /// <summary>Forgets every object, ticked or pending (a fresh run of the client in the same process).</summary>
    internal static void Reset()
    {
        var s = S;
        s.Ticked.Clear();
        s.NewAdd.Clear();
        s.NewRemove.Clear();
    }
}
