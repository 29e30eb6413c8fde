/*
 * Records what a dialog asks of its advert service and returns tasks that stay pending, so a test
 * decides when a banner arrives or a display may start.
 */
using Client.UI;
using Engine.UI;

namespace Client.Tests.UI;

/// <summary>Banner adverts whose loads and readiness the test completes by hand.</summary>
internal sealed class FakeBannerAds : IDialogBannerAds
{
    public sealed class Banner : IDialogBanner
    {
        public bool Shown, Disposed;

        public void ShowAtTop() => Shown = true;

        public void Dispose() => Disposed = true;
    }

    /// <summary>
    /// Kept in call order and never removed after delivery, so an index stays valid and Loads
    /// counts each request made.
    /// </summary>
    public readonly List<TaskCompletionSource<IDialogBanner?>> PendingLoads = new();
    public TaskCompletionSource Ready { get; private set; } = new();
    public int Loads => PendingLoads.Count;
    public List<RectTransform> Displayed { get; } = new();
    public int DisposedDisplays { get; private set; }

    public Task<IDialogBanner?> LoadTopBannerAsync(float height)
    {
        var load = new TaskCompletionSource<IDialogBanner?>();
        PendingLoads.Add(load);
        return load.Task;
    }

    /// <summary>Completes load <paramref name="index"/> with a fresh banner and returns it.</summary>
    public Banner Deliver(int index)
    {
        var banner = new Banner();
        // SetResult throws on a load that is already completed, so an index can be delivered only
        // once.
        PendingLoads[index].SetResult(banner);
        return banner;
    }

    public Task WaitReadyToDisplayAsync() => Ready.Task;

    public void DisplayFirstAd(RectTransform area) => Displayed.Add(area);

    public void DisposeDisplayedAd() => DisposedDisplays++;
}
