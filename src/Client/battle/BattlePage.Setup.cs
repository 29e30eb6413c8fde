/*
 * Brings a new match page into its starting state. SetUp, called from OnCreate, builds the tracks,
 * sets the board picture and the top bar, connects the controller's notices to this page and then
 * reports the player ready. HookController and UnhookController must cover the same set of
 * notices, because OnDestroy relies on the second to release the page. SetTopBar picks one of
 * three layouts by the kind of match.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

// Set-up when the page object is made: tracks, the top bar by kind of match, the controller's notices.
public partial class BattlePage
{
    /// <summary>
    /// The order matters: the tracks exist before planes can be placed, and the notices are
    /// connected before SendReadyBattle, so replies to it find their handlers.
    /// </summary>
    private void SetUp()
    {
        IsBattleEnd = false;
        BuildTracks();
        var b = B;
        boardImage.sprite = UIBuilder.Sprite("UITexture/" + Art.BoardGeometry.TextureName(b.selfPlayer.Color));
        SetTopBar(b);
        HookController(b);
        StuffObject<VideoMgr>.Stuff.PlayMusic("battle3", true);
        b.IsEnterGame = true;
        // A local match restores its board by a direct call; otherwise ReconnectGame is reached
        // through the controller's notice.
        if (b.IsLocalBattle) ReconnectGame();
        facePanel.SetActive(false);
        b.SendReadyBattle();
        RefreshFacePanel();
        // The balloon parts are hidden first, and RefreshBallon then decides from the current
        // state what to show.
        ballonUnit.HideBallon();
        btnOpenBallonInfo.SetActive(false);
        BallonWarningImage.gameObject.SetActive(false);
        RefreshBallon();
    }

    /// <summary>
    /// Plain assignment, not +=, so each notice has a single receiver and a newer page replaces an
    /// older one.
    /// </summary>
    private void HookController(BattleManager b)
    {
        b.delegateRollResponse = RollResponse;
        b.delegateMoveResponse = MovePieceEvent;
        b.delegateOutHomeResponse = OutHomeEvent;
        b.delegateRoundOver = NewRoundOverResponse;
        b.delegateBattleEscape = EnemyEscape;
        b.delegatePlaneEnd = PlayerEnd;
        b.delegateOffLine = RefreshPlayerInfoHP;
        b.delegateBroadcastFace = FaceControl;
        b.delegateReconnectGame = ReconnectGame;
        b.delegateBroadcastChat = ReceiveChatMsg;
        b.delegateGetBallonReward = RefreshBallon;
    }

    /// <summary>
    /// Clears each notice that HookController sets. A notice added there must be added here too, or
    /// the controller keeps a reference to the destroyed page.
    /// </summary>
    private static void UnhookController(BattleManager b)
    {
        b.delegateRollResponse = null;
        b.delegateMoveResponse = null;
        b.delegateOutHomeResponse = null;
        b.delegateRoundOver = null;
        b.delegateBattleEscape = null;
        b.delegatePlaneEnd = null;
        b.delegateOffLine = null;
        b.delegateBroadcastFace = null;
        b.delegateReconnectGame = null;
        b.delegateBroadcastChat = null;
        b.delegateGetBallonReward = null;
    }

    /// <summary>What the top bar shows: the prize of a coin match, the day's reward of a local match, nothing in a friend room.</summary>
    private void SetTopBar(BattleManager b)
    {
        var data = StuffObject<StaticData>.Stuff;
        var record = (RectTransform)recordPanel.transform;
        var detail = (RectTransform)recordDetailPanel.transform;
        // The menu stays within reach in every kind of match: it is the only way to leave one.
        btnCloseObj.SetActive(true);
        // Tested before roomID, so a friend room gets this layout whatever its id is. The record
        // sits outside TopNormal and stays visible when that is hidden.
        if (b.IsRoomBattle)
        {
            TopNormalPanel.SetActive(false);
            recordPanel.gameObject.SetActive(true);
            record.anchoredPosition = new Vector2(210, -50);
            detail.anchoredPosition = new Vector2(-100, -48);
            TopRewardPanel.SetActive(false);
            return;
        }
        TopNormalPanel.SetActive(true);
        record.anchoredPosition = new Vector2(-210, -122);
        detail.anchoredPosition = new Vector2(0, -48);
        if (b.roomID >= 1)
        {
            TopRightPanel.SetActive(false);
            TopLeftPanel.SetActive(true);
            TopRewardPanel.SetActive(true);
            var row = data.BattleTypesTable.TryGet(b.roomID, null);
            // The prize is the second entry of the row's coin list: [100, 180] shows 180. A
            // missing row or a shorter list shows 0.
            var prize = row?.coin is { Count: > 1 } coin ? coin[1] : 0;
            LeftCoinText.text = RightCoinText.text = prize.ToString(CultureInfo.InvariantCulture);
            // Icon and amount change only when the row has a reward and its item names both an
            // atlas and an icon.
            if (row?.reward is { Count: > 0 } reward && data.ItemTable.TryGet(reward[0].id, null) is { atlas: { } atlas, icon: { } icon })
            {
                topRewardImage.sprite = UIBuilder.Sprite("UIAtlas/" + atlas + "/" + icon);
                topRewardValue.text = reward[0].num.ToString(CultureInfo.InvariantCulture);
            }
            return;
        }
        TopLeftPanel.SetActive(false);
        TopRewardPanel.SetActive(false);
        // With no record for today, the count of local matches is taken as 0.
        var today = StuffObject<GameInfo>.Stuff.dailyManager.Today?.offlineBattle ?? 0;
        // With a limit of 3, the reward is still offered after 2 matches; after 3 the text becomes
        // 0 and the right-hand panel is hidden.
        var left = today < (int)data.BaseTable["offlineRewardNum"];
        var reward2 = left ? ((int)data.BaseTable["offlineRewardItemNum"]).ToString(CultureInfo.InvariantCulture) : "0";
        LeftCoinText.text = RightCoinText.text = reward2;
        TopRightPanel.SetActive(left);
    }
}
