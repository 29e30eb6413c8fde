namespace Client.Ads;

/// <summary>
/// The calls of a single-ad service that wait for its one load. Each call's result is set once; calls still
/// waiting when the service drops its ad (disposal, a load that timed out) end as failed.
/// </summary>
internal sealed class PendingLoads
{
    private readonly List<TaskCompletionSource<Result<Status2>>> _calls = new();

    public TaskCompletionSource<Result<Status2>> Add()
    {
        var call = new TaskCompletionSource<Result<Status2>>();
        _calls.Add(call);
        return call;
    }

    public void Settle(TaskCompletionSource<Result<Status2>> call, Status2 status, string? errorMsg = null)
    {
        _calls.Remove(call);
        call.TrySetResult(new Result<Status2> { status = status, errorMsg = errorMsg });
    }

    public void FailAll(string errorMsg)
    {
        foreach (var call in _calls.ToArray()) Settle(call, Status2.Fail, errorMsg);
    }

    public static Task<Result<Status2>> Done(Status2 status, string? errorMsg = null) =>
        Task.FromResult(new Result<Status2> { status = status, errorMsg = errorMsg });
}
