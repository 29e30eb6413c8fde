/*
 * Drives the balloon's picture, number and burst, and the hint bubble with its timeout.
 * BattleBallonUnitTemplate fills the object fields and wires the taps on balloon and bubble.
 * ShowBallon starts a balloon, and HitBallon or HideBallon ends it, with or without the burst. The
 * bubble's object, isShowInfo and currentShowTime change together, and Update closes the bubble
 * once its time is up.
 */
using System.Globalization;
using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>The balloon floating by the board: its number, the pop, and a bubble that says how to pop it.</summary>
public class BattleBallonUnit : MonoBehaviour
{
    public GameObject ballonUnit = null!;
    public Image ballonImage = null!;
    public Text ballonText = null!;
    public UIFxSimple boxingFx = null!;
    public GameObject ballonInfoObj = null!;
    public bool isShowInfo;
    public float showInfoTime = 3f;
    public float currentShowTime;

    /// <summary>Shows balloon number <paramref name="currentPoint"/> in the sprite "qq" + <paramref name="index"/>, fading in.</summary>
    public void ShowBallon(int currentPoint, int index)
    {
        gameObject.SetActive(true);
        ballonText.text = currentPoint.ToString(CultureInfo.InvariantCulture);
        ballonImage.sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/qq" + index.ToString(CultureInfo.InvariantCulture));
        ballonUnit.SetActive(true);
        boxingFx.Play(false);
        // The fades run from the current alpha, which an earlier balloon's fade has left at 1.
        // Without this reset the next balloon would appear at once.
        ballonImage.color = ballonImage.color.WithAlpha(0);
        ballonText.color = ballonText.color.WithAlpha(0);
        ballonImage.TweenFade(1f, 0.5f);
        ballonText.TweenFade(1f, 0.5f);
    }

    /// <summary>The balloon pops: it goes and its burst plays.</summary>
    public void HitBallon()
    {
        ballonUnit.SetActive(false);
        HideBallonInfo();
        boxingFx.Play(true);
    }

    public void HideBallon()
    {
        ballonUnit.SetActive(false);
        boxingFx.Play(false);
        HideBallonInfo();
    }

    /// <summary>
    /// Resets object, flag and clock together. It does no harm when the bubble is already closed,
    /// so HitBallon and HideBallon call it without checking.
    /// </summary>
    public void HideBallonInfo()
    {
        ballonInfoObj.SetActive(false);
        isShowInfo = false;
        currentShowTime = 0;
    }

    /// <summary>
    /// A tap on the balloon toggles the bubble, whereas a tap on the bubble itself only closes it.
    /// </summary>
    public void BtnBallonInfo()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (isShowInfo)
        {
            HideBallonInfo();
            return;
        }
        currentShowTime = 0;
        isShowInfo = true;
        ballonInfoObj.SetActive(true);
    }

    public void BtnHideBallonInfo()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        HideBallonInfo();
    }

    protected override void Update()
    {
        if (!isShowInfo) return;
        // The time is tested before the frame is added, so the bubble closes one update after
        // reaching the limit: with half-second frames it reaches 3 on the sixth update and closes
        // on the seventh.
        if (currentShowTime >= showInfoTime) HideBallonInfo();
        else currentShowTime += Time.deltaTime;
    }
}
