using Engine;

namespace Platform.Ads;

/// <summary>
/// What every network ad object shares: its unit id, one load at a time answered by the script, validity that
/// expires, the scene object it delivers its notices through, and disposal, after which it delivers nothing.
/// </summary>
public abstract class SdkAd : IDisposable
{
    private readonly List<AdNotices.Scheduled> _scheduled = new();
    private GameObject? _host;
    private bool _registered;
    private double _expiresAt = double.NegativeInfinity;

    protected SdkAd(AdNetwork network, AdFormat format, string unitId)
    {
        Network = network;
        Format = format;
        UnitId = unitId;
    }

    public AdNetwork Network { get; }
    public AdFormat Format { get; }
    public string UnitId { get; }
    public bool IsLoading { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Loaded, not yet shown, not disposed, and still within its validity.</summary>
    protected bool HoldsFreshAd => Filled && !IsDisposed && Time.realtimeSinceStartupAsDouble < _expiresAt;

    protected bool Filled { get; private set; }

    /// <summary>The scene object whose notices this ad sends; once it is destroyed, the notices are lost.</summary>
    protected void RegisterHost(GameObject host)
    {
        _host = host;
        _registered = true;
    }

    /// <summary>Asks the network for an ad; a request while one is in flight, or after disposal, is ignored.</summary>
    protected void StartLoad(Action loaded, Action<string> failed)
    {
        if (IsDisposed || IsLoading) return;
        IsLoading = true;
        Filled = false;
        var plan = AdScript.NextLoad(Network, Format);
        Debug.Log("[" + Network + "] load request " + Format + " " + UnitId);
        if (!plan.Answers) return;
        Schedule(plan.Delay, () =>
        {
            IsLoading = false;
            if (plan.Fills)
            {
                Filled = true;
                _expiresAt = Time.realtimeSinceStartupAsDouble + plan.ValidFor;
                loaded();
            }
            else failed(plan.Error!);
        });
    }

    /// <summary>The ad was used up by a show.</summary>
    protected void Consume() => Filled = false;

    /// <summary>Delivers a notice later, unless the ad is disposed or its host is gone by then.</summary>
    protected AdNotices.Scheduled Schedule(float seconds, Action notice)
    {
        AdNotices.Scheduled? item = null;
        item = AdNotices.After(seconds, () =>
        {
            _scheduled.Remove(item!);
            if (IsDisposed || (_registered && !_host)) return;
            notice();
        });
        _scheduled.Add(item);
        return item;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        IsLoading = false;
        Filled = false;
        foreach (var s in _scheduled) s.Cancel();
        _scheduled.Clear();
        OnDisposed();
    }

    /// <summary>Removes whatever the ad put on screen.</summary>
    protected virtual void OnDisposed()
    {
    }
}
