/*
 * Fills one lap reward cell from the WcRoundRow given to Data, writing to widgets that
 * DiceRoundAwardPageTemplate assigns when it builds the cell.
 */
using System.Globalization;
using Client.Data;
using Client.UI;
using Client.UI.Widgets;
using Engine.UI;

namespace Client.Lobby;

/// <summary>One round's lap reward: the round, the item's picture and its count.</summary>
public class DiceRoundAwardItem : UILoopItem
{
    public Button? btnClick;
    public Text? textNum;
    public Text? textRound;
    public Image? icon;

    public override void Data(object? data)
    {
        base.Data(data);
        // Null fails here as well as a wrong type, since both make the cast yield null.
        var row = data as WcRoundRow ?? throw new ArgumentException("[DiceRoundAwardItem] a lap reward cell shows a WcRoundRow", nameof(data));
        if (textRound) textRound!.text = Localization.Format("DZ_EVENT_WC_12", row.id.ToString(CultureInfo.InvariantCulture));
        if (textNum) textNum!.text = "x" + row.num.ToString(CultureInfo.InvariantCulture);
        if (icon) icon!.sprite = LobbyIcons.Item(row.item);
    }
}
