namespace Client.Data;

/// <summary>
/// Picks the mapper by the calling thread: <see cref="JsonMapper.Instance"/> on the main thread,
/// <see cref="JsonThreadMapper.Instance"/> on any other.
/// </summary>
public static class JsonMapperHelper
{
    private sealed class MainThread
    {
        // 0 is no managed thread's id: until start-up names the main thread, every caller gets the thread mapper.
        public int Id;
    }

    /// <summary>Names the calling thread as the main thread; the entry object calls it at start-up.</summary>
    public static void SetMainThread() => Volatile.Write(ref Engine.ProcessState.Of<MainThread>().Id, Environment.CurrentManagedThreadId);

    public static bool IsMainThread => Environment.CurrentManagedThreadId == Volatile.Read(ref Engine.ProcessState.Of<MainThread>().Id);

    public static T? ToObject<T>(string json) =>
        IsMainThread ? JsonMapper.Instance.ToObject<T>(json) : JsonThreadMapper.Instance.ToObject<T>(json);
}
