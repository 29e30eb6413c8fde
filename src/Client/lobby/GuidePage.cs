using System.Collections;
using Client.Core;
using Client.UI;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The tutorial's overlay: a welcome view, a talk box (after a short pause it can spotlight an object of the page
/// below) or a press-this-button view with a pointer on a copy of the button. Its buttons report the step done
/// (<see cref="GuideCtr"/>); the skip button ends the tutorial. The back key does nothing while it is on top.
/// </summary>
public partial class GuidePage : Page
{
    public Button btnTocher = null!;
    public GameObject goDelayBlock = null!;
    public GameObject goTalkBk = null!;
    public GameObject goTalkContent = null!;
    public Text textTalk = null!;
    public GameObject goGuideSpecial = null!;
    public GameObject goGuideClick = null!;
    public Transform coloneParent = null!;
    public RectTransform toucher = null!;
    public Transform quan = null!;
    public Transform finger = null!;
    public Transform specialShowParent = null!;
    public Button btnSkip = null!;

    // The copies on show: of the button to press and of the highlighted object (kept apart from the bound widgets).
    private (GameObject? click, GameObject? special) copies;

    /// <summary>The copy of the button to press, while the press view shows one.</summary>
    public GameObject? goToClick => copies.click;

    /// <summary>The copy of the highlighted object, while the talk view shows one.</summary>
    public GameObject? goSpecialShow => copies.special;

    /// <summary>The last step this page sent.</summary>
    public int lastId;

    private bool animated;

    protected override void Bind()
    {
        btnTocher = Find<Button>(TocherPath);
        goDelayBlock = FindObject(DelayPath);
        goTalkBk = FindObject(TalkBackPath);
        goTalkContent = FindObject(TalkPath);
        textTalk = Find<Text>(TalkTextPath);
        goGuideSpecial = FindObject(WelcomePath);
        goGuideClick = FindObject(ClickPath);
        coloneParent = Find<Transform>(ClonePath);
        toucher = Find<RectTransform>(ToucherPath);
        quan = Find<Transform>(RingPath);
        finger = Find<Transform>(FingerPath);
        specialShowParent = Find<Transform>(SpecialShowPath);
        btnSkip = Find<Button>(SkipPath);
        Find<Button>(StartPath).onClick.AddListener(onNextStepClick1);
        Find<Button>(TalkNextPath).onClick.AddListener(onNextStepClick1);
        btnSkip.onClick.AddListener(onBtnSkipClick);
    }

    protected override void OnActive()
    {
        if (animated) return;
        animated = true;
        Tweens.Sequence().Append(quan.TweenScale(1.2f, 0.3f)).Append(quan.TweenScale(1f, 0.3f)).SetLoops(-1, LoopMode.Yoyo);
        Tweens.Sequence().Append(finger.TweenLocalMove(new Vector3(47, -51, 0), 0.3f)).Append(finger.TweenLocalMove(new Vector3(27, -31, 0), 0.3f))
            .SetLoops(-1, LoopMode.Yoyo);
    }

    public override bool OnGlobleBack() => true;

    /// <summary>Hides every view and drops the copies.</summary>
    public void disactiveAll()
    {
        goGuideSpecial.SetActive(false);
        goDelayBlock.SetActive(false);
        goTalkBk.SetActive(false);
        goTalkContent.SetActive(false);
        goGuideClick.SetActive(false);
        if (copies.special) DestroyImmediate(copies.special!);
        if (copies.click) DestroyImmediate(copies.click!);
        copies = (null, null);
    }

    public void step0()
    {
        disactiveAll();
        goGuideSpecial.SetActive(true);
    }

    public void step1(string key, bool delayed, string path)
    {
        textTalk.text = Localization.Get(key);
        disactiveAll();
        if (delayed)
        {
            goDelayBlock.SetActive(true);
            StartCoroutine(yieldDialog(path));
            return;
        }
        goTalkBk.SetActive(true);
        goTalkContent.SetActive(true);
    }

    /// <summary>The talk after a pause, with the object at <paramref name="path"/> pulsing in the spotlight when there is one.</summary>
    public IEnumerator yieldDialog(string path)
    {
        yield return new WaitForSeconds(0.2f);
        goDelayBlock.SetActive(false);
        goTalkBk.SetActive(true);
        if (path.Length > 0 && GameObject.Find(path) is { } target)
        {
            var copy = CopyOver(target, specialShowParent);
            copies.special = copy;
            Tweens.Sequence().Append(copy.transform.TweenScale(new Vector3(1.1f, 1.1f, 1), 0.3f))
                .Append(copy.transform.TweenScale(new Vector3(1.01f, 1.01f, 1), 0.3f)).SetLoops(-1, LoopMode.Yoyo);
        }
        yield return new WaitForSeconds(0.5f);
        goTalkContent.SetActive(true);
        goGuideClick.SetActive(false);
    }

    /// <summary>A copy of <paramref name="target"/> under <paramref name="parent"/> where the original stands, for show only.</summary>
    private static GameObject CopyOver(GameObject target, Transform parent)
    {
        var copy = Instantiate(target, parent);
        copy.transform.position = target.transform.position;
        copy.transform.localScale = Vector3.one;
        // Taps go to the guide's own controls, never to the copy.
        foreach (var graphic in copy.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
        return copy;
    }
}
