using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>Starts free frame routines, optionally under a name, on a scene object of its own.</summary>
public static class CoroutineManager
{
    private static CoroutineProvider? _provider;
    private static readonly Dictionary<string, Coroutine> dic = new();

    public static Coroutine Create(IEnumerator routine) => Provider.StartCoroutine(routine);

    /// <summary>Stops the routine named <paramref name="id"/>, then starts this one under that name.</summary>
    public static Coroutine Create(string id, IEnumerator routine)
    {
        Stop(id);
        var co = Provider.StartCoroutine(routine);
        dic[id] = co;
        return co;
    }

    public static void Stop(string id)
    {
        if (dic.Remove(id, out var co) && _provider) _provider!.StopCoroutine(co);
    }

    private static CoroutineProvider Provider
    {
        get
        {
            if (_provider) return _provider!;
            dic.Clear(); // routines of a destroyed provider ended with it
            var go = new GameObject("CoroutineProvider");
            _provider = go.AddComponent<CoroutineProvider>();
            EngineObject.DontDestroyOnLoad(go);
            return _provider;
        }
    }
}
