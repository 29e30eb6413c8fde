using System.Globalization;
using Client.Core;
using Client.Data;

namespace Client.Lobby;

/// <summary>The main page's badge and red-point rules, read from the player state and the static data.</summary>
public static class LobbyRules
{
    /// <summary>The date format of the tables' windows.</summary>
    public const string TableDateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The latest questionnaire whose window is open, when the role has not answered it; none otherwise.</summary>
    public static VoteRow? OpenVoteToAnswer(RoleData role)
    {
        var row = VoteRules.OpenVote();
        if (row is null || row.id == 0) return null;
        return role.voteFlag.ContainsKey(row.id.ToString(CultureInfo.InvariantCulture)) ? null : row;
    }

    /// <summary>A table's date text, read the same way on every device whatever its regional settings.</summary>
    public static DateTime ParseTableDate(string? text)
    {
        var s = (text ?? "").Trim();
        if (DateTime.TryParseExact(s, TableDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)) return exact;
        return DateTime.Parse(s, CultureInfo.InvariantCulture, DateTimeStyles.None);
    }

    /// <summary>
    /// The weekly rank reward is due when the Sunday that starts this week lies 14 or more days after the
    /// settled week's date (<paramref name="wra"/>, yyyymmdd).
    /// </summary>
    public static bool RankRewardDue(int wra, DateTime now)
    {
        var settled = new DateTime(wra / 10000, wra / 100 % 100, wra % 100);
        var weekStart = now.Date.AddDays(-(int)now.DayOfWeek);
        return weekStart - settled.AddDays(7) >= TimeSpan.FromDays(7);
    }

    /// <summary>An activity mail that is open and not taken, or a server mail that is not done.</summary>
    public static bool HasMailToShow()
    {
        long now = Single<ServerTime>.Instance.Tickets;
        var records = StuffObject<GameInfo>.Stuff.actRecordManager;
        foreach (var mail in StuffObject<ActManager>.Stuff.actMailLst)
            if (IsOpenActivityMail(mail, now) && !records.hasRecord(mail._id)) return true;
        return StuffObject<MailManger>.Stuff.mails.Any(m => m.status <= 1);
    }

    public static bool IsOpenActivityMail(MailData mail, double now) => mail.time <= now && mail.stime <= now && mail.etime >= now;

    /// <summary>Dice rolls left today: what today's counters earned by the daily targets, less the rolls used.</summary>
    public static int DiceLeft(DailyRecordData? today)
    {
        int earned = 0;
        foreach (var row in StuffObject<StaticData>.Stuff.WcNumsTable.RowList)
        {
            int counter = row.key switch
            {
                "login" => today?.login ?? 0,
                "battle" => today?.battle ?? 0,
                "wcShare" => today?.wcShare ?? 0,
                "wcAd" => today?.wcAd ?? 0,
                _ => -1,
            };
            earned += counter < 0 || row.arg == 0 ? Math.Min(0, row.max) : Math.Min(counter / row.arg * row.num, row.max);
        }
        return earned - (today?.wcUse ?? 0);
    }

    /// <summary>Lucky-wheel spins left: the power item's count, or the level's full allowance without one.</summary>
    public static int SpinsLeft(ItemManager items, RoleData role, out bool hasRecord)
    {
        var data = StuffObject<StaticData>.Stuff;
        int id = data.LotteryTable["subItem"];
        var power = items.GetPower(id, role);
        hasRecord = power is not null;
        if (power is not null) return power.val;
        return IntFields.Read(data.LevelTable[role.lv], data.TicketTable[id].mv);
    }
}
