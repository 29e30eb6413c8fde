using System.Text.Json.Nodes;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// The game configuration list of the platform: announcements (kind 1, one per language, the language index in
/// <c>sort</c>), activities (kind 8) and activity mails (kind 9). Windows of <c>TType</c> 2 count days from 00:00
/// of the day each role was made; any other <c>TType</c> gives them as timestamps.
/// </summary>
internal static class GameConfigs
{
    public const int Announcement = 1, Activity = 8, ActivityMail = 9;
    public const int DaysFromCreation = 2;

    // Language indexes of the client: zh-Hans, zh-HMT, en.
    private static readonly (string Name, string Text)[] s_announcement =
    [
        ("公告", "欢迎来到飞行棋！\n\n新手周：创建角色后的七天内，每天登录都能领取礼物，记得查看邮箱。\n邀请好友：每邀请一位好友加入，你都会获得金币奖励。\n\n祝你玩得开心！"),
        ("公告", "歡迎來到飛行棋！\n\n新手週：建立角色後的七天內，每天登入都能領取禮物，記得查看郵箱。\n邀請好友：每邀請一位好友加入，你都會獲得金幣獎勵。\n\n祝你玩得開心！"),
        ("Announcement", "Welcome to Ludo!\n\nNewcomer week: for seven days after you create your role there are gifts waiting for you, so keep an eye on your mailbox.\nInvite friends: every friend who joins through your invitation brings you coins.\n\nHave fun!"),
    ];

    /// <summary>The list a new server starts with; <paramref name="now"/> dates the gift mails.</summary>
    public static List<ActData> Defaults(long now)
    {
        var today = DayIndex.Midnight(now);
        var list = s_announcement.Select((a, language) => new ActData
        {
            _id = "announce-" + language, cid = Announcement, sort = language, name = a.Name, content = a.Text, status = 1,
        }).ToList();
        list.Add(new ActData
        {
            _id = "newcomer-week", cid = Activity, sort = 1, name = "Newcomer week", status = 1,
            desc = "Special rewards during your first week.", TType = DaysFromCreation, STime = 0, ETime = 7,
        });
        list.Add(new ActData
        {
            _id = "newcomer-gift", cid = ActivityMail, name = "DZ_MAIL_NEWCOMER", TType = DaysFromCreation, STime = 0, ETime = 7,
            content = "A little something to start your first week with.", item = "1,11001,1000,1,11003,10", time = today,
        });
        list.Add(new ActData
        {
            _id = "opening-gift", cid = ActivityMail, name = "DZ_MAIL_OPENING", TType = 1, STime = today, ETime = today + 30 * DayIndex.DayMs - 1,
            content = "Thanks for playing on this server. Here are some chips for you.", item = "1,11002,20", time = today,
        });
        return list;
    }

    /// <summary>Refuses a list whose activity mails carry attachments the client could not read.</summary>
    public static void Check(IEnumerable<ActData> list)
    {
        foreach (var config in list)
        {
            if (config is null)
                throw new ArgumentException("the configuration list holds null");
            config.items ??= new Dictionary<string, JsonNode>();
            if (config.cid != ActivityMail)
                continue;
            if (string.IsNullOrEmpty(config._id))
                throw new ArgumentException("an activity mail needs an _id");
            try { MailAttachments.Parse(config.item); }
            catch (FormatException e) { throw new ArgumentException("activity mail " + config._id + ": " + e.Message, e); }
        }
    }

    /// <summary>Start and end of a configuration's window for a role made at <paramref name="roleTime"/>, in ms.</summary>
    public static (double Start, double End) Window(ActData config, long roleTime)
    {
        if (config.TType != DaysFromCreation)
            return (config.STime, config.ETime);
        var midnight = DayIndex.Midnight(roleTime);
        return (midnight + config.STime * DayIndex.DayMs, midnight + config.ETime * DayIndex.DayMs);
    }

    /// <summary>Whether the client lists the activity mail now: delivered, and inside its window.</summary>
    public static bool IsOpen(ActData mail, long roleTime, long now)
    {
        var (start, end) = Window(mail, roleTime);
        return mail.time <= now && start <= now && end >= now;
    }
}
