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
        if (TryReadTableDate(s, out var quick)) return quick;
        if (DateTime.TryParseExact(s, TableDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)) return exact;
        return DateTime.Parse(s, CultureInfo.InvariantCulture, DateTimeStyles.None);
    }

    // "yyyy-MM-dd HH:mm:ss" read digit by digit, as the exact parse reads it: the culture machinery behind that
    // parse costs a lobby's first frame milliseconds on its first use. Anything else goes to the full parse.
    private static bool TryReadTableDate(string s, out DateTime date)
    {
        date = default;
        if (s.Length != 19 || s[4] != '-' || s[7] != '-' || s[10] != ' ' || s[13] != ':' || s[16] != ':') return false;
        int Digits(int at, int n)
        {
            int v = 0;
            for (int i = at; i < at + n; i++)
            {
                if (s[i] is < '0' or > '9') return -1;
                v = v * 10 + (s[i] - '0');
            }
            return v;
        }
        int year = Digits(0, 4), month = Digits(5, 2), day = Digits(8, 2), hour = Digits(11, 2), minute = Digits(14, 2), second = Digits(17, 2);
        if (year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)) return false;
        if (hour is < 0 or > 23 || minute is < 0 or > 59 || second is < 0 or > 59) return false;
        date = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Unspecified);
        return true;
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
    public static int DiceLeft(DailyRecordData? today) =>
        StuffObject<StaticData>.Stuff.WcNumsTable.RowList.Sum(row => DiceTargets.Earned(row, today)) - (today?.wcUse ?? 0);

    /// <summary>Lucky-wheel spins left: the power item's count, or the level's full allowance without one.</summary>
    public static int SpinsLeft(ItemManager items, RoleData role, out bool hasRecord)
    {
        var power = items.GetPower(WheelRules.SpinItem, role);
        hasRecord = power is not null;
        return power?.val ?? WheelRules.Allowance(role);
    }
}
