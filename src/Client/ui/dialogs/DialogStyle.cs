namespace Client.UI;

/// <summary>Buttons of a dialog page and what the back key does on it.</summary>
public enum DialogStyle
{
    /// <summary>Only OK; the back key confirms.</summary>
    DS_ConfirmOnly = 0,

    /// <summary>OK and Cancel; the back key cancels.</summary>
    DS_ConfirmCancel = 1,

    /// <summary>OK and Cancel; the back key does nothing, the player must choose.</summary>
    DS_CancelConfirm = 2,
}
