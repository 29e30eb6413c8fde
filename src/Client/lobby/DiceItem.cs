using System.Globalization;
using Client.Data;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>One cell of the dice board: its prize's icon and count, its number and its tile (gold for a special cell).</summary>
public class DiceItem : MonoBehaviour
{
    public Image? bk;
    public Image? icon;
    public Text? textNum;
    public Text? textIndex;
    public int index;

    public void data(WcRewardRow row)
    {
        if (icon) icon!.sprite = LobbyIcons.Item(row.item);
        if (textNum) textNum!.text = row.num.ToString(CultureInfo.InvariantCulture);
        if (textIndex) textIndex!.text = row.id.ToString(CultureInfo.InvariantCulture);
        if (bk) bk!.sprite = UIBuilder.Sprite("UIAtlas/DiceAtlase/" + (row.special == 1 ? "gezi4" : "gezi2"));
    }
}
