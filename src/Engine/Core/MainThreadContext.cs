using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The main thread's synchronisation context: work posted from any thread runs in the next frame's callback
/// phase, so every await in main-thread code resumes on the main thread. Exceptions escaping posted work
/// (for example from an async void method) are logged, never lost.
/// </summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback cb, object? state)> _queue = new();
    private readonly int _threadId;

    public MainThreadContext(int threadId) => _threadId = threadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _threadId;
    public int Pending => _queue.Count;

    private readonly SemaphoreSlim _signal = new(0);

    public override void Post(SendOrPostCallback d, object? state)
    {
        _queue.Enqueue((d, state));
        if (_signal.CurrentCount == 0) _signal.Release();
    }

    /// <summary>Blocks until something is posted or the time is up (headless hosts waiting on real I/O).</summary>
    public bool WaitForWork(TimeSpan timeout) => !_queue.IsEmpty || _signal.Wait(timeout);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread) { d(state); return; }
        using var done = new ManualResetEventSlim();
        Exception? error = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { error = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (error is not null) throw new AggregateException(error);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; work queued meanwhile waits for the next frame.</summary>
    public void Pump()
    {
        int n = _queue.Count;
        for (int i = 0; i < n && _queue.TryDequeue(out var item); i++)
        {
            try { item.cb(item.state); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
