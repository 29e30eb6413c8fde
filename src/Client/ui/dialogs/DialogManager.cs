using Engine;

namespace Client.UI;

/// <summary>
/// The one queue every question to the player goes through: dialogs show one at a time, in the order
/// asked, and each caller gets the answer of its own dialog (true for "ok"). How a dialog is shown is
/// injected with <see cref="Init"/>. Main thread only.
/// </summary>
public static class DialogManager
{
    private sealed class State
    {
        public readonly Queue<DialogTask> Queue = new();
        public Func<object, Task<bool>>? AskImplementAsync;
        public Task? Loop;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Questions waiting for their turn (the one on screen not counted).</summary>
    public static int Pending => S.Queue.Count;

    /// <summary>Whether the loop is showing dialogs now.</summary>
    public static bool IsRunning => S.Loop is { IsCompleted: false };

    /// <summary>Stores the implementation that shows one dialog (the last call wins).</summary>
    public static void Init(Func<object, Task<bool>> AskImpletmentAsync) => S.AskImplementAsync = AskImpletmentAsync;

    /// <summary>Queues a question and completes with its answer; fails at once before <see cref="Init"/>.</summary>
    public static Task<bool> AskAsync(object param)
    {
        var s = S;
        if (s.AskImplementAsync is null) throw new InvalidOperationException("ShowDialogAsync not implement, forget to calll DiaogManager.Init?");
        var dialogTask = new DialogTask(param);
        s.Queue.Enqueue(dialogTask);
        // The loop clears its own mark as it leaves, so an ask made as it ends starts a new one.
        if (s.Loop is null || s.Loop.IsCompleted) s.Loop = RunLoopAsync(s);
        return dialogTask.tcs.Task;
    }

    public static Task<bool> AskAsync(BaseDialogStyle style, string title, string content) =>
        AskAsync(new BaseDialogParam { style = style, title = title, content = content });

    /// <summary>Asks without waiting; a failure is logged.</summary>
    public static void Ask(BaseDialogStyle style, string title, string content) =>
        Fire.AndForget(AskAsync(style, title, content));

    private static async Task RunLoopAsync(State s)
    {
        try
        {
            while (s.Queue.Count > 0)
            {
                var next = s.Queue.Dequeue();
                try
                {
                    next.tcs.TrySetResult(await s.AskImplementAsync!(next.param));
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
            s.Loop = null;
        }
    }

    /// <summary>Forgets the implementation and every waiting question (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        var s = S;
        s.Queue.Clear();
        s.AskImplementAsync = null;
        s.Loop = null;
    }
}
