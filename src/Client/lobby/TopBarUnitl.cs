using Client.UI.Widgets;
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
        if (text) SetCount(text!, count);
    }

    /// <summary>A count in its pill, on one line: a long number takes a smaller font and never loses a digit.</summary>
    public static void SetCount(Text text, int count) =>
        TextFit.Number(text, count, TopBarUnitlTemplate.CountFontSize, TopBarUnitlTemplate.CountFontSize - 10);
}
