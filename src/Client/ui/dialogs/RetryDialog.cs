using Client.Res;

namespace Client.UI;

/// <summary>The retry question as a confirm-only dialog: what cannot be done without is tried again once the player was told.</summary>
public sealed class RetryDialog : IRetryQuestion
{
    public async Task<bool> AskRetryAsync(string message)
    {
        await Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", Localization.Get(message));
        return true;
    }
}
