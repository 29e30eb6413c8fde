using Engine;

namespace Client.Core;

/// <summary>
/// The per-frame tick list. Registrations and removals made at any time are applied after the next pass
/// (removals first), so the list never changes while it is walked. Main thread only.
/// </summary>
public static class UpdateManager
{
    private static readonly List<IUpdatable> list = new();
    private static readonly List<IUpdatable> newAdd = new();
    private static readonly List<IUpdatable> newRemove = new();

    public static void Add(IUpdatable updatable) => newAdd.Add(updatable);

    public static void Remove(IUpdatable updatable) => newRemove.Add(updatable);

    /// <summary>Whether the object is ticked in the next pass (pending changes not counted).</summary>
    public static bool Contains(IUpdatable updatable) => list.Contains(updatable);

    /// <summary>Objects ticked by a pass now.</summary>
    public static int Count => list.Count;

    /// <summary>
    /// One pass. An object that throws is logged and the pass goes on, so one faulty service cannot stop
    /// the others' ticks or keep the pending changes from being applied.
    /// </summary>
    public static void Update()
    {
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
        list.Clear();
        newAdd.Clear();
        newRemove.Clear();
    }
}
