using Client.Core;
using Client.Data;
using Client.UI;
using Engine.UI;

namespace Client.Store;

/// <summary>A real good exchanged: its name and the contact details it will be delivered to.</summary>
public class ExchangeSucessPage : ExchangeResultPage
{
    public Text textFirstName = null!, textLastName = null!, textPhoneNum = null!, textEmail = null!, textPrimaryAddress = null!;

    protected override void Bind()
    {
        base.Bind();
        textFirstName = Find<Text>(FirstNamePath);
        textLastName = Find<Text>(LastNamePath);
        textPhoneNum = Find<Text>(PhonePath);
        textEmail = Find<Text>(EmailPath);
        textPrimaryAddress = Find<Text>(AddressPath);
    }

    public override void OnNavigatedTo()
    {
        if (param is ExchangeItemsRow good) textName.text = Localization.Entry(good.name);
        textNum.text = "x1";
        // Shown empty when the role has no details (possible only when the checks are skipped).
        var a = StuffObject<GameInfo>.Stuff.roleData?.address;
        textFirstName.text = a?.firstName ?? "";
        textLastName.text = a?.lastName ?? "";
        textPhoneNum.text = a?.phone ?? "";
        textEmail.text = a?.email ?? "";
        textPrimaryAddress.text = a?.address ?? "";
    }
}
