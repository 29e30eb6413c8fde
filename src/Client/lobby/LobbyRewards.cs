using Client.Account;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Engine;

namespace Client.Lobby;

/// <summary>What the main page hands out as it shows: invitation rewards, the Facebook binding reward and the day's announcement.</summary>
public static class LobbyRewards
{
    public const string AnnounceDayKey = "showAnnounceTodayN";

    /// <summary>Hands out the invitation rewards due with one command 118; true when it did.</summary>
    public static async Task<bool> CheckInviteGiftAsync()
    {
        var invite = StuffObject<GameInfo>.Stuff.roleData?.inviteFriend;
        if (invite is null) return false;
        var gifts = StuffObject<StaticData>.Stuff.InviteGiftTable;
        int limit = Math.Min(invite.inviteNum, gifts.Count);
        if (invite.getGiftNum >= limit) return false;
        int newCount = limit - invite.getGiftNum, num = 0, exNum = 0;
        for (int g = invite.getGiftNum + 1; g <= limit; g++)
        {
            var item = gifts[g].item;
            if (item is { Count: > 0 }) num += item[0].num;
            if (item is { Count: > 1 }) exNum += item[1].num;
        }
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<string>(Commands.InviteGift, new Dictionary<string, string>());
        var text = exNum <= 0
            ? Localization.Format("DZ_INVITE_9", newCount, num)
            : Localization.Format("DZ_INVITE_10", newCount, num, exNum);
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", text);
        return true;
    }

    /// <summary>Hands out the reward for binding Facebook once the tutorial is done; true when it did.</summary>
    public static async Task<bool> CheckBindRewardAsync()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null || !BindService.IsAlreadyBindFB || role.bindAward > 0) return false;
        if (role.step < StuffObject<StaticData>.Stuff.GuideStepTable.Count) return false;
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.BindReward, new Dictionary<string, string>());
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_BIND_FB_REWARD"));
        return true;
    }

    /// <summary>Opens the announcement board once a local calendar day, after the tutorial; true when it did.</summary>
    public static bool ShowAnnouncement()
    {
        if (MainPage.hasShowAnnounce) return false;
        var role = StuffObject<GameInfo>.Stuff.roleData;
        var guideSteps = StuffObject<StaticData>.Stuff.GuideStepTable.Count;
        if (role is null || guideSteps == 0 || role.step < guideSteps) return false;
        if (BindService.IsAlreadyBindFB && role.bindAward <= 0) return false;
        var local = LobbyClock.LocalToday();
        int today = local.Year * 10000 + local.Month * 100 + local.Day;
        if (today == PlayerPrefs.GetInt(AnnounceDayKey, 0)) return false;
        PlayerPrefs.SetInt(AnnounceDayKey, today);
        PlayerPrefs.Save();
        MainPage.Open(nameof(AnnounceBoardPage));
        MainPage.hasShowAnnounce = true;
        return true;
    }
}
