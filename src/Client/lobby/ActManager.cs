using Client.Core;
using Client.Account;
using Client.Data;

namespace Client.Lobby;

/// <summary>
/// The server-driven lobby content of the login configuration: announcements, activities with goals and
/// activity mails. Reached as <c>StuffObject&lt;ActManager&gt;.Stuff</c>. Main thread only.
/// </summary>
public partial class ActManager : StuffObject<ActManager>
{
    public const int KindAnnounce = 1, KindActivity = 8, KindActivityMail = 9;
    /// <summary>Windows of this type are given in days from the role's creation day.</summary>
    public const int DayWindow = 2;
    public const double DayMs = 86_400_000;

    /// <summary>The configuration list as the login received it; never changed here.</summary>
    public List<ActData> allServerConfigs = new();
    public List<ActData> announceLst = new();
    public readonly List<ActData> actLst = new();
    public readonly List<MailData> actMailLst = new();

    /// <summary>Keeps the login's configuration list; nothing else.</summary>
    public void initActData(List<ActData>? lst) => allServerConfigs = lst ?? new List<ActData>();

    /// <summary>
    /// Rebuilds the announcements, activities and activity mails from the configuration list. Day windows are
    /// turned into times on copies, so the list stays as received and a second run gives the same lists.
    /// </summary>
    public void resetAct()
    {
        announceLst.Clear();
        actLst.Clear();
        actMailLst.Clear();
        var role = StuffObject<GameInfo>.Stuff.roleData;
        foreach (var config in allServerConfigs)
        {
            if (config is null) continue;
            var act = config.Clone();
            if (act.TType == DayWindow) ToTimes(act, role);
            switch (act.cid)
            {
                case KindAnnounce: announceLst.Add(act); break;
                case KindActivity: actLst.Add(act); break;
                case KindActivityMail: actMailLst.Add(ToMail(act)); break;
            }
        }
        // The board reads the same list, not a copy.
        StuffObject<LoginInfo>.Stuff.announcesLst = announceLst;
    }

    /// <summary>Day counts from the midnight of the role's creation day to times on the server clock.</summary>
    internal static void ToTimes(ActData act, RoleData? role)
    {
        var midnight = CreationMidnightMs(role ?? throw new InvalidOperationException("[ActManager] day windows need the role record"));
        act.STime = midnight + act.STime * DayMs;
        act.ETime = midnight + act.ETime * DayMs;
    }

    /// <summary>The server-clock time of 00:00 of the day the role was created.</summary>
    public static double CreationMidnightMs(RoleData role)
    {
        var clock = Single<ServerTime>.Instance;
        return clock.ConvertToTimestamp(clock.ConvertFromTimestamp(role.time).Date);
    }

    private static MailData ToMail(ActData act) => new()
    {
        _id = act._id ?? "",
        attr = act.item ?? "",
        content = act.content ?? "",
        from = new List<string>(),
        status = act.status,
        time = act.time,
        stime = act.STime,
        etime = act.ETime,
        actMail = true,
        title = act.name ?? "",
        type = 0,
    };
}
