using Client.Core;
using Engine.Tweening;

namespace Client.UI;

/// <summary>
/// What <see cref="Dialog"/> and <see cref="DialogEx"/> share: the answer, the back key per style, the
/// banner advert and the open animation. Each question is answered once: by a button (the page closes
/// first, so a callback that asks again finds it gone), or with "cancel" when the page is taken off the
/// stack or destroyed before it was answered, so no caller waits for ever. A page opened over it only
/// hides its banner: the question stays open until the player answers it.
/// </summary>
public abstract class DialogBase : Page
{
    public StringCallBack? mCallback;
    public DialogStyle style;

    private protected readonly DialogBannerSlot banner = new();

    /// <summary>Whether a banner advert is on screen for the question shown now.</summary>
    public bool HasBanner => banner.HasBanner;

    /// <summary>Starts a question: a banner from an earlier one goes, a new one is asked for when wanted.</summary>
    private protected void BeginQuestion(bool hasAd, StringCallBack? callback, DialogStyle style)
    {
        banner.Begin();
        if (hasAd) banner.Load(this);
        mCallback = callback;
        this.style = style;
    }

    /// <summary>The close button's message: cancels, or confirms a dialog that has only OK.</summary>
    public void OnButton(string msg)
    {
        if (msg != "close") return;
        if (style == DialogStyle.DS_ConfirmOnly) Confirm();
        else Cancel();
    }

    public void Confirm() => Answer("ok");

    public void Cancel() => Answer("cancel");

    private void Answer(string choice)
    {
        var callback = mCallback;
        mCallback = null;
        banner.End();
        StuffObject<UIEngine>.Stuff.Back("");
        callback?.Invoke(choice);
    }

    /// <summary>The back key: confirms an OK-only dialog, cancels an OK-and-Cancel one, and leaves the other style open.</summary>
    public override bool OnGlobleBack()
    {
        switch (style)
        {
            case DialogStyle.DS_ConfirmOnly: Confirm(); break;
            case DialogStyle.DS_ConfirmCancel: Cancel(); break;
        }
        return true;
    }

    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");

    public override void OnNavigatedFrom() => banner.End();

    public override void OnPop() => Dismissed();

    protected override void OnDestroy() => Dismissed();

    private void Dismissed()
    {
        var callback = mCallback;
        if (callback is null) return;
        mCallback = null;
        banner.End();
        callback("cancel");
    }
}
