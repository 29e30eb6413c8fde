using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The page the dialog queue shows: a title, a message and one or two buttons, optionally with a banner
/// advert at the top of the screen.
/// </summary>
public class Dialog : DialogBase<LocalizationText>
{
    public static readonly Vector2 OkAlone = new(0, -58);
    public static readonly Vector2 OkBeside = new(119, -58);
    public static readonly Vector2 CancelBeside = new(-124, -58);

    /// <summary>
    /// Shows a question. Empty <paramref name="title"/>, <paramref name="left"/> (cancel) and
    /// <paramref name="right"/> (OK) keys give the notice title and the default button texts;
    /// <paramref name="reverse"/> swaps what the buttons answer. <paramref name="detail"/> is not shown.
    /// </summary>
    public void SetInfo(DialogStyle style, string title, string content, StringCallBack? callback, string detail, bool hasAd,
        string left, string right, bool reverse)
    {
        BeginQuestion(hasAd, callback, style);
        Show(textTitle, string.IsNullOrEmpty(title) ? "DZ_NOTICE" : title);
        ShowMessage(content);
        Layout(style, btnOk.gameObject, btnCancel.gameObject);
        btnCancel.onClick.RemoveAllListeners();
        btnOk.onClick.RemoveAllListeners();
        btnCancel.onClick.AddListener(reverse ? Confirm : Cancel);
        btnOk.onClick.AddListener(reverse ? Cancel : Confirm);
        Show(textCancel, string.IsNullOrEmpty(left) ? "DZ_COMMON_CANCEL_B" : left);
        Show(textOk, string.IsNullOrEmpty(right) ? "DZ_COMMON_CONFIRM_B" : right);
    }

    /// <summary>The short form: no callback, no advert, the default button texts.</summary>
    public void SetInfo(DialogStyle style, string title, string content, string detail) =>
        SetInfo(style, title, content, null, detail, false, "", "", false);

    private static void Show(LocalizationText widget, string key)
    {
        widget.KeyString = key;
        widget.text = Localization.Get(key);
    }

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
}
