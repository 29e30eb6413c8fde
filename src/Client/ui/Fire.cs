using Engine;

namespace Client.UI;

/// <summary>
/// Runs work that nobody waits for: a failure reaches the log as "TypeName: message" instead of being lost,
/// without an async void method (which would tie the work to whatever synchronisation context started it).
/// </summary>
internal static class Fire
{
    public static void AndForget(Task work)
    {
        if (work.IsCompleted)
        {
            Report(work);
            return;
        }
        work.ContinueWith(static t => Report(t), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void Report(Task t)
    {
        if (t.IsFaulted) Debug.LogException(t.Exception!.InnerException ?? t.Exception);
    }
}
