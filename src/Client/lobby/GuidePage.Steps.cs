using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

public partial class GuidePage
{
    // Element paths, shared by the template and Bind.
    public const string TalkBackPath = "$goTalkBk", SpecialShowPath = "$specialShowParent", TalkPath = "$goTalkContent",
        TalkTextPath = TalkPath + "/Bubble/$textTalk", TalkNextPath = TalkPath + "/$btnNext";
    public const string ClickPath = "$goGuideClick", ClonePath = ClickPath + "/$coloneParent", ToucherPath = ClickPath + "/$toucher",
        RingPath = ToucherPath + "/$quan", TocherPath = ToucherPath + "/$btnTocher", FingerPath = ToucherPath + "/$finger";
    public const string WelcomePath = "$goGuideSpecial", StartPath = WelcomePath + "/Panel/$btnStart", DelayPath = "$goDelayBlock",
        SkipPath = "$btnSkip";

    /// <summary>
    /// The press view: the button at <paramref name="path"/> copied under the pointer; pressing it does what the
    /// button does and reports the step. A button that is not on screen has nothing to press: the step is
    /// reported at once instead of leaving the player under a pointer at nothing.
    /// </summary>
    public void step2(string path)
    {
        disactiveAll();
        goGuideClick.SetActive(true);
        var target = path.Length > 0 ? GameObject.Find(path) : null;
        btnTocher.onClick.RemoveAllListeners();
        if (target is null)
        {
            Debug.Log("[GuidePage] nothing to press at " + path + ", the step goes on");
            onNextStepClick2();
            return;
        }
        var copy = CopyOver(target, coloneParent);
        copies.click = copy;
        toucher.position = copy.transform.position;
        if (target.transform is RectTransform rect) btnTocher.GetComponent<RectTransform>()!.sizeDelta = rect.rect.size;
        var button = target.GetComponent<Button>();
        btnTocher.onClick.AddListener(() =>
        {
            button?.onClick.Invoke();
            onNextStepClick2();
        });
    }

    /// <summary>The welcome's and the talk's button: reports the step, then closes the overlay (which checks for the next).</summary>
    public void onNextStepClick1() => Fire.AndForget(SendAsync(closeAfter: true));

    /// <summary>After the pressed button acted: reports the step, then shows the next whatever page is on top.</summary>
    public void onNextStepClick2() => Fire.AndForget(SendAsync(closeAfter: false));

    private async Task SendAsync(bool closeAfter)
    {
        int n = GuideCtr.StepsDone + 1;
        if (lastId >= n) return;
        int before = lastId;
        lastId = n;
        try
        {
            await GuideCtr.SendStepAsync(n);
        }
        catch
        {
            // A step the server did not take can be tried again (or skipped).
            lastId = before;
            throw;
        }
        if (closeAfter) Leave();
        else GuideCtr.CheckGuide("");
    }

    /// <summary>Ends the tutorial: one past its last step.</summary>
    public void onBtnSkipClick() => Fire.AndForget(SkipAsync());

    private async Task SkipAsync()
    {
        int n = GuideCtr.StepsDone + 1;
        if (lastId >= n) return;
        StopAllCoroutines();
        int before = lastId, skip = GuideCtr.StepCount + 1;
        lastId = skip;
        try
        {
            await GuideCtr.SendStepAsync(skip, skipped: true);
        }
        catch
        {
            lastId = before;
            throw;
        }
        GuideCtr.CheckGuide("");
    }

    // Back one page: the overlay, also when a page came up over it meanwhile (the day's announcement once the
    // tutorial is done), which then stays.
    private static void Leave() => StuffObject<UIEngine>.Stuff.RemoveFromStack<GuidePage>();
}
