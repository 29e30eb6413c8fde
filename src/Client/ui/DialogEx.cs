using Engine.UI;

namespace Client.UI;

/// <summary>
/// The twin of <see cref="Dialog"/> with plain-text buttons: a given title is shown as it is, and the
/// buttons are wired once when the page starts (never swapped).
/// </summary>
public class DialogEx : DialogBase
{
    public LocalizationText textTitle = null!;
    public Text textInfo = null!;
    public Button btnCancel = null!;
    public Text textCancel = null!;
    public Text textOk = null!;
    public Button btnOk = null!;

    private bool bound;

    public override void OnCreate() => Bind();

    private void Bind()
    {
        if (bound) return;
        bound = true;
        textTitle = ViewBinding.Find<LocalizationText>(this, "$Panel/$Title");
        textInfo = ViewBinding.Find<Text>(this, "$Panel/$Info");
        btnCancel = ViewBinding.Find<Button>(this, "$Panel/$Buttons/$BtnCancel");
        textCancel = ViewBinding.Find<Text>(this, "$Panel/$Buttons/$BtnCancel/$Text");
        btnOk = ViewBinding.Find<Button>(this, "$Panel/$Buttons/$BtnOk");
        textOk = ViewBinding.Find<Text>(this, "$Panel/$Buttons/$BtnOk/$Text");
    }

    protected override void Start()
    {
        Bind();
        btnCancel.onClick.AddListener(Cancel);
        btnOk.onClick.AddListener(Confirm);
    }

    public void SetInfo(DialogStyle style, string title, string content, StringCallBack? callback, string detail, bool hasAd)
    {
        Bind();
        BeginQuestion(hasAd, callback, style);
        bool noTitle = string.IsNullOrEmpty(title);
        // A given title is shown as it is, so it is kept as the key but never looked up.
        textTitle.IsOpenLocalize = noTitle;
        textTitle.KeyString = noTitle ? "DZ_NOTICE" : title;
        textTitle.text = noTitle ? Localization.Get("DZ_NOTICE") : title;
        textInfo.text = content ?? "";
        if (style != DialogStyle.DS_CancelConfirm) Dialog.Layout(style, btnOk.gameObject, btnCancel.gameObject);
    }

    public void SetInfo(DialogStyle style, string title, string content, string detail) =>
        SetInfo(style, title, content, null, detail, false);
}
