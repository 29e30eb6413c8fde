/*
 * Takes the player from the continue tap to a created role. onContinueCLick turns back a refused
 * name, settles whether the icon is the Facebook picture or the selected portrait, and hands it as
 * text to creatRole, which adds the page's name and alliance, sends the request and enters the
 * game.
 */
using System.Globalization;
using Client.Core;
using Client.Core.Util;
using Client.Data;
using Client.Net;
using Client.UI;
using Engine;

namespace Client.Account;

public partial class RoleCreatPage
{
    /// <summary>Checks the name; refusals are dialogs and leave the page as it is.</summary>
    public async void onContinueCLick()
    {
        var name = namInput.text;
        var refusal = RoleNameRules.Refusal(name, n => KeyWordFilter.Instance().Find(n));
        if (refusal is not null)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get(refusal), null, false, "", "", false);
            return;
        }
        // Only players with Facebook bound are asked; any answer other than "ok" falls through to
        // the selected portrait.
        if (BindService.IsAlreadyBindFB)
        {
            var answer = await Util.DialogAsync(DialogStyle.DS_ConfirmCancel, "", Localization.Get("DZ_USE_FB_HEADICON"), false, "", "", false);
            if (answer == "ok")
            {
                await FacebookService.InitFBAsync();
                var url = await FacebookService.RequestPictureAsync();
                creatRole(Util.encodeUrl(url));
                return;
            }
        }
        creatRole(selectIconId.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Creates the role with the chosen name, icon and alliance and enters the game with it.</summary>
    public async void creatRole(string iconText)
    {
        // The icon travels as text in either case: an encoded picture URL, or a portrait's row id
        // such as "3".
        var form = new Dictionary<string, string>
        {
            ["name"] = namInput.text,
            ["icon"] = iconText,
            ["union"] = selectUnionId.ToString(CultureInfo.InvariantCulture),
        };
        // An empty reply throws here, so the main page is not entered without a role.
        var role = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<RoleInfo>(Commands.RoleCreate, form, null)
            ?? throw new InvalidOperationException("[RoleCreatPage] the server sent no role");
        GameService.GotoMainPageWithRole(role);
    }
}
