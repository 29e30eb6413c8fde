using System.Globalization;

namespace Client.Ads;

/// <summary>
/// One load of a network ad object: completes with the ad on its loaded notice, fails as the adapter says on
/// its failed notice, and fails the same way when the network has not answered within the load time-out. A
/// failed ad object is released.
/// </summary>
internal sealed class AdLoad<T> where T : class, IDisposable
{
    private readonly TaskCompletionSource<T> _tcs = new();
    private readonly T _ad;
    private readonly Func<string, Exception> _failure;

    public AdLoad(T ad, Func<string, Exception> failure)
    {
        _ad = ad;
        _failure = failure;
        AdTimeouts.Guard(_tcs.Task, AdTimeouts.Load, () => Failed("no answer within " + AdTimeouts.Load.ToString(CultureInfo.InvariantCulture) + " s"));
    }

    public Task<T> Task => _tcs.Task;

    public void Loaded() => _tcs.TrySetResult(_ad);

    // A later error notice (the ad object keeps its handlers) changes nothing.
    public void Failed(string error)
    {
        if (_tcs.Task.IsCompleted) return;
        _ad.Dispose();
        _tcs.TrySetException(_failure(error));
    }
}
