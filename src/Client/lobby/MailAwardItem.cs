using System.Globalization;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>One attachment icon inside a mail cell: the item's sprite and its count.</summary>
public class MailAwardItem : MonoBehaviour
{
    public Text? textNum;
    public Image? icon;

    public void init(int itemId, int itemNum)
    {
        if (textNum) textNum!.text = itemNum.ToString(CultureInfo.InvariantCulture);
        if (icon) icon!.sprite = LobbyIcons.Item(itemId);
    }
}
