using System.Globalization;
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

public partial class MainPage
{
    public const string AnnounceDayKey = "showAnnounceTodayN";

    private bool refreshing;
    private bool refreshAgain;
    private string? shownIcon;

    /// <summary>
    /// Redraws the page from the player state and hands out what is due. One run at a time: a request that
    /// comes while a run waits for the server is kept and runs once afterwards, on the state the reply left,
    /// so a reward is never asked for twice.
    /// </summary>
    public async void refreshViewContetn()
    {
        if (refreshing)
        {
            refreshAgain = true;
            return;
        }
        refreshing = true;
        try
        {
            do
            {
                refreshAgain = false;
                await RefreshOnceAsync();
            }
            while (refreshAgain && this);
        }
        finally
        {
            refreshing = false;
            refreshAgain = false;
        }
    }

    /// <summary>True while a refresh runs (one waiting for a reward command included).</summary>
    public bool IsRefreshing => refreshing;

    private async Task RefreshOnceAsync()
    {
        var game = StuffObject<GameInfo>.Stuff;
        var role = game.roleData;
        if (role is null) return;
        bool tipShown = RefreshTicketTip();

        if (texPlayerName) texPlayerName!.text = role.name;
        refreshAD();
        refreshDice();
        RefreshTurnLottery();
        var items = game.itemManager;
        SetNumber(textChipNum, items.GetItemCount(ItemManager.SCoinId));
        SetNumber(textGoldNum, items.GetItemCount(ItemManager.CoinId));
        SetNumber(textTicketNum, items.GetItemCount(ItemManager.CardId));
        // A picture address is downloaded once, not at every redraw.
        if (headIcon && shownIcon != role.Icon)
        {
            shownIcon = role.Icon;
            LobbyIcons.SetHeadIcon(headIcon!, role.Icon);
        }
        ShowUnion(role);

        var guideSteps = StuffObject<StaticData>.Stuff.GuideStepTable.Count;
        if (tipShown && role.step < guideSteps + 1) return;
        if (await checkInviteFried()) return;
        if (await checkBindReward()) return;
        toShowAnnounce();
        StopAllCoroutines();
        // A run that resumes after the player left the page starts no routine there; the next visit does.
        if (gameObject.activeInHierarchy) StartCoroutine(updateRefreshTime());
        refreshCarnivalRewardStatus();
        refreshVote();
        RefreshRankPoint();
        refreshMailRes();
    }

    /// <summary>Refreshes the store's ticket progress tip; true when it started showing. The store is not in this build.</summary>
    private static bool RefreshTicketTip() => false;

    private static void SetNumber(Text? text, int value)
    {
        if (text) text!.text = value.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowUnion(RoleData role)
    {
        var row = StuffObject<StaticData>.Stuff.AllianceTable[role.union];
        if (unionName) unionName!.text = LanguageEntry(row.name);
        if (unionIcon) unionIcon!.sprite = LobbyIcons.Union(row.logo) ?? unionIcon.sprite;
    }

    /// <summary>The entry of a per-language list for the current language (entry 0 when the list is shorter).</summary>
    internal static string LanguageEntry(IReadOnlyList<string>? texts)
    {
        if (texts is null || texts.Count == 0) return "";
        int i = Math.Max(0, Localization.LanguageIndex);
        return i < texts.Count ? texts[i] ?? "" : texts[0] ?? "";
    }

    /// <summary>Hands out the invitation rewards due with one command 118; true when it did.</summary>
    public async Task<bool> checkInviteFried()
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
        await StuffObject<Client.Net.NetworkManager>.Stuff.RequestMustSuccessAsync<string>(Commands.InviteGift, new Dictionary<string, string>());
        var text = exNum <= 0
            ? Localization.Format("DZ_INVITE_9", newCount, num)
            : Localization.Format("DZ_INVITE_10", newCount, num, exNum);
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", text);
        return true;
    }

    /// <summary>Hands out the reward for binding Facebook once the tutorial is done; true when it did.</summary>
    public async Task<bool> checkBindReward()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null || !BindService.IsAlreadyBindFB || role.bindAward > 0) return false;
        if (role.step < StuffObject<StaticData>.Stuff.GuideStepTable.Count) return false;
        await StuffObject<Client.Net.NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.BindReward, new Dictionary<string, string>());
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_BIND_FB_REWARD"));
        return true;
    }

    /// <summary>Opens the announcement board once a local calendar day, after the tutorial; true when it did.</summary>
    public bool toShowAnnounce()
    {
        if (hasShowAnnounce) return false;
        var role = StuffObject<GameInfo>.Stuff.roleData;
        var guideSteps = StuffObject<StaticData>.Stuff.GuideStepTable.Count;
        if (role is null || guideSteps == 0 || role.step < guideSteps) return false;
        if (BindService.IsAlreadyBindFB && role.bindAward <= 0) return false;
        var local = LobbyClock.LocalToday();
        int today = local.Year * 10000 + local.Month * 100 + local.Day;
        if (today == PlayerPrefs.GetInt(AnnounceDayKey, 0)) return false;
        PlayerPrefs.SetInt(AnnounceDayKey, today);
        PlayerPrefs.Save();
        Open(nameof(AnnounceBoardPage));
        hasShowAnnounce = true;
        return true;
    }
}
