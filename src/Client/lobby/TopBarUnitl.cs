using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The counts bar of coins, tickets and chips that the feature pages carry; they refresh it when shown.</summary>
public class TopBarUnitl : MonoBehaviour
{
    public Text? textGoldNum;
    public Text? textTicketNum;
    public Text? textChipNum;

    public void refresh()
    {
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        Set(textChipNum, items.GetItemCount(ItemManager.SCoinId));
        Set(textGoldNum, items.GetItemCount(ItemManager.CoinId));
        Set(textTicketNum, items.GetItemCount(ItemManager.CardId));
    }

    private static void Set(Text? text, int count)
    {
        if (text) text!.text = count.ToString(CultureInfo.InvariantCulture);
    }
}
