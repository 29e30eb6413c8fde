using System.Collections;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI.Widgets;
using Engine;

namespace Client.Ads;

public partial class ADWatchPage
{
    /// <summary>Counts the coin label up in steps of 5 a frame until it passes the player's coins.</summary>
    public IEnumerator yieldRefreshGold()
    {
        int own = StuffObject<GameInfo>.Stuff.itemManager.GetItemCount(ItemManager.CoinId);
        if (lastGold == -1) lastGold = own;
        while (lastGold <= own)
        {
            TextFit.Number(textGoldNum, lastGold, ADWatchPageTemplate.GoldFontSize, LobbyCounts.MinCountFontSize);
            yield return new WaitForSeconds(0.000001f);
            lastGold += 5;
        }
        yield return new WaitForSeconds(0.001f);
    }

    /// <summary>The countdown to the end of the turn's wait; at its end the page redraws.</summary>
    public IEnumerator updateReduceTime()
    {
        var record = StuffObject<GameInfo>.Stuff.dailyManager.Today?.adTime;
        return record is null ? Enumerable.Empty<object>().GetEnumerator() : Countdown(record.TurnWaitEnd(), textNextWatchTime);
    }

    /// <summary>The countdown to the next day switch; at the switch the page redraws for the new day.</summary>
    public IEnumerator updateNextTime() => Countdown(Single<ServerTime>.Instance.GetNextDayZeroPoint(ServerTime.Now, false), textNextDayTime);

    private IEnumerator Countdown(DateTime end, Engine.UI.Text label)
    {
        while (end > ServerTime.Now)
        {
            label.text = (end - ServerTime.Now).ToStringHour();
            yield return new WaitForSeconds(1);
        }
        refreshAD();
    }
}
