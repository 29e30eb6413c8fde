using Client.Core;
using Engine;

namespace Client.Ads;

/// <summary>
/// How long the game waits on an ad network, so that no page, pool or quit waits for ever on a network that
/// never answers. Settings of the deployment.
/// </summary>
public static class AdTimeouts
{
    private sealed class State
    {
        public float Load = 30, Show = 120;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Seconds a load may take.</summary>
    public static float Load { get => S.Load; set => S.Load = value; }

    /// <summary>Seconds a show may stay open without the network ending it (videos run well under this).</summary>
    public static float Show { get => S.Show; set => S.Show = value; }

    /// <summary>
    /// Runs <paramref name="expire"/> if <paramref name="pending"/> has not completed after <paramref name="seconds"/>
    /// of real time; the timer goes as soon as the task completes.
    /// </summary>
    public static void Guard(Task pending, float seconds, Action expire)
    {
        if (pending.IsCompleted) return;
        var name = "ad-deadline-" + Guid.NewGuid().ToString("N");
        var timers = StuffObject<TimerManager>.Stuff;
        timers.ScheduleTimer(seconds, () =>
        {
            if (!pending.IsCompleted) expire();
        }, false, name);
        var runtime = EngineRuntime.Current;
        void Drop()
        {
            if (timers) timers.Remove(name);
        }
        pending.ContinueWith(_ =>
        {
            if (runtime is null || runtime.IsMainThread) Drop();
            else runtime.Post(Drop);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
