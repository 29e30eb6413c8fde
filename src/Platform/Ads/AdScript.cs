using Engine;

namespace Platform.Ads;

/// <summary>
/// Drives the ad networks' stand-ins: tests queue what the next loads and shows of a network and format do, and
/// read how many load requests reached each. With nothing queued a load fills after a second and a show waits
/// for the player. Main thread only.
/// </summary>
public static class AdScript
{
    private sealed class State
    {
        public readonly Dictionary<(AdNetwork, AdFormat), Queue<AdLoadPlan>> Loads = new();
        public readonly Dictionary<(AdNetwork, AdFormat), Queue<AdShowPlan>> Shows = new();
        public readonly Dictionary<(AdNetwork, AdFormat), int> Requests = new();
        public AdLoadPlan DefaultLoad = AdLoadPlan.Fill();
        public AdShowPlan DefaultShow = AdShowPlan.Player();
        public float VideoLength = 15;
        public float InterstitialLength = 5;
    }

    private static State S => ProcessState.Of<State>();

    public static AdLoadPlan DefaultLoad { get => S.DefaultLoad; set => S.DefaultLoad = value; }

    public static AdShowPlan DefaultShow { get => S.DefaultShow; set => S.DefaultShow = value; }

    /// <summary>Seconds a rewarded video plays before the reward is earned.</summary>
    public static float VideoLength { get => S.VideoLength; set => S.VideoLength = value; }

    /// <summary>Seconds an interstitial shows before its close button appears.</summary>
    public static float InterstitialLength { get => S.InterstitialLength; set => S.InterstitialLength = value; }

    public static void Load(AdNetwork network, AdFormat format, params AdLoadPlan[] plans)
    {
        var q = Queue(S.Loads, network, format);
        foreach (var p in plans) q.Enqueue(p);
    }

    public static void Show(AdNetwork network, AdFormat format, params AdShowPlan[] plans)
    {
        var q = Queue(S.Shows, network, format);
        foreach (var p in plans) q.Enqueue(p);
    }

    /// <summary>Load requests that reached the network for this format so far.</summary>
    public static int Requests(AdNetwork network, AdFormat format) => S.Requests.GetValueOrDefault((network, format));

    internal static AdLoadPlan NextLoad(AdNetwork network, AdFormat format)
    {
        S.Requests[(network, format)] = Requests(network, format) + 1;
        var q = Queue(S.Loads, network, format);
        return q.Count > 0 ? q.Dequeue() : DefaultLoad;
    }

    internal static AdShowPlan NextShow(AdNetwork network, AdFormat format)
    {
        var q = Queue(S.Shows, network, format);
        return q.Count > 0 ? q.Dequeue() : DefaultShow;
    }

    private static Queue<T> Queue<T>(Dictionary<(AdNetwork, AdFormat), Queue<T>> map, AdNetwork network, AdFormat format)
    {
        if (!map.TryGetValue((network, format), out var q)) map[(network, format)] = q = new Queue<T>();
        return q;
    }
}
