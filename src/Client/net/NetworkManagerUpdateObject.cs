using Client.Core;
using Engine;

namespace Client.Net;

/// <summary>The request layer's tick: every 0.1 s it looks at the posted routines and posts one queued routine.</summary>
public sealed class NetworkManagerUpdateObject : IUpdatable
{
    public const float Interval = 0.1f;

    private readonly NetworkManager _manager;

    /// <summary>Time gathered since the last tick.</summary>
    public float t;

    public NetworkManagerUpdateObject(NetworkManager manager) => _manager = manager;

    public void Update()
    {
        t += Time.unscaledDeltaTime;
        if (t < Interval) return;
        t = 0;
        _manager.Tick();
    }
}
