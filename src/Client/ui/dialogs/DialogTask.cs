namespace Client.UI;

/// <summary>One queued question: its argument and the caller's pending answer.</summary>
public class DialogTask
{
    public readonly TaskCompletionSource<bool> tcs = new(TaskCreationOptions.RunContinuationsAsynchronously);
    public readonly object param;

    public DialogTask(object param) => this.param = param;
}
