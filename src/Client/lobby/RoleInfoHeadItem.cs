using Client.Account;
using Client.Res;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// A head icon cell of the edit page: a portrait, or for index 0 the Facebook picture the page knows (the
/// Facebook mark until one is known; a tap asks for it).
/// </summary>
public class RoleInfoHeadItem : RoleCreatCell
{
    public const string FacebookMark = "UIAtlas/LobbyAtlas/icon_facebook";

    protected override void Show(object? data)
    {
        if (data is not RoleHeadIcon head) return;
        if (head.index != 0)
        {
            Util.setHeadIcon(icon, head.index.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        var url = GetComponentInParent<RoleInfoEditPage>()?.fbIconUrl ?? "";
        if (url == "")
        {
            Util.setHeadIcon(icon, "");
            icon.sprite = Resources.Load<Sprite>(FacebookMark);
        }
        else Util.setHeadIcon(icon, Util.encodeUrl(url));
    }
}
