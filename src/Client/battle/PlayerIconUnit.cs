using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>One member slot of a friend room: the member's head, name, alliance badge and colour, or an empty place.</summary>
public class PlayerIconUnit : MonoBehaviour
{
    public GameObject playerObj = null!;
    public GameObject emptyObj = null!;
    public Image headImage = null!;
    public Image unionImage = null!;
    public Text nameText = null!;
    public Image bkgImage = null!;

    /// <summary>The member who sits here, in colour <paramref name="color"/>; the empty place when <paramref name="info"/> is none.</summary>
    public void RefreshPlayerInfo(PlayerInfo? info, int color)
    {
        emptyObj.SetActive(info is null);
        playerObj.SetActive(info is not null);
        if (info is null) return;
        Util.setHeadIcon(headImage, info.icon);
        nameText.text = info.name;
        bkgImage.sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/userbg-" + color.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var row = info.union < 0 ? null : StuffObject<StaticData>.Stuff.AllianceTable.TryGet(info.union, null);
        var logo = row is null ? null : LobbyIcons.Union(row.logo);
        unionImage.gameObject.SetActive(logo is not null);
        if (logo is not null) unionImage.sprite = logo;
    }
}
