/*
 * Shows one good of the exchange and carries its purchase through. The good arrives as the
 * navigation parameter; OnNavigatedTo fills the labels, picture and toggle from it, and the toggle
 * writes straight to StoreTarget.Id. OK runs ExchangeAsync, which asks ExchangeGate for the first
 * unmet condition and either opens the page or dialog for it or sends the request. On success the
 * page leaves the stack before the result page opens, so going back does not return to a finished
 * purchase.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The confirmation of an exchange: the good (its picture, name, count, price and description) and the toggle that
/// makes it the player's target. OK checks, in order, the Facebook binding, the contact details and the tickets,
/// opening what is missing; then the exchange is sent and its success page opens.
/// </summary>
public class ExchangeConfirmPage : StoreDialog
{
    public const string IconPath = DialogPaths.Panel + "/$Plate/$icon", NamePath = DialogPaths.Panel + "/$textName",
        NumPath = DialogPaths.Panel + "/$Num/$textNum", PricePath = DialogPaths.Panel + "/$Price/$textPrice", InfoPath = DialogPaths.Panel + "/$textInfo",
        TargetPath = DialogPaths.Panel + "/$toggleTarget", HintPath = DialogPaths.Panel + "/$goDi";

    public Button btnClose = null!, btnCancel = null!, btnOk = null!;
    public Image icon = null!;
    public Text textName = null!, textNum = null!, textPrice = null!, textInfo = null!;
    public Toggle toggleTarget = null!;
    public GameObject goDi = null!;
    /// <summary>
    /// Null until a row has been passed in; the toggle and OK handlers do nothing while it is.
    /// </summary>
    public ExchangeItemsRow? item;

    // One exchange at a time: a second tap while one is on its way sends nothing.
    private bool sending;

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        btnCancel = Find<Button>(DialogPaths.Cancel);
        btnOk = Find<Button>(DialogPaths.Ok);
        icon = Find<Image>(IconPath);
        textName = Find<Text>(NamePath);
        textNum = Find<Text>(NumPath);
        textPrice = Find<Text>(PricePath);
        textInfo = Find<Text>(InfoPath);
        toggleTarget = Find<Toggle>(TargetPath);
        goDi = FindObject(HintPath);
        btnClose.onClick.AddListener(onClloseClick);
        btnCancel.onClick.AddListener(onClloseClick);
        btnOk.onClick.AddListener(onOkClick);
        // The toggle reports changes of its value, so code that only displays a state has to set
        // it without notifying.
        toggleTarget.onValueChanged.AddListener(onToogleTarget);
    }

    public override void OnNavigatedTo()
    {
        // A parameter of another type, or none, gives null, and the page then keeps its labels as
        // they were.
        item = param as ExchangeItemsRow;
        Debug.Log("[ExchangeConfirmPage] language index " + Localization.LanguageIndex.ToString(CultureInfo.InvariantCulture));
        if (item is null) return;
        textName.text = Localization.Entry(item.name);
        textNum.text = item.num.ToString(CultureInfo.InvariantCulture);
        textPrice.text = ExchangeGate.Price(item).ToString(CultureInfo.InvariantCulture);
        textInfo.text = Localization.Entry(item.des);
        // A local icon takes precedence and the net icon is not tried beside it. If no local
        // sprite is found, the current one stays. The net icon arrives later through loadImgBk.
        if (!string.IsNullOrEmpty(item.localIcon)) icon.sprite = StoreSprites.Local(item.localIcon) ?? icon.sprite;
        else if (!string.IsNullOrEmpty(item.netIcon)) LoadSpriteWapper(item.netIcon, loadImgBk);
        bool target = StoreTarget.Id == item.id;
        // Showing the saved state is not the player's choice: it changes nothing.
        toggleTarget.SetIsOnWithoutNotify(target);
        // Set by hand because the silent toggle change above does not reach onToogleTarget, which
        // otherwise keeps the hint opposite to the toggle.
        goDi.SetActive(!target);
    }

    public void onToogleTarget(bool isOn)
    {
        if (item is null) return;
        // 0 stands for no target: ExchangeProgress.Target then picks a good by price.
        StoreTarget.Id = isOn ? item.id : 0;
        goDi.SetActive(!isOn);
    }

    public void onClloseClick() => Close();

    public void onOkClick() => Fire.AndForget(ExchangeAsync());

    internal async Task ExchangeAsync()
    {
        Click();
        // The good is held in a local, so the request and the result page speak of the same row
        // even if item changes during the await.
        if (item is not { } good || sending) return;
        // Step.Exchange has no case and falls through to the request. The other steps return
        // before sending is set, so the player can settle the matter and tap OK again.
        switch (ExchangeGate.Check(good))
        {
            case ExchangeGate.Step.BindFacebook:
                StuffObject<UIEngine>.Stuff.Forward(nameof(PreExchangePage));
                return;
            case ExchangeGate.Step.ContactDetails:
                StuffObject<UIEngine>.Stuff.Forward(nameof(PreExchangeInfoPage));
                return;
            case ExchangeGate.Step.NotEnoughTickets:
                Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_NO_ENOUGH_COUPONS"));
                return;
        }
        sending = true;
        try
        {
            await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.ExchangeBuy,
                new Dictionary<string, string> { ["itemId"] = good.id.ToString(CultureInfo.InvariantCulture) });
        }
        finally
        {
            // Runs on failure as well, so OK can be tapped again; the exception goes on and the
            // navigation below is skipped.
            sending = false;
        }
        var ui = StuffObject<UIEngine>.Stuff;
        // Another page may have come on top during the await. Back would then close that one, so
        // this page is taken out of the stack from below instead.
        if (ui.Top == this) ui.Back();
        else ui.RemoveFromStack<ExchangeConfirmPage>();
        // A nonzero virtualGoods leads to the result page for virtual goods; both get the row as
        // their parameter.
        ui.Forward(good.virtualGoods != 0 ? nameof(VirtualExchangeSucessPage) : nameof(ExchangeSucessPage), good);
    }

    public void LoadSpriteWapper(string path, Action<object> callback) => StoreSprites.Load(path, callback, reportFailure: true);

    public void loadImgBk(object sprite) => StoreSprites.Put(icon, sprite);
}
