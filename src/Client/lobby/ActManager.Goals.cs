using System.Globalization;
using Client.Core;
using Client.Data;

namespace Client.Lobby;

public partial class ActManager
{
    private static double NowMs => Single<ServerTime>.Instance.Tickets;

    public ActData? getActData(string id) => actLst.FirstOrDefault(a => a._id == id);

    public bool actCanOpen(string id) => getActData(id) is not null;

    /// <summary>Days left, rounded up; 0 when there is no such activity.</summary>
    public int actRemainDay(string id) => getActData(id) is { } act ? (int)Math.Ceiling((act.ETime - NowMs) / DayMs) : 0;

    /// <summary>A goal's progress by its source: 1 a role counter, 10 today's counter, 100 the counters since the start.</summary>
    public int actProc(ActData actData, ActItem actItem) => Progress(actData, actItem.dt, actItem.dk);

    private static int Progress(ActData actData, int dt, string dk)
    {
        var game = StuffObject<GameInfo>.Stuff;
        return dt switch
        {
            1 => IntFields.Read(game.roleData, dk),
            10 => IntFields.Read(game.dailyManager.Today, dk),
            100 => CarnivalRules.DailySum(dk, actData.STime),
            _ => 0,
        };
    }

    public bool actCanReward(ActData actData, ActItem actItem)
    {
        int p = actProc(actData, actItem);
        return actItem.dc switch
        {
            0 => p >= actItem.val,
            1 => p <= actItem.val,
            2 => p == actItem.val,
            _ => false,
        };
    }

    public bool actDcReach(ActData actData, int dt, string dk, int dc) => Progress(actData, dt, dk) >= dc;

    /// <summary>Whether the record has a window and now lies outside it.</summary>
    private static bool OutsideWindow(ActData act)
    {
        bool hasWindow = act.TType != 0 || act.STime != 0 || act.ETime != 0;
        return hasWindow && (act.STime > NowMs || act.ETime < NowMs);
    }

    public bool actHasReward(ActData? actData)
    {
        if (actData is null || OutsideWindow(actData) || actData.items is null) return false;
        foreach (var item in actData.items.Values)
        {
            actRewarded(actData._id, item.ik);
            if (actCanReward(actData, item)) return true;
        }
        return false;
    }

    public bool actFinished(ActData? actData)
    {
        if (actData is null || actData.items is null || OutsideWindow(actData) || actData.items.Count == 0) return true;
        actRewarded(actData._id, actData.items.Values.First().ik);
        return false;
    }

    /// <summary>Looks up the role's record of the activity; goals are not marked taken in this game.</summary>
    public bool actRewarded(string id, int ik)
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        StuffObject<GameInfo>.Stuff.actRecordManager.getRecord((role?._id ?? "") + "-" + id);
        return false;
    }

    public bool actFinished1(string id) => getActData(id) is not { } act || actFinished(act);

    public bool actCanReward1(string id) => getActData(id) is { } act && actHasReward(act);

    public bool hasActCanReward()
    {
        if (actLst.Any(actHasReward)) return true;
        foreach (var act in initActStaticData()) staticActCanReward(act._id);
        return false;
    }

    /// <summary>The activities of the Active table whose status is 1, in table order.</summary>
    public List<ActData> initActStaticData()
    {
        var list = new List<ActData>();
        foreach (var row in StuffObject<StaticData>.Stuff.ActiveTable.RowList)
        {
            if (row.status != 1) continue;
            staticActFinished(row.id ?? "");
            list.Add(JDad2ad(row));
        }
        return list;
    }

    /// <summary>An activity record made from an Active table row; its times are times of the current server day.</summary>
    public ActData JDad2ad(ActiveRow row)
    {
        var act = new ActData
        {
            _id = row.id ?? "", sort = row.sort, name = row.name ?? "", TType = row.TType, status = row.status,
            desc = row.desc ?? "", skin = row.skin ?? "", icon = row.icon ?? "", tips = "", Offset = 0, StaticAct = true,
        };
        if (act.TType == DayWindow)
        {
            // Day counts from the role's creation day, as the table gives them for this type.
            act.STime = Days(row.STime);
            act.ETime = Days(row.ETime);
            ToTimes(act, StuffObject<GameInfo>.Stuff.roleData);
            return act;
        }
        act.STime = row.STime is "0" or "1" or "2" ? 0 : TimeOfToday(row.STime);
        act.ETime = row.ETime == "0" ? 0 : TimeOfToday(row.ETime);
        return act;
    }

    /// <summary>A table's "HH:mm:ss" on the current server day, as a server-clock time; read alike on every device.</summary>
    private static double TimeOfToday(string? text)
    {
        var time = TimeSpan.ParseExact((text ?? "").Trim(), new[] { @"h\:mm\:ss", @"hh\:mm\:ss", @"h\:mm" }, CultureInfo.InvariantCulture);
        var clock = Single<ServerTime>.Instance;
        return clock.ConvertToTimestamp(ServerTime.Now.Date + time);
    }

    private static double Days(string? text) => double.Parse((text ?? "0").Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Static activities are never finished or rewardable here.</summary>
    public bool staticActFinished(string id) => false;

    public bool staticActCanReward(string id) => false;
}
