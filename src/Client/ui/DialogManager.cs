using Engine;

namespace Client.UI;

/// <summary>
/// The one queue every question to the player goes through: dialogs show one at a time, in the order
/// asked, and each caller gets the answer of its own dialog (true for "ok"). How a dialog is shown is
/// injected with <see cref="Init"/>. Main thread only.
/// </summary>
public static class DialogManager
{
    private static Queue<DialogTask>? _dialogTaskQueue;
    private static Func<object, Task<bool>>? AskImplementAsync;
    private static Task? task;

    private static Queue<DialogTask> dialogTaskQueue => _dialogTaskQueue ??= new Queue<DialogTask>();

    /// <summary>Questions waiting for their turn (the one on screen not counted).</summary>
    public static int Pending => _dialogTaskQueue?.Count ?? 0;

    /// <summary>Whether the loop is showing dialogs now.</summary>
    public static bool IsRunning => task is { IsCompleted: false };

    /// <summary>Stores the implementation that shows one dialog (the last call wins).</summary>
    public static void Init(Func<object, Task<bool>> AskImpletmentAsync) => AskImplementAsync = AskImpletmentAsync;

    /// <summary>Queues a question and completes with its answer; fails at once before <see cref="Init"/>.</summary>
    public static Task<bool> AskAsync(object param)
    {
        if (AskImplementAsync is null) throw new InvalidOperationException("ShowDialogAsync not implement, forget to calll DiaogManager.Init?");
        var dialogTask = new DialogTask(param);
        dialogTaskQueue.Enqueue(dialogTask);
        // The loop clears its own mark as it leaves, so an ask made as it ends starts a new one.
        if (task is null || task.IsCompleted) task = RunLoopAsync();
        return dialogTask.tcs.Task;
    }

    public static Task<bool> AskAsync(BaseDialogStyle style, string title, string content) =>
        AskAsync(new BaseDialogParam { style = style, title = title, content = content });

    /// <summary>Asks without waiting; a failure is logged.</summary>
    public static void Ask(BaseDialogStyle style, string title, string content) =>
        Fire.AndForget(AskAsync(style, title, content));

    private static async Task RunLoopAsync()
    {
        try
        {
            while (dialogTaskQueue.Count > 0)
            {
                var next = dialogTaskQueue.Dequeue();
                try
                {
                    next.tcs.TrySetResult(await AskImplementAsync!(next.param));
                }
                catch (Exception e)
                {
                    // That caller hears of the failure; the questions behind it are still asked.
                    next.tcs.TrySetException(e);
                }
            }
        }
        finally
        {
            task = null;
        }
    }

    /// <summary>Forgets the implementation and every waiting question (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        _dialogTaskQueue = null;
        AskImplementAsync = null;
        task = null;
    }
}
