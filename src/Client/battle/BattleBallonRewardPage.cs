using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The balloon round over the match: the level's reward, the round's balloons (popped, in play, still locked) and,
/// once all are popped, the claim that pays the reward and starts the next round.
/// </summary>
public partial class BattleBallonRewardPage : Page
{
    public RectTransform root = null!;
    public GameObject qqObj = null!;
    public GameObject getRewardObj = null!;
    public Text roundText = null!;
    public List<Image> ballonImage = new();
    public List<GameObject> ballonGetImage = new();
    public List<GameObject> ballonLockImage = new();
    public List<Text> ballonText = new();
    public Text itemText = null!;
    public Image itemImage = null!;
    public Text itemNum = null!;
    public Image btnRewardImage = null!;
    public Text btnRewardText = null!;
    public bool IsCanGet;

    private static BattleBallonControl Ballons => BattleBallonControl.ins;

    public override void OnNavigatedTo()
    {
        root.localScale = Vector3.zero;
        RefreshPage();
        root.TweenScale(Vector3.one, 0.2f).SetEase(Ease.OutBack);
    }

    public void RefreshPage()
    {
        var data = StuffObject<StaticData>.Stuff;
        var control = Ballons;
        int level = BattleManager.ins.selfPlayer.balloon + 1;
        roundText.text = Localization.Format("DZ_EVENT_WC_12", level);
        var row = data.BalloonsEventTable.TryGet(level, null);
        itemImage.sprite = row is null ? null : LobbyIcons.Item(row.item);
        itemText.text = row is null ? "" : Localization.Entry(data.ItemTable.TryGet(row.item, null)?.name);
        itemNum.text = row is null ? "" : "X " + row.num.ToString(CultureInfo.InvariantCulture);

        bool roundOpen = control.IsCanCreateBallon();
        qqObj.SetActive(roundOpen);
        getRewardObj.SetActive(!roundOpen);
        // The page has room for the longest round; a shorter round shows only its own slots.
        for (int i = 0; i < ballonImage.Count; i++)
        {
            ballonImage[i].transform.parent!.gameObject.SetActive(i < control.balloonsRoundTimes);
            bool made = i < control.createBallonList.Count;
            bool popped = i < control.finishBallonList.Count;
            ballonGetImage[i].SetActive(made && popped);
            ballonLockImage[i].SetActive(!made);
            ballonImage[i].color = made ? Color.white : Color.gray;
            ballonText[i].text = !made ? "" : (popped ? control.finishBallonList[i] : control.createBallonList[i]).ToString(CultureInfo.InvariantCulture);
        }
        // Claimable only with a reward row for the level: a claim must name a reward there is.
        IsCanGet = !roundOpen && row is not null && control.IsOpenBallonSys(level - 1);
        btnRewardImage.color = IsCanGet ? Color.white : Color.gray;
        btnRewardText.text = Localization.Get(IsCanGet ? "Poke_Balloons3" : "Poke_Balloons2");
    }

    public void BtnGetReward()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (!IsCanGet) return;
        IsCanGet = false;
        var b = BattleManager.ins;
        int level = b.selfPlayer.balloon + 1;
        var row = StuffObject<StaticData>.Stuff.BalloonsEventTable[level];
        b.GetBallonRequest(level);
        StuffObject<UIEngine>.Stuff.Back();
        Util.SinglePromptItem(Localization.Get("DZ_EVENT_WC_15"), row.item, row.num);
    }

    public void BtnClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }
}
