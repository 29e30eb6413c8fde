using Engine.UI;

namespace Client.UI;

/// <summary>
/// The twin of <see cref="Dialog"/> with plain-text buttons: a given title is shown as it is, and the
/// buttons are wired once (never swapped).
/// </summary>
public class DialogEx : DialogBase<Text>
{
    /// <summary>The buttons are wired once, for good: they never swap what they answer.</summary>
    protected override void Bind()
    {
        base.Bind();
        btnCancel.onClick.AddListener(Cancel);
        btnOk.onClick.AddListener(Confirm);
    }

    public void SetInfo(DialogStyle style, string title, string content, StringCallBack? callback, string detail, bool hasAd)
    {
        BeginQuestion(hasAd, callback, style);
        bool noTitle = string.IsNullOrEmpty(title);
        // A given title is shown as it is, so it is kept as the key but never looked up.
        textTitle.IsOpenLocalize = noTitle;
        textTitle.KeyString = noTitle ? "DZ_NOTICE" : title;
        textTitle.text = noTitle ? Localization.Get("DZ_NOTICE") : title;
        ShowMessage(content);
        if (style != DialogStyle.DS_CancelConfirm) Dialog.Layout(style, btnOk.gameObject, btnCancel.gameObject);
    }

    public void SetInfo(DialogStyle style, string title, string content, string detail) =>
        SetInfo(style, title, content, null, detail, false);
}
