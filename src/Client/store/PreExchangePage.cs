using Client.Account;
using Client.Core;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// Asks for a Facebook binding before the first exchange. After binding, the player closes the page and taps the
/// exchange's OK again; a failed binding says why in a dialog and leaves the page open.
/// </summary>
public class PreExchangePage : StoreDialog
{
    public const string BindFbPath = DialogPaths.Panel + "/$btnBindFb", BindOmbrantPath = DialogPaths.Panel + "/$btnBindOmbrant",
        FbBoundPath = BindFbPath + "/$goBindFb", OmbrantBoundPath = BindOmbrantPath + "/$goBindOmbrant";

    public Button btnClose = null!, btnBindFb = null!, btnBindOmbrant = null!;
    public GameObject goBindFb = null!, goBindOmbrant = null!;

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        btnBindFb = Find<Button>(BindFbPath);
        btnBindOmbrant = Find<Button>(BindOmbrantPath);
        goBindFb = FindObject(FbBoundPath);
        goBindOmbrant = FindObject(OmbrantBoundPath);
        btnClose.onClick.AddListener(onClloseClick);
        btnBindFb.onClick.AddListener(onFbClick);
        btnBindOmbrant.onClick.AddListener(onOmbrantClick);
    }

    public override void OnNavigatedTo()
    {
        goBindFb.SetActive(false);
        goBindOmbrant.SetActive(false);
    }

    public void onFbClick()
    {
        Click();
        if (!BindService.IsAlreadyBindFB) BindFBAsync();
    }

    public async void BindFBAsync()
    {
        try
        {
            await BindService.BindFaceBookAsync();
        }
        catch (Exception e) when (e is not SilentException)
        {
            // The player reads what went wrong in the game's words; the failure itself goes to the log.
            Debug.LogWarning("[PreExchangePage] binding failed: " + e.Message);
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", BindMessages.Of(e));
        }
    }

    /// <summary>The other account binding has nothing behind it in this game: the button only clicks.</summary>
    public void onOmbrantClick() => Click();

    public void onClloseClick() => Close();
}
