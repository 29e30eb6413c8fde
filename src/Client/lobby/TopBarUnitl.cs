using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The counts bar of coins, tickets and chips that feature pages carry; they refresh it when they are navigated to.</summary>
public class TopBarUnitl : MonoBehaviour
{
    // Paths of the three counts under the bar.
    public const string GoldPath = "$Gold/$textGoldNum", TicketPath = "$Ticket/$textTicketNum", ChipPath = "$Chip/$textChipNum";

    public Text? textGoldNum;
    public Text? textTicketNum;
    public Text? textChipNum;

    public void refresh()
    {
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        Show(textChipNum, items.GetItemCount(ItemManager.SCoinId));
        Show(textGoldNum, items.GetItemCount(ItemManager.CoinId));
        Show(textTicketNum, items.GetItemCount(ItemManager.CardId));
    }

    private static void Show(Text? text, int count)
    {
        if (text) text!.text = count.ToString(CultureInfo.InvariantCulture);
    }
}
