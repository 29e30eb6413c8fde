using System.Globalization;
using Client.Core;

namespace Client.Ads;

/// <summary>
/// One show of a full-screen ad: ended once, by the network's notices, by a show request the network refused,
/// or by the show time-out; the ad object is released whichever way it ends.
/// </summary>
internal sealed class AdShow
{
    private readonly TaskCompletionSource<bool> _tcs = new();
    private readonly Action _release;
    private readonly string _failPrefix;
    private readonly bool _silent;

    /// <param name="silent">Whether the show's own failures end quietly (an ad the player did not ask for).</param>
    public AdShow(Action release, string failPrefix, bool silent)
    {
        _release = release;
        _failPrefix = failPrefix;
        _silent = silent;
        AdLanguage.Follow();
    }

    public Task<bool> Task => _tcs.Task;

    /// <param name="shown">The network's answer to the show request.</param>
    /// <param name="earnedByNow">At the time-out: whether the show had already done its work (a video watched to its end).</param>
    public void Start(bool shown, Func<bool> earnedByNow)
    {
        if (!shown)
        {
            Failed("the network did not show the ad");
            return;
        }
        AdTimeouts.Guard(_tcs.Task, AdTimeouts.Show, () =>
        {
            if (earnedByNow()) End(null);
            else Failed("no end within " + AdTimeouts.Show.ToString(CultureInfo.InvariantCulture) + " s");
        });
    }

    public void Failed(string error) => End(_silent ? new SilentException(_failPrefix + error) : new Exception(_failPrefix + error));

    /// <summary>Ends the show: true without <paramref name="failure"/>; later calls change nothing.</summary>
    public void End(Exception? failure)
    {
        if (_tcs.Task.IsCompleted) return;
        _release();
        if (failure is null) _tcs.TrySetResult(true);
        else _tcs.TrySetException(failure);
    }
}
