namespace Platform.Ads;

/// <summary>
/// Drives the ad networks' stand-ins: tests queue what the next loads and shows of a network and format do, and
/// read how many load requests reached each. With nothing queued a load fills after a second and a show waits
/// for the player. Main thread only.
/// </summary>
public static class AdScript
{
    private static readonly Dictionary<(AdNetwork, AdFormat), Queue<AdLoadPlan>> s_loads = new();
    private static readonly Dictionary<(AdNetwork, AdFormat), Queue<AdShowPlan>> s_shows = new();
    private static readonly Dictionary<(AdNetwork, AdFormat), int> s_requests = new();

    public static AdLoadPlan DefaultLoad { get; set; } = AdLoadPlan.Fill();

    public static AdShowPlan DefaultShow { get; set; } = AdShowPlan.Player();

    /// <summary>Seconds a rewarded video plays before the reward is earned.</summary>
    public static float VideoLength { get; set; } = 15;

    /// <summary>Seconds an interstitial shows before its close button appears.</summary>
    public static float InterstitialLength { get; set; } = 5;

    public static void Load(AdNetwork network, AdFormat format, params AdLoadPlan[] plans)
    {
        var q = Queue(s_loads, network, format);
        foreach (var p in plans) q.Enqueue(p);
    }

    public static void Show(AdNetwork network, AdFormat format, params AdShowPlan[] plans)
    {
        var q = Queue(s_shows, network, format);
        foreach (var p in plans) q.Enqueue(p);
    }

    /// <summary>Load requests that reached the network for this format so far.</summary>
    public static int Requests(AdNetwork network, AdFormat format) => s_requests.GetValueOrDefault((network, format));

    internal static AdLoadPlan NextLoad(AdNetwork network, AdFormat format)
    {
        s_requests[(network, format)] = Requests(network, format) + 1;
        var q = Queue(s_loads, network, format);
        return q.Count > 0 ? q.Dequeue() : DefaultLoad;
    }

    internal static AdShowPlan NextShow(AdNetwork network, AdFormat format)
    {
        var q = Queue(s_shows, network, format);
        return q.Count > 0 ? q.Dequeue() : DefaultShow;
    }

    /// <summary>Back to fresh networks (tests, and the app's one reset).</summary>
    public static void Reset()
    {
        s_loads.Clear();
        s_shows.Clear();
        s_requests.Clear();
        DefaultLoad = AdLoadPlan.Fill();
        DefaultShow = AdShowPlan.Player();
        VideoLength = 15;
        InterstitialLength = 5;
        AdSdkLocale.Language = "en";
    }

    private static Queue<T> Queue<T>(Dictionary<(AdNetwork, AdFormat), Queue<T>> map, AdNetwork network, AdFormat format)
    {
        if (!map.TryGetValue((network, format), out var q)) map[(network, format)] = q = new Queue<T>();
        return q;
    }
}
