using Platform.Ads.Views;

namespace Platform.Ads;

/// <summary>What a full-screen show tells its ad object.</summary>
internal sealed class ShowNotices
{
    public Action? Completed;
    public Action? Closed;
    public Action<string>? FailedToShow;
    public Action? ActivityDestroyed;
}

/// <summary>
/// One full-screen show of a rewarded video or an interstitial, played out as its plan says: the overlay on
/// screen with its count-down, the completed notice when a video reaches its end, the closed notice when the
/// viewer (or the plan) closes it.
/// </summary>
internal sealed class FullScreenShow
{
    private readonly SdkAdScheduler _schedule;
    private readonly ShowNotices _notices;
    private readonly AdFormat _format;
    private AdOverlay? _overlay;
    private bool _completed, _ended;

    public FullScreenShow(AdFormat format, SdkAdScheduler schedule, ShowNotices notices)
    {
        _format = format;
        _schedule = schedule;
        _notices = notices;
    }

    private bool IsVideo => _format == AdFormat.RewardedVideo;
    private float Length => IsVideo ? AdScript.VideoLength : AdScript.InterstitialLength;

    /// <summary>Starts the show; false when the network's show request shows nothing (no notice follows).</summary>
    public bool Start(AdShowPlan plan)
    {
        switch (plan.Kind)
        {
            case AdShowKind.Refuse:
                return false;
            case AdShowKind.FailToShow:
                End(() => _notices.FailedToShow?.Invoke(plan.Error));
                return true;
        }
        bool stuck = plan.Kind == AdShowKind.Stuck;
        _overlay = AdOverlay.Open(_format, stuck ? float.PositiveInfinity : Length, closable: !stuck, onClose: Close);
        if (!stuck) _schedule(Length, Complete);
        switch (plan.Kind)
        {
            case AdShowKind.WatchToEnd:
                _schedule(Length + 0.5f, Close);
                break;
            case AdShowKind.CloseAfter:
                _schedule(plan.After, Close);
                break;
            case AdShowKind.ActivityDestroyed:
                _schedule(plan.After, () => End(() => _notices.ActivityDestroyed?.Invoke()));
                break;
        }
        return true;
    }

    private void Complete()
    {
        if (_ended || _completed) return;
        _completed = true;
        _overlay?.MarkFinished();
        if (IsVideo) _notices.Completed?.Invoke();
    }

    private void Close() => End(() => _notices.Closed?.Invoke());

    // The screen goes at once; the notice follows in a later frame, as the network's callbacks do.
    private void End(Action notice)
    {
        if (_ended) return;
        Remove();
        _schedule(0, notice);
    }

    /// <summary>Takes the overlay off the screen without a notice (the ad object was disposed).</summary>
    public void Remove()
    {
        _ended = true;
        _overlay?.Remove();
        _overlay = null;
    }
}

/// <summary>How a show schedules its notices through its ad object (so that disposal cancels them).</summary>
internal delegate AdNotices.Scheduled SdkAdScheduler(float seconds, Action notice);
