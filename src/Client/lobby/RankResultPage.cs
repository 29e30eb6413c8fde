/*
 * Shows last week's rank result from the values RankLstMgr holds and asks the server to start the
 * new week. Each visit runs RefreshPage, which turns the stored place and match count into a
 * reward row through RankRewards.Earned and keeps it in weekRankData. The confirm button leads
 * through BeginNextWeek and a waiting coroutine to StartWeek, which sends the request, returns to
 * the lobby and prompts the item. RankLstMgr's values must be set before the page opens, as
 * toRequestLastWeek does.
 */
using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// Last week's result: the place and the reward it earned, or why there was none; its button starts the new week on
/// the server, which pays the reward, and returns to the lobby.
/// </summary>
public class RankResultPage : Page
{
    /// <summary>
    /// RankResultPageTemplate builds its nodes at these same paths and Bind looks them up, so a
    /// path changed here moves both sides together.
    /// </summary>
    public const string RootPath = DialogPaths.Panel, RewardPath = RootPath + "/$RewardObj", RewardImagePath = RewardPath + "/$rewardImage",
        RewardTextPath = RewardPath + "/$rewardText", RankTextPath = RewardPath + "/$rankText", NoRewardPath = RootPath + "/$noRewardObj",
        BattleInfoPath = NoRewardPath + "/$battleInfoText", ConfirmPath = RootPath + "/$btnConfirm";
    public const float WaitSeconds = 2;

    public RectTransform root = null!;
    public GameObject RewardObj = null!;
    public Image rewardImage = null!;
    public Text rewardText = null!;
    public Text rankText = null!;
    public Text battleInfoText = null!;
    public GameObject noRewardObj = null!;
    public Button btnConfirm = null!;
    /// <summary>The reward row earned last week, or none.</summary>
    public WeekRankRewardRow? weekRankData;

    protected override void Bind()
    {
        root = Find<RectTransform>(RootPath);
        RewardObj = FindObject(RewardPath);
        rewardImage = Find<Image>(RewardImagePath);
        rewardText = Find<Text>(RewardTextPath);
        rankText = Find<Text>(RankTextPath);
        noRewardObj = FindObject(NoRewardPath);
        battleInfoText = Find<Text>(BattleInfoPath);
        btnConfirm = Find<Button>(ConfirmPath);
        btnConfirm.onClick.AddListener(BeginNextWeek);
    }

    public override void OnNavigatedTo()
    {
        // Scaled to nothing before painting, so the tween grows a panel that already holds its
        // content.
        root.localScale = Vector3.zero;
        RefreshPage();
        root.TweenScale(Vector3.one, 0.2f);
    }

    public void RefreshPage()
    {
        // The stored place counts from 0, with -1 for no result: 0 becomes place 1, and -1 becomes
        // 0, which a range row starting at 1 can't match. An open-ended row still can, given
        // enough matches.
        int place = RankLstMgr.lastWeekLocalSort + 1;
        weekRankData = RankRewards.Earned(place, RankLstMgr.lWLBTimes);
        RewardObj.SetActive(weekRankData is not null);
        noRewardObj.SetActive(weekRankData is null);
        if (weekRankData is { } row)
        {
            rankText.text = RankRewards.ResultText(row, place);
            // The page shows the row's first item alone; a row without items clears the picture
            // and reads "x 0".
            var item = row.item?.FirstOrDefault();
            rewardImage.sprite = item is null ? null : LobbyIcons.Item(item.id);
            rewardText.text = "x " + (item?.num ?? 0).ToString(CultureInfo.InvariantCulture);
            return;
        }
        // This count comes from the daily manager's record, while the row above was chosen by
        // RankLstMgr.lWLBTimes.
        var matches = StuffObject<GameInfo>.Stuff.dailyManager.GetLastWeekRecordValue("battle");
        battleInfoText.text = Localization.Format("DZ_RANK_RESULT12", matches.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Starts the new week on the server after a short wait under the overlay, then the lobby shows the reward.</summary>
    public void BeginNextWeek()
    {
        var ui = StuffObject<UIEngine>.Stuff;
        // Block and overlay go up before the wait and stay through the request. StartWeek's
        // finally takes both down, so a path that opens them must end there.
        ui.OpenBlock();
        ui.ShowFloating<NetworkBlockFloating>();
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        StartCoroutine(StartWeekAfterWait());
    }

    private IEnumerator StartWeekAfterWait()
    {
        yield return new WaitForSeconds(WaitSeconds);
        StartWeek();
    }

    public async void StartWeek()
    {
        var ui = StuffObject<UIEngine>.Stuff;
        // Taken before the await, so the prompt shows the row this request was sent for even if a
        // repaint replaces weekRankData meanwhile.
        var earned = weekRankData;
        try
        {
            await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<string>(Commands.RankRewardSubmit, new Dictionary<string, string>());
            ui.ForwardOrBackTo<MainPage>();
            // Prompted after the navigation, so it comes once the lobby has been asked for; no
            // row, or a row without items, gives no prompt.
            if (earned?.item?.FirstOrDefault() is { } item) Util.SinglePromptItem(Localization.Get("DZ_EVENT_WC_15"), item.id, item.num);
        }
        finally
        {
            // In finally, so the overlay and block also go when the request or the navigation
            // throws.
            ui.HideFlaoting<NetworkBlockFloating>();
            ui.CloseBlock();
        }
    }
}
