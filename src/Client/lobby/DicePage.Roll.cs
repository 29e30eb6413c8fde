using System.Collections;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;

namespace Client.Lobby;

public partial class DicePage
{
    public const float StepSeconds = 0.3f, EndSeconds = 0.2f, HopSeconds = 0.2f;

    public void onRollClick() => Fire.AndForget(RollAsync());

    /// <summary>One roll: the server rolls and moves the token; the page shows the die and walks the token there.</summary>
    public async Task RollAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (isMoveBall) return;
        if (diceCnt <= 0)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_EVENT_WC_16"));
            return;
        }
        isMoveBall = true;
        DiceData dice;
        try
        {
            dice = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<DiceData>(Commands.WorldCruiseSubmit, new Dictionary<string, string>());
        }
        catch
        {
            // A roll the server did not make leaves the board free for the next one.
            isMoveBall = false;
            throw;
        }
        newStep = step + dice.random;
        StopAllCoroutines();
        if (gameObject.activeInHierarchy) StartCoroutine(RollDie(dice.random));
        else
        {
            // The board was left before the reply: the roll is made and paid, so its walk and prize still follow.
            ShowFace(dice.random);
            moveBall();
        }
    }

    // The value of the die still rolling, 0 when none is.
    private int rolling;

    private IEnumerator RollDie(int value)
    {
        rolling = value;
        dicePlane.SetActive(true);
        dicePlane.GetComponent<UIAnimation>()?.Play("roll");
        StuffObject<VideoMgr>.Stuff.PlaySE("rolldiece");
        yield return new WaitForSeconds(0.3f);
        ShowFace(value);
        yield return new WaitForSeconds(0.2f);
        rolling = 0;
        moveBall();
    }

    // One face shows: the last roll's face goes, whatever its place among them.
    private void ShowFace(int value)
    {
        for (int i = 0; i < diceNums.Length; i++) diceNums[i].SetActive(i == value - 1);
        dicePlane.SetActive(false);
    }

    /// <summary>
    /// Leaving the board stops the die's routine: the roll the server made goes on to its walk and prize as a walk
    /// already under way does, so that the board is never left waiting for a die that no longer rolls.
    /// </summary>
    protected override void OnDisable()
    {
        if (rolling == 0) return;
        int value = rolling;
        rolling = 0;
        ShowFace(value);
        moveBall();
    }

    /// <summary>One step of the walk: to the next cell, past the last one to the finish, or the arrival.</summary>
    public void moveBall()
    {
        isMoveBall = true;
        step++;
        int cells = itemLst.Count;
        if (step > newStep)
        {
            step = newStep > cells ? 0 : newStep;
            Arrive();
            return;
        }
        if (step > cells)
        {
            Hop();
            qiziParent.TweenLocalMove(end.localPosition, EndSeconds).SetEase(Ease.InCubic).OnComplete(() =>
            {
                StuffObject<VideoMgr>.Stuff.PlaySE("plane_move");
                qiziParent.localPosition = end.localPosition;
                qizi.localPosition = TokenSeat;
                step = newStep;
                moveBall();
            });
            return;
        }
        var cell = Cell(step).localPosition;
        float band = Band(step);
        if (scrollRoot.localPosition.y != band)
            scrollRoot.TweenLocalMove(new Vector3(0, band, 0), StepSeconds).SetEase(Ease.InCubic)
                .OnComplete(() => scrollRoot.localPosition = new Vector3(0, band, 0));
        if (qiziParent.localPosition.x != cell.x && qiziParent.localPosition.y == cell.y) Hop();
        qiziParent.TweenLocalMove(cell, StepSeconds).SetEase(Ease.InCubic).OnComplete(() =>
        {
            StuffObject<VideoMgr>.Stuff.PlaySE("plane_move");
            qiziParent.localPosition = cell;
            qizi.localPosition = TokenSeat;
            moveBall();
        });
    }

    private void Hop()
    {
        var at = qizi.localPosition;
        qizi.TweenLocalPath(new[] { new Vector3(0, 85, 0), at }, HopSeconds).SetEase(Ease.InCubic);
    }

    // The token swells and settles on its cell, the prize shows, and a second later the board takes the next roll.
    private void Arrive()
    {
        pulse?.Pause();
        // Each step eases on its own, so that the prize shows 0.4 s after the token arrives.
        Tweens.Sequence()
            .Append(qiziParent.TweenScale(1.2f, 0.2f).SetEase(Ease.InCubic))
            .Append(qiziParent.TweenScale(1f, 0.2f).SetEase(Ease.InCubic))
            .AppendCallback(OnLanded)
            .Append(qiziParent.TweenScale(1f, 1f))
            .AppendCallback(() =>
            {
                isMoveBall = false;
                pulse?.Play();
            });
    }

    /// <summary>The landing: the board redrawn from the player state, then the cell's prize or the lap's reward.</summary>
    public void OnLanded()
    {
        int r = roundCnt;
        refreshTargets();
        refreshDice();
        refreshRoundsInfo();
        refreshMoney();
        var data = StuffObject<StaticData>.Stuff;
        if (step != 0)
        {
            var prize = data.WcRewardTable[step];
            Util.SinglePromptItem(Localization.Get("DZ_EVENT_WC_15"), prize.item, prize.num);
            return;
        }
        var round = data.WcRoundTable[r];
        Util.SinglePromptItem(Localization.Format("DZ_EVENT_WC_14", r.ToString(System.Globalization.CultureInfo.InvariantCulture)), round.item, round.num);
        qiziParent.localPosition = start.localPosition;
        qizi.localPosition = TokenSeat;
    }

    /// <summary>Shares the game, which counts toward the day's share target whether or not the share is made.</summary>
    public void onShareClick() => Fire.AndForget(ShareAsync());

    private async Task ShareAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        // A development run in the engine's editor has no share sheet; the desktop game counts as a device.
        if (!Ads.AdAvailability.InEditor)
            ShareNotice.Share(Localization.Get("DZ_SHARE_TITLE"), Localization.Get("DZ_MAIN_SHARE"), Localization.Get("DZ_SHARE_NAME"));
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.WorldCruiseShare, new Dictionary<string, string> { ["id"] = "3" });
        refreshTargets();
        refreshDice();
    }

    /// <summary>A rewarded video watched to its end counts toward the day's video target.</summary>
    public void onAdwatchClick() => Fire.AndForget(WatchAsync());

    private async Task WatchAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (Ads.AdAvailability.InEditor) return;
        await MainPage.PlayOverAdAsync();
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.WorldCruiseShare, new Dictionary<string, string> { ["id"] = "4" });
        refreshTargets();
        refreshDice();
    }
}
