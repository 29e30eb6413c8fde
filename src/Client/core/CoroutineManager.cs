using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>Starts free frame routines, optionally under a name, on a scene object of its own.</summary>
public static class CoroutineManager
{
    private sealed class State
    {
        public CoroutineProvider? Provider;
        public readonly Dictionary<string, Coroutine> Named = new();
    }

    private static State S => ProcessState.Of<State>();

    public static Coroutine Create(IEnumerator routine) => Provider.StartCoroutine(routine);

    /// <summary>Stops the routine named <paramref name="id"/>, then starts this one under that name.</summary>
    public static Coroutine Create(string id, IEnumerator routine)
    {
        Stop(id);
        var co = Provider.StartCoroutine(routine);
        S.Named[id] = co;
        return co;
    }

    public static void Stop(string id)
    {
        var s = S;
        if (s.Named.Remove(id, out var co) && s.Provider) s.Provider!.StopCoroutine(co);
    }

    private static CoroutineProvider Provider
    {
        get
        {
            var s = S;
            if (s.Provider) return s.Provider!;
            s.Named.Clear(); // routines of a destroyed provider ended with it
            var go = new GameObject("CoroutineProvider");
            s.Provider = go.AddComponent<CoroutineProvider>();
            EngineObject.DontDestroyOnLoad(go);
            return s.Provider;
        }
    }
}
