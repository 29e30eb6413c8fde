using Client.Ads;
using Client.Res;
using Client.Tests.UI;
using Engine;
using Platform.Ads;

namespace Client.Tests.Ads;

/// <summary>
/// A headless client with the page engine over fresh ad networks and empty pools, the manifest's "video-ad"
/// set to the given mode, and game time run in 0.1 s frames.
/// </summary>
internal sealed class AdsHost : IDisposable
{
    public AdsHost(string mode = "normal")
    {
        UI = new UIHost("en");
        GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { ["video-ad"] = mode });
        UI.Enter();
    }

    public UIHost UI { get; }

    public void Run(float seconds) => UI.Host.RunFor(seconds, 0.1f);

    /// <summary>Runs until the task has completed, at most <paramref name="seconds"/> of game time.</summary>
    public T Await<T>(Task<T> task, float seconds = 10)
    {
        UI.Host.RunUntil(() => task.IsCompleted, (int)(seconds * 10) + 1, "the ad task", 0.1f);
        return task.GetAwaiter().GetResult();
    }

    public Exception Failure(Task task, float seconds = 10)
    {
        UI.Host.RunUntil(() => task.IsCompleted, (int)(seconds * 10) + 1, "the ad task", 0.1f);
        Assert.True(task.IsFaulted, "the task was expected to fail");
        return task.Exception!.InnerException!;
    }

    public IEnumerable<string> Lines(string prefix) => UI.Log.Texts().Where(t => t.StartsWith(prefix, StringComparison.Ordinal));

    public IEnumerable<string> Errors => UI.Log.Texts(LogType.Exception);

    public bool Overlay => UI.Driver.Exists("AdNetworkOverlay");

    public static void Loads(AdNetwork network, AdFormat format, params AdLoadPlan[] plans) => AdScript.Load(network, format, plans);

    public static void Shows(AdNetwork network, AdFormat format, params AdShowPlan[] plans) => AdScript.Show(network, format, plans);

    public void Dispose() => UI.Dispose();
}
