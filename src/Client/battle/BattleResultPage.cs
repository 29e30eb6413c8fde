/*
 * Settles a finished match on screen and leads the player off the board. SetPage does the filling
 * in one pass: it decides win or loss, sizes the card, works out the coins and fills the rows,
 * then stores _isWin, _coinMatch and backPage for later. PlayEffect reads the first two once the
 * card has popped up, and BtnClose reads the third, so SetPage has to run before either can act on
 * the right match. The row objects in playerResultList are kept and refilled when SetPage runs
 * again.
 */
using System.Collections;
using System.Globalization;
using Client.Ads;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// Closes every match: the victory or defeat banner, a row per player (winners first) and, for a two-player coin
/// match, the kind's bonus. After a lost coin match with few coins it offers coins for a video. Closing clears the
/// match and returns to the page the match was started from.
/// </summary>
public partial class BattleResultPage : Page, IBattleResultPage
{
    public GameObject SuccessObj = null!;
    public GameObject FailImage = null!;
    public RectTransform grid = null!;
    public GameObject playerTemplate = null!;
    /// <summary>
    /// Grows to the longest player list shown so far; rows beyond the current list are hidden, not
    /// destroyed.
    /// </summary>
    public readonly List<BattleResultTemplate> playerResultList = new();
    public Image rewardImage = null!;
    public Text rewardText = null!;
    public GameObject offlineMaxText = null!;
    public RectTransform BKGImage = null!;
    public RectTransform rewardObj = null!;
    public UIFxSimple SuccessFx = null!;
    public string backPage = BattleExit.MainPage;
    public RectTransform root = null!;

    private bool _isWin;
    private bool _coinMatch;

    public void SetPage(List<string> winList, List<PlayerInfo> playerList, int roomID, string freindRoom)
    {
        // The menu may still stand over the board; the result takes its place.
        StuffObject<UIEngine>.Stuff.RemoveFromStack<BattleQuitPage>();
        root.localScale = Vector3.zero;
        // Without loaded role data the battle's own player supplies the uid that is looked up in
        // winList.
        var self = StuffObject<GameInfo>.Stuff.roleData?._id ?? BattleManager.ins.selfPlayer.uid;
        _isWin = winList.Contains(self);
        SuccessObj.SetActive(_isWin);
        FailImage.SetActive(!_isWin);
        offlineMaxText.SetActive(false);

        var data = StuffObject<StaticData>.Stuff;
        int coin = 0;
        // A friend room may come with any roomID, so the match counts as local only when the
        // friend room's code is empty too.
        bool local = roomID <= 0 && freindRoom.Length == 0;
        if (local)
        {
            rewardObj.gameObject.SetActive(false);
            BKGImage.sizeDelta = new Vector2(560, 370);
            var today = StuffObject<GameInfo>.Stuff.dailyManager.Today;
            // A missing day record counts as 0 matches. The comparison is strict: with a limit of
            // 5, a count of 5 still pays and a count of 6 shows the notice and leaves coin at 0.
            if ((today?.offlineBattle ?? 0) > (int)data.BaseTable["offlineRewardNum"]) offlineMaxText.SetActive(true);
            else coin = (int)data.BaseTable["offlineRewardItemNum"];
        }
        else
        {
            if (roomID == -1) ShowBonus(null);
            else if (playerList.Count == 2 && data.BattleTypesTable.TryGet(roomID, null) is { } kind)
            {
                // The kind's row must have at least one reward and two coin entries. With more
                // than two players this branch is skipped and coin stays 0, so winners' rows show
                // "0".
                ShowBonus(kind.reward![0]);
                coin = kind.coin![1];
            }
            else ShowBonus(null);
            // Three or more players get the tall card and the lower bonus plate; only the y value
            // changes, x keeps what the template gave it.
            bool many = playerList.Count > 2;
            rewardObj.anchoredPosition = new Vector2(rewardObj.anchoredPosition.x, many ? -380 : -210);
            BKGImage.sizeDelta = new Vector2(560, many ? 650 : 500);
            rewardObj.gameObject.SetActive(freindRoom.Length == 0);
        }

        playerTemplate.SetActive(false);
        // Counts the rows filled, not the list index, so a null player leaves no gap. Rows follow
        // the order of playerList; nothing is sorted here.
        int used = 0;
        foreach (var player in playerList)
        {
            if (player is null) continue;
            if (used == playerResultList.Count)
            {
                var copy = Instantiate(playerTemplate, grid);
                playerResultList.Add(copy.GetComponent<BattleResultTemplate>()!);
            }
            var row = playerResultList[used++];
            row.gameObject.SetActive(true);
            row.SetValue(player, coin, winList.Contains(player.uid));
        }
        // Hides what a longer list left behind: after four players, a list of two hides rows 2 and
        // 3.
        for (int i = used; i < playerResultList.Count; i++) playerResultList[i].gameObject.SetActive(false);
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);

        backPage = BattleExit.BackPage(roomID, freindRoom);
        // Narrower than "not local": a friend room is neither local nor a coin match, so it never
        // leads to the video offer.
        _coinMatch = freindRoom.Length == 0 && roomID > 0;
        var sound = StuffObject<VideoMgr>.Stuff;
        sound.PlaySE("battleresult");
        sound.StopMusic();
        SuccessFx.gameObject.SetActive(false);
        root.TweenScale(Vector3.one, 0.2f).SetEase(Ease.OutBack);
        // Ends a PlayEffect still waiting from an earlier SetPage, which would otherwise act on
        // the flags of the new match.
        StopAllCoroutines();
        StartCoroutine(PlayEffect(0.2f));
    }

    private void ShowBonus(Dummy187? bonus)
    {
        rewardImage.gameObject.SetActive(bonus is not null);
        rewardText.text = bonus?.num.ToString(CultureInfo.InvariantCulture) ?? "";
        if (bonus is null) return;
        rewardImage.sprite = LobbyIcons.Item(bonus.id);
    }

    /// <summary>
    /// The delay equals the 0.2 seconds of the card's scale tween, so the effect or the offer comes
    /// when the card stands at full size.
    /// </summary>
    private IEnumerator PlayEffect(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (_isWin)
        {
            SuccessFx.Play(true);
            yield break;
        }
        if (!_coinMatch) yield break;
        var data = StuffObject<StaticData>.Stuff;
        var game = StuffObject<GameInfo>.Stuff;
        int offersUsed = game.dailyManager.Today?.gladTime ?? 0;
        // Both limits are strict: the offer needs fewer offers used today than adNocoinNum and
        // fewer coins than adNocoin. No day record means none used.
        if (offersUsed < (int)data.BaseTable["adNocoinNum"] && game.itemManager.Coin < (int)data.BaseTable["adNocoin"])
            BattlePages.ForwardOrBackTo(ExADWatchPae.PageName);
    }

    // The back key closes the result like its button: popped, it would leave the player on a finished board whose
    // menu can no longer end the match.
    public override bool OnGlobleBack()
    {
        BtnClose();
        return true;
    }

    /// <summary>
    /// The way back was stored by SetPage, so the battle can be cleared before leaving.
    /// </summary>
    public void BtnClose()
    {
        BattleManager.ins.Clear();
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        BattleExit.Leave(backPage);
    }
}
