using Client.UI;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// What the exchange's result and record pages share: the good's name and count, and the OK and close buttons,
/// both of which close the page.
/// </summary>
public abstract class ExchangeResultPage : StoreDialog
{
    public const string NamePath = DialogPaths.Panel + "/$textName", NumPath = DialogPaths.Panel + "/$textNum";
    public const string ContactPath = DialogPaths.Panel + "/$Contact";
    public const string FirstNamePath = ContactPath + "/$First/$textFirstName", LastNamePath = ContactPath + "/$Last/$textLastName",
        PhonePath = ContactPath + "/$Phone/$textPhoneNum", EmailPath = ContactPath + "/$Email/$textEmail",
        AddressPath = ContactPath + "/$Address/$textPrimaryAddress";

    public Button btnClose = null!, btnOk = null!;
    public Text textName = null!, textNum = null!;

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        btnOk = Find<Button>(DialogPaths.Ok);
        textName = Find<Text>(NamePath);
        textNum = Find<Text>(NumPath);
        btnClose.onClick.AddListener(onClloseClick);
        btnOk.onClick.AddListener(onClloseClick);
    }

    public virtual void onClloseClick() => Close();
}
