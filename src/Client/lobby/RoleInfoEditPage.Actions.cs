using System.Globalization;
using Client.Account;
using Client.Core;
using Client.Core.Util;
using Client.Net;
using Client.Res;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;

namespace Client.Lobby;

public partial class RoleInfoEditPage
{
    /// <summary>A head icon cell was tapped: a portrait shows at once; the Facebook picture is asked for first.</summary>
    public async void OnExchangeSelectedEventHandler(UILoopItem cell)
    {
        if (cell.GetData() is not RoleHeadIcon head) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        int before = selectIconId;
        selectIconId = head.index;
        if (head.index != 0)
        {
            icon.sprite = Single<ResLoader>.Instance.loadSprite(LobbyIcons.HeadAtlas, head.icon);
            return;
        }
        if (await getFbIcon() || !this || selectIconId != 0) return;
        // No picture came: the choice goes back to what it was.
        selectIconId = before;
        ShowHeadIcons();
    }

    /// <summary>Asks Facebook for the player's picture and shows it; false, after telling the player, when none came.</summary>
    public async Task<bool> getFbIcon()
    {
        string url;
        try
        {
            await FacebookService.InitFBAsync();
            url = await FacebookService.RequestPictureAsync();
        }
        catch (InvalidOperationException e)
        {
            Debug.LogWarning("[RoleInfoEditPage] no Facebook picture: " + e.Message);
            url = "";
        }
        if (!this) return false;
        if (url == "")
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_FB_PICTURE_FAIL"));
            return false;
        }
        fbIconUrl = url;
        Util.setHeadIcon(icon, Util.encodeUrl(url));
        return true;
    }

    /// <summary>Checks the name as role creation does, then saves name, head icon and alliance and goes back.</summary>
    public async void onOkCLick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        var name = namInput.text;
        var refusal = RoleNameRules.Refusal(name, n => KeyWordFilter.Instance().Find(n));
        if (refusal is not null)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get(refusal));
            return;
        }
        if (selectIconId == 0 && fbIconUrl == "")
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_FB_PICTURE_FAIL"));
            return;
        }
        var form = new Dictionary<string, string>
        {
            ["name"] = name,
            ["icon"] = selectIconId != 0 ? selectIconId.ToString(CultureInfo.InvariantCulture) : Util.encodeUrl(fbIconUrl),
            ["union"] = selectUnionId.ToString(CultureInfo.InvariantCulture),
        };
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.RoleRename, form);
        if (this) StuffObject<UIEngine>.Stuff.Back();
    }

    /// <summary>Binds Facebook, or unbinds it while bound; the button and the head icons follow the outcome.</summary>
    public async void onFbClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        try
        {
            if (BindService.IsAlreadyBindFB) await BindService.UnbindFaceBookAsync();
            else await BindService.BindFaceBookAsync();
        }
        catch (Exception e) when (e is not SilentException)
        {
            Debug.LogWarning("[RoleInfoEditPage] the Facebook binding failed: " + e.Message);
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", BindMessages.Of(e));
            return;
        }
        if (!this) return;
        fbText.KeyString = BindService.IsAlreadyBindFB ? "DZ_UNBIND" : "DZ_BIND";
        // Without a binding the Facebook picture is no choice any more; the portrait the role had before stays chosen.
        if (!BindService.IsAlreadyBindFB && selectIconId == 0) selectIconId = 1;
        ShowHeadIcons();
    }
}
