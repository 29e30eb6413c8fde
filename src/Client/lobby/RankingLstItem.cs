/*
 * Fills one ranking entry from a SortInfo, whether it is a list row or a podium seat. Data is the
 * way in: the page's Podium calls it for the first three, and the list hands its rows over the
 * same way. RankingLstItemTemplate sets the fields, and a null one is passed over.
 */
using System.Globalization;
using Client.Core;
using Client.Res;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>One row of a ranking board, in the list or on the podium: medal or place, head icon, name and wins.</summary>
public class RankingLstItem : UILoopItem
{
    public const string RankAtlas = "RankAtlase";

    public Image? bk;
    public Image? rankIcon;
    public Text? textRank;
    public Image? headIcon;
    public Text? textName;
    public Text? textWinTimes;
    public SortInfo? info;

    public override void Data(object? data)
    {
        base.Data(data);
        // Null or another type leaves the shown content and info as they were.
        if (data is not SortInfo row) return;
        info = row;
        // Places count from 0: 0 to 2 get the sprites "JBN1" to "JBN3", while 3 hides the medal
        // and reads "4".
        bool medal = row.sort <= 2;
        if (rankIcon)
        {
            rankIcon!.gameObject.SetActive(medal);
            if (medal) rankIcon.sprite = Single<ResLoader>.Instance.loadSprite(RankAtlas, "JBN" + Number(row.sort + 1));
        }
        // Emptied for a medal, which sits on the same spot; this also wipes the number of a row
        // shown here before.
        if (textRank) textRank!.text = medal ? "" : Number(row.sort + 1);
        if (textName) textName!.text = row.name;
        if (textWinTimes) textWinTimes!.text = Number(row.val);
        if (headIcon) Util.setHeadIcon(headIcon!, row.icon);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
