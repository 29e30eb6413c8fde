using Client.Account;
using Client.Net;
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
        catch (Exception e)
        {
            // A server's refusal is shown by its localised code, as every refusal is.
            var text = e is NetworkException ? Localization.Get(e.Message.Split(':')[0].Trim()) : e.Message;
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", text);
        }
    }

    /// <summary>The other account binding has nothing behind it in this game: the button only clicks.</summary>
    public void onOmbrantClick() => Click();

    public void onClloseClick() => Close();
}
