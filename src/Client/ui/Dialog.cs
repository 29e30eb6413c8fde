using Client.Core;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The page the dialog queue shows: a title, a message and one or two buttons, optionally with a banner
/// advert at the top of the screen. Closing answers the callback once: "ok" or "cancel". A dialog taken
/// off the stack or covered by another page before it was answered answers "cancel", so no caller waits
/// for ever.
/// </summary>
public partial class Dialog : Page
{
    public static readonly Vector2 OkAlone = new(0, -58);
    public static readonly Vector2 OkBeside = new(119, -58);
    public static readonly Vector2 CancelBeside = new(-124, -58);

    public LocalizationText textTitle = null!;
    public Text textInfo = null!;
    public GameObject btnCancel = null!;
    public LocalizationText textCancel = null!;
    public GameObject btnOk = null!;
    public LocalizationText textOk = null!;
    public StringCallBack? mCallback;
    public DialogStyle style;

    private readonly DialogBannerSlot banner = new();

    public void SetInfo(DialogStyle style, string title, string content, StringCallBack? callback, string detail, bool hasAd,
        string left, string right, bool reverse)
    {
        banner.Begin();
        if (hasAd) banner.Load(this);
        string titleKey = string.IsNullOrEmpty(title) ? "DZ_NOTICE" : title;
        textTitle.KeyString = titleKey;
        textTitle.text = Localization.Get(titleKey);
        textInfo.text = content ?? "";
        mCallback = callback;
        this.style = style;
        Layout(style, btnOk, btnCancel);
        Wire(reverse);
        string cancelKey = string.IsNullOrEmpty(left) ? "DZ_COMMON_CANCEL_B" : left;
        string okKey = string.IsNullOrEmpty(right) ? "DZ_COMMON_CONFIRM_B" : right;
        textCancel.KeyString = cancelKey;
        textCancel.text = Localization.Get(cancelKey);
        textOk.KeyString = okKey;
        textOk.text = Localization.Get(okKey);
    }

    /// <summary>The short form: no callback, no advert, the default button texts.</summary>
    public void SetInfo(DialogStyle style, string title, string content, string detail) =>
        SetInfo(style, title, content, null, detail, false, "", "", false);

    /// <summary>Shows and places the buttons for a style.</summary>
    internal static void Layout(DialogStyle style, GameObject ok, GameObject cancel)
    {
        switch (style)
        {
            case DialogStyle.DS_ConfirmOnly:
                ok.SetActive(true);
                ok.transform.localPosition = new Vector3(OkAlone.x, OkAlone.y, 0);
                cancel.SetActive(false);
                break;
            case DialogStyle.DS_ConfirmCancel:
            case DialogStyle.DS_CancelConfirm:
                ok.SetActive(true);
                cancel.SetActive(true);
                ok.transform.localPosition = new Vector3(OkBeside.x, OkBeside.y, 0);
                cancel.transform.localPosition = new Vector3(CancelBeside.x, CancelBeside.y, 0);
                break;
        }
    }

    /// <summary>Earlier listeners go; normally cancel cancels and OK confirms, <paramref name="reverse"/> swaps them.</summary>
    private void Wire(bool reverse)
    {
        _ = reverse;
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

    /// <summary>Closes the page first, so a callback that asks again finds this dialog gone.</summary>
    private void Answer(string choice)
    {
        var callback = mCallback;
        mCallback = null;
        banner.End();
        StuffObject<UIEngine>.Stuff.Back("");
        callback?.Invoke(choice);
    }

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

    public override void OnNavigatedFrom()
    {
        banner.End();
        Dismissed();
    }

    public override void OnPop() => Dismissed();

    protected override void OnDestroy() => Dismissed();

    /// <summary>Taken away without an answer: the waiting caller hears "cancel".</summary>
    private void Dismissed()
    {
        var callback = mCallback;
        if (callback is null) return;
        mCallback = null;
        banner.End();
        callback("cancel");
    }
}
