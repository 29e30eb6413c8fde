using Client.Core;
using Client.Data;

namespace Client.Lobby;

/// <summary>The rule that counts the rewarded watches left today, as the ad counter shows them.</summary>
public static class AdWatchRules
{
    public const int TurnSize = 5;

    /// <summary>0 at the day's cap or while a finished turn's wait runs; otherwise the watches left in the turn.</summary>
    public static int RemainTimes(ADTIme record)
    {
        var values = StuffObject<StaticData>.Stuff.BaseTable;
        int max = (int)values["adMaxNum"], turn = (int)values["adTurnNum"];
        int t = record.time;
        if (t >= max) return 0;
        if (t == 0) return turn;
        int r = turn - t % TurnSize;
        if (r != TurnSize) return r;
        long end = record.lastTime + (long)values["adRefreshTime"] * 1000 - record.reduceTime * 3_600_000L;
        return Single<ServerTime>.Instance.FromMillSecond(end) > ServerTime.Now ? 0 : TurnSize;
    }
}
