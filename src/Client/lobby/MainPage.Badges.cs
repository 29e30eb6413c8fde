using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Engine;

namespace Client.Lobby;

public partial class MainPage
{
    private bool rankAsking;
    /// <summary>The role whose unset weekly date was already asked about in this run.</summary>
    private string? rankAskedFor;

    /// <summary>The carnival count-down, once a second until the carnival ends.</summary>
    public IEnumerator updateRefreshTime()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) yield break;
        if (btnCarnival) btnCarnival!.gameObject.SetActive(true);
        var end = CarnivalEnd(role);
        if (textCarnivalTime) textCarnivalTime!.text = "00:00";
        while (true)
        {
            var remaining = end - ServerTime.Now;
            if (remaining.TotalSeconds <= 0)
            {
                if (btnCarnival) btnCarnival!.gameObject.SetActive(false);
                yield break;
            }
            if (textCarnivalTime) textCarnivalTime!.text = CarnivalText(remaining);
            yield return new WaitForSeconds(1);
        }
    }

    /// <summary>The end of the carnival: the role's creation plus "carnivalTime" days.</summary>
    public static DateTime CarnivalEnd(RoleData role) =>
        Single<ServerTime>.Instance.ConvertFromTimestamp(role.time).AddDays(StuffObject<StaticData>.Stuff.BaseTable["carnivalTime"]);

    /// <summary>Whole days and the hours part, as "6D 23H".</summary>
    public static string CarnivalText(TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0}D {1}H", (int)remaining.TotalDays, remaining.Hours);

    public void refreshCarnivalRewardStatus()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (!goCarnivalRed || role is null) return;
        goCarnivalRed!.SetActive(false);
        goCarnivalRed.SetActive(CarnivalRules.HasClaimable(role));
    }

    /// <summary>Shows the questionnaire button while an open questionnaire is not answered yet.</summary>
    public void refreshVote()
    {
        if (!btnVote) return;
        var role = StuffObject<GameInfo>.Stuff.roleData;
        btnVote!.gameObject.SetActive(role is not null && LobbyRules.OpenVoteToAnswer(role) is not null);
    }

    /// <summary>
    /// The weekly rank reward's red point. An unset weekly date is asked for once per role in this run, so a
    /// server that leaves it unset is not asked again at every redraw.
    /// </summary>
    public async void RefreshRankPoint()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return;
        if (role.WRA != 0)
        {
            if (rankRedPoint) rankRedPoint!.SetActive(LobbyRules.RankRewardDue(role.WRA, ServerTime.Now));
            return;
        }
        if (rankAsking || rankAskedFor == role._id) return;
        rankAsking = true;
        rankAskedFor = role._id;
        try
        {
            await StuffObject<Client.Net.NetworkManager>.Stuff.RequestMustSuccessAsync<string>(Commands.RankRewardSubmit, new Dictionary<string, string>());
        }
        finally
        {
            rankAsking = false;
        }
    }

    public void refreshMailRes()
    {
        if (mailRed) mailRed!.SetActive(LobbyRules.HasMailToShow());
    }

    public void refreshDice()
    {
        if (!goDiceTimes) return;
        int left = LobbyRules.DiceLeft(StuffObject<GameInfo>.Stuff.dailyManager.Today);
        goDiceTimes!.SetActive(left > 0);
        if (left > 0 && textDiceTims) textDiceTims!.text = left.ToString(CultureInfo.InvariantCulture);
    }

    public void RefreshTurnLottery()
    {
        var game = StuffObject<GameInfo>.Stuff;
        if (!turnLotteryTimes || game.roleData is null) return;
        int left = LobbyRules.SpinsLeft(game.itemManager, game.roleData, out bool hasRecord);
        bool show = !hasRecord || left > 0;
        turnLotteryTimes!.SetActive(show);
        if (show && textTLTims) textTLTims!.text = left.ToString(CultureInfo.InvariantCulture);
    }
}
