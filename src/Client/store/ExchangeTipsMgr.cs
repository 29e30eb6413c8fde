using System.Collections;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The lobby's ticket tip: when the player's tickets have risen it slides in from the left, tells how close they
/// are to a target good and fills its bar towards it, then slides out; at the tutorial's exchange step it stays
/// and plays the exchange guide. Its template sets the fields; the main page hands it itself.
/// </summary>
public partial class ExchangeTipsMgr : MonoBehaviour
{
    public static readonly Vector3 Hidden = new(-450, 0, 0), Shown = new(-2, 0, 0);

    public Text textTips = null!;
    public Image icon = null!;
    public Slider proc = null!;
    public Button btnClick = null!;
    public GameObject guideheidi = null!, guideblock = null!, guide = null!;
    /// <summary>The sliding tip itself; the guide's objects lie around it.</summary>
    public RectTransform tip = null!;
    public MainPage? mainPage;
    public float procValue;
    public int lastTicketNum = -1;
    public Sequence? sequenceIdleGuide;

    /// <summary>Redraws the tip from the tickets held; true when it starts sliding in.</summary>
    public bool refresh()
    {
        guideheidi.SetActive(false);
        guideblock.SetActive(false);
        guide.SetActive(false);
        btnClick.onClick.RemoveAllListeners();
        btnClick.onClick.AddListener(onBtnClick);
        Wire(guideheidi, closeGuide);
        StopAllCoroutines();
        StopGuidePulse();
        proc.value = 0;
        int tickets = StuffObject<GameInfo>.Stuff.itemManager.GetItemCount(ItemManager.CardId);
        tip.gameObject.SetActive(true);
        tip.localPosition = Hidden;

        if (tickets == lastTicketNum) return false;
        if (lastTicketNum == -1 || tickets < lastTicketNum)
        {
            lastTicketNum = tickets;
            return false;
        }
        lastTicketNum = tickets;
        var data = StuffObject<StaticData>.Stuff;
        var target = ExchangeProgress.Target(data.ExchangeItemsTable, StoreTarget.Id, tickets);
        if (target is null) return false;
        // Only a tip that shows blocks the page for its guide.
        if (AtGuideStep) guideblock.SetActive(true);

        textTips.text = Localization.Format("DZ_MAIN_SCHEDULE_1", Localization.Entry(target.name));
        if (!string.IsNullOrEmpty(target.localIcon))
        {
            icon.gameObject.SetActive(true);
            icon.sprite = StoreSprites.Local(target.localIcon) ?? icon.sprite;
        }
        else if (!string.IsNullOrEmpty(target.netIcon))
        {
            icon.gameObject.SetActive(true);
            LoadSpriteWapper(target.netIcon, loadImgBk);
        }
        procValue = ExchangeProgress.Fill(tickets, ExchangeGate.Price(target), proc.maxValue);
        Tweens.Sequence()
            .Append(tip.TweenLocalMove(Shown, 0.3f).SetEase(Ease.InCubic))
            .AppendCallback(() =>
            {
                if (this && isActiveAndEnabled) StartCoroutine(yieldProc());
            });
        return true;
    }

    /// <summary>Fills the bar a step a frame; then plays the guide, or waits and slides the tip out.</summary>
    public IEnumerator yieldProc()
    {
        while (proc.value < procValue)
        {
            proc.value += 0.02f;
            yield return new WaitForEndOfFrame();
        }
        yield return new WaitForSeconds(0.1f);
        if (AtGuideStep)
        {
            guideheidi.SetActive(true);
            sequenceIdleGuide = Tweens.Sequence()
                .Append(tip.TweenScale(new Vector3(1.1f, 1.1f, 1), 0.3f))
                .Append(tip.TweenScale(new Vector3(1.01f, 1.01f, 1), 0.3f))
                .SetLoops(-1, LoopMode.Yoyo);
            yield return new WaitForSeconds(1.5f);
            guide.SetActive(true);
            guideblock.SetActive(false);
            yield break;
        }
        yield return new WaitForSeconds(3f);
        SlideOut();
    }

    /// <summary>The tip's button: the store (during the guide, the guide ends first).</summary>
    public void onBtnClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (guide.activeSelf || guideheidi.activeSelf) closeGuide();
        if (StuffObject<UIEngine>.Stuff.FindPage<StorePage>() is null) StuffObject<UIEngine>.Stuff.Forward<StorePage>();
    }

    private bool AtGuideStep => StuffObject<GameInfo>.Stuff.roleData?.step == StuffObject<StaticData>.Stuff.GuideStepTable.Count;

    private void SlideOut()
    {
        Tweens.Sequence()
            .Append(tip.TweenLocalMove(Hidden, 0.3f).SetEase(Ease.InCubic))
            .AppendCallback(() =>
            {
                StopGuidePulse();
                if (tip) tip.gameObject.SetActive(false);
            });
    }

    private void StopGuidePulse()
    {
        sequenceIdleGuide?.Kill();
        sequenceIdleGuide = null;
        if (tip) tip.localScale = Vector3.one;
    }

    private static void Wire(GameObject go, Action action)
    {
        if (go.GetComponent<Button>() is not { } button) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => action());
    }

    public void LoadSpriteWapper(string path, Action<object> callback) => StoreSprites.Load(path, callback, reportFailure: true);

    public void loadImgBk(object sprite) => StoreSprites.Put(icon, sprite);
}
