namespace Client.Core;

public static class TimerManagerExtension
{
    /// <summary>
    /// A task that completes when a one-shot timer of <paramref name="delay"/> seconds fires; its continuations
    /// run on the main thread. A negative delay throws at once.
    /// </summary>
    public static Task DelayAsync(this TimerManager timerManager, float delay)
    {
        if (delay < 0) throw new ArgumentException("delay must be not negative");
        if (delay == 0) return Task.CompletedTask;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        timerManager.ScheduleTimer(delay, () => done.TrySetResult(), false, "");
        return done.Task;
    }
}
