using Client.Core;

namespace Client.Data;

public partial class ADTIme
{
    /// <summary>
    /// The watches left now: 0 at the day's cap and while a finished turn's wait runs, else what is left of the
    /// turn of "adTurnNum" watches (a full turn once its wait is over).
    /// </summary>
    public int remainTimes()
    {
        var values = StuffObject<StaticData>.Stuff.BaseTable;
        int max = (int)values["adMaxNum"], turn = (int)values["adTurnNum"];
        if (time >= max) return 0;
        if (time == 0 || turn <= 0) return turn;
        int r = turn - time % turn;
        if (r != turn) return r;
        return TurnWaitEnd() > ServerTime.Now ? 0 : turn;
    }

    /// <summary>When the wait after the last full turn ends (server clock): "adRefreshTime" after the last watch, less the hours taken off.</summary>
    public DateTime TurnWaitEnd()
    {
        long refresh = (long)StuffObject<StaticData>.Stuff.BaseTable["adRefreshTime"];
        return Single<ServerTime>.Instance.FromMillSecond(lastTime + refresh * 1000 - reduceTime * 3_600_000L);
    }
}
