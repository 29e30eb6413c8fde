namespace Client.UI;

/// <summary>One loaded banner: shown at the top of the screen, then disposed.</summary>
public interface IDialogBanner
{
    void ShowAtTop();

    void Dispose();
}
