using System.Globalization;
using Client.Ads;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The main page's counter of rewarded ads left today, with the coins one watch pays.</summary>
public sealed class AdCounter
{
    private readonly Text _times;
    private readonly Image _timesBadge;
    private readonly Text _coins;

    public AdCounter(Text times, Image timesBadge, Text coins)
    {
        _times = times;
        _timesBadge = timesBadge;
        _coins = coins;
    }

    /// <summary>Watches left and the coins of one; with none left, "no ad" and no badge.</summary>
    public void Refresh()
    {
        int turns = TurnsLeft();
        if (turns <= 0)
        {
            _times.text = "";
            _coins.text = Localization.Get("DZ_NO_AD");
            _timesBadge.gameObject.SetActive(false);
            return;
        }
        _times.text = turns.ToString(CultureInfo.InvariantCulture);
        _timesBadge.gameObject.SetActive(true);
        _coins.text = "+" + ADWatchPage.CoinsOf(1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Watches left now: "adTurnNum" before the day's first watch, else the day's record decides.</summary>
    public static int TurnsLeft()
    {
        var today = StuffObject<GameInfo>.Stuff.dailyManager.Today;
        return today?.adTime is { } record ? record.remainTimes() : (int)StuffObject<StaticData>.Stuff.BaseTable["adTurnNum"];
    }
}
