using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The main page's badges and red points: the dice and lottery counts, the carnival's claimable reward, the open
/// questionnaire, the weekly rank reward and the mailbox.
/// </summary>
public sealed class LobbyBadges
{
    public sealed record Widgets(GameObject DiceTimes, Text DiceText, GameObject LotteryTimes, Text LotteryText, GameObject CarnivalRed,
        Button Vote, GameObject RankRed, GameObject MailRed);

    private readonly Widgets _w;
    private bool _rankAsking;
    /// <summary>The role whose unset weekly date was already asked about in this run.</summary>
    private string? _rankAskedFor;

    public LobbyBadges(Widgets widgets) => _w = widgets;

    /// <summary>The dice board's plays left today.</summary>
    public void RefreshDice()
    {
        int left = LobbyRules.DiceLeft(StuffObject<GameInfo>.Stuff.dailyManager.Today);
        _w.DiceTimes.SetActive(left > 0);
        if (left > 0) _w.DiceText.text = left.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The lottery wheel's spins left; shown too before the first spin's record.</summary>
    public void RefreshLottery()
    {
        var game = StuffObject<GameInfo>.Stuff;
        if (game.roleData is null) return;
        int left = LobbyRules.SpinsLeft(game.itemManager, game.roleData, out bool hasRecord);
        bool show = !hasRecord || left > 0;
        _w.LotteryTimes.SetActive(show);
        if (show) _w.LotteryText.text = left.ToString(CultureInfo.InvariantCulture);
    }

    public void RefreshCarnivalReward()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return;
        _w.CarnivalRed.SetActive(false);
        _w.CarnivalRed.SetActive(CarnivalRules.HasClaimable(role));
    }

    /// <summary>Shows the questionnaire button while an open questionnaire is not answered yet.</summary>
    public void RefreshVote()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        _w.Vote.gameObject.SetActive(role is not null && LobbyRules.OpenVoteToAnswer(role) is not null);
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
            _w.RankRed.SetActive(LobbyRules.RankRewardDue(role.WRA, ServerTime.Now));
            return;
        }
        if (_rankAsking || _rankAskedFor == role._id) return;
        _rankAsking = true;
        _rankAskedFor = role._id;
        try
        {
            await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<string>(Commands.RankRewardSubmit, new Dictionary<string, string>());
        }
        finally
        {
            _rankAsking = false;
        }
    }

    public void RefreshMail() => _w.MailRed.SetActive(LobbyRules.HasMailToShow());
}
