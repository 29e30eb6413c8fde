using System.Globalization;
using Client.Core;
using Client.Data;
using Engine.UI;

namespace Client.Battle;

/// <summary>The three counts of the top bar of the pages before a match.</summary>
internal static class InventoryCounts
{
    public static void Show(Text coins, Text tickets, Text chips)
    {
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        coins.text = items.Coin.ToString(CultureInfo.InvariantCulture);
        tickets.text = items.Card.ToString(CultureInfo.InvariantCulture);
        chips.text = items.SCoin.ToString(CultureInfo.InvariantCulture);
    }
}
