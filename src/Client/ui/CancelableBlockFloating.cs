namespace Client.UI;

/// <summary>A wait the player may abandon: like the network overlay, with a close button that calls <see cref="OnCloseButton"/>.</summary>
public class CancelableBlockFloating : WaitFloating
{
    public const string CloseButtonPath = ContentPath + "/$BtnClose";

    /// <summary>Set by whoever shows the overlay; called when the player closes it.</summary>
    public Action? OnCloseButton;

    public void OnButton(string msg)
    {
        if (msg == "close") OnCloseButton?.Invoke();
    }
}
