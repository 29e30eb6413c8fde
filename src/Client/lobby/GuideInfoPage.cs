using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// What the tutorial's two full guide pages share: a close button that reports the step done and a skip button
/// that ends the tutorial, each showing sending one step; the back key does nothing while one is on top.
/// </summary>
public abstract class GuideInfoPage : Page
{
    public const string SkipPath = DialogPaths.Panel + "/$btnSkip";

    public Button btnClose = null!;
    public Button btnSkip = null!;
    /// <summary>This showing has sent its step (or is sending it).</summary>
    public bool hasSendStep;

    protected override void Bind()
    {
        btnClose = Find<Button>(ClosePath);
        btnSkip = Find<Button>(SkipPath);
        btnClose.onClick.AddListener(onCloseClick);
        btnSkip.onClick.AddListener(onSkipClick);
    }

    /// <summary>Where the template put the close button.</summary>
    protected abstract string ClosePath { get; }

    // A pooled page shows again after a sign-in that restarted the tutorial: each showing gets its own step.
    public override void OnNavigatedTo() => hasSendStep = false;

    public override bool OnGlobleBack() => true;

    public void onCloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        Fire.AndForget(SendAsync(skip: false));
    }

    public void onSkipClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        Fire.AndForget(SendAsync(skip: true));
    }

    private async Task SendAsync(bool skip)
    {
        if (hasSendStep) return;
        hasSendStep = true;
        int step = skip ? GuideCtr.StepCount + 1 : GuideCtr.StepsDone + 1;
        try
        {
            await GuideCtr.SendStepAsync(step, skip);
        }
        catch
        {
            // The step was not taken: the buttons work again.
            hasSendStep = false;
            throw;
        }
        var ui = StuffObject<UIEngine>.Stuff;
        // An exchange guide page left below goes first: leaving this page checks for the next step at once, and
        // that may be the exchange guide page itself.
        if (this is not ExchengeGuidePage) ui.RemoveFromStack<ExchengeGuidePage>();
        Leave(ui);
        if (skip) GuideCtr.CheckGuide("");
    }

    /// <summary>Takes this page away (back one page when it is on top; a page opened over it meanwhile stays).</summary>
    protected abstract void Leave(UIEngine ui);
}
