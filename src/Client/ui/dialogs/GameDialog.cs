/*
 * Connects the question queue to the dialog page: Init registers ShowDialogAsync with
 * DialogManager, whose loop calls it with one question at a time. ShowDialogAsync turns either
 * argument type into a DialogAsync call, which opens the page and returns a task that the player's
 * choice completes. Init must run before the first DialogManager.AskAsync, which throws otherwise.
 */
using Client.Core;
using Engine;

namespace Client.UI;

/// <summary>Shows the questions of <see cref="DialogManager"/> on the <see cref="Dialog"/> page.</summary>
public static class GameDialog
{
    public static void Init() => DialogManager.Init(ShowDialogAsync);

    /// <summary>Shows one queued question and completes with its answer.</summary>
    public static async Task<bool> ShowDialogAsync(object arg)
    {
        Debug.Log("[GameDialog] ShowDialogAsync");
        switch (arg)
        {
            case GameDialogArg a:
            {
                bool answer = await DialogAsync(a.style, a.title, a.content, a.hasAd, a.left, a.right, a.reverse);
                // Runs before the asker's task completes; an exception thrown here reaches the
                // asker in place of the answer.
                a.callback?.Invoke(answer ? "ok" : "cancel");
                return answer;
            }
            case BaseDialogParam p:
                return await DialogAsync(BaseDialogStyleToGameDialogStyle(p.style), p.title, p.content, false, "", "", false);
            default:
                throw new SilentException("unsupport dialog type: " + (arg?.GetType().Name ?? "null"));
        }
    }

    /// <summary>Opens the dialog page (closing one still open) and completes when it is answered.</summary>
    public static Task<bool> DialogAsync(DialogStyle style, string title, string content, bool hasAd, string left, string right, bool reverse)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var engine = StuffObject<UIEngine>.Stuff;
        engine.RemoveFromStack<Dialog>();
        var dialog = engine.Forward<Dialog>("Dialog")
            ?? throw new InvalidOperationException("[GameDialog] the page \"Dialog\" is not a dialog");
        // Only "ok" gives true, and TrySetResult ignores a second choice.
        dialog.SetInfo(style, title, content, choice => answer.TrySetResult(choice == "ok"), "", hasAd, left, right, reverse);
        return answer.Task;
    }

    /// <summary>
    /// No base style maps to DS_CancelConfirm; a GameDialogArg can ask for it.
    /// </summary>
    public static DialogStyle BaseDialogStyleToGameDialogStyle(BaseDialogStyle style) => style switch
    {
        BaseDialogStyle.ConfirmOnly => DialogStyle.DS_ConfirmOnly,
        BaseDialogStyle.ComfirmCancel => DialogStyle.DS_ConfirmCancel,
        _ => throw new ArgumentException("unexpeted style: " + style),
    };
}
