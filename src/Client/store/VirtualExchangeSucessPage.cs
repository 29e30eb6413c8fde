using Client.Core;
using Client.Data;
using Client.UI;
using Engine.UI;

namespace Client.Store;

/// <summary>A virtual good exchanged: its name and the phone number it is credited to.</summary>
public class VirtualExchangeSucessPage : ExchangeResultPage
{
    public Text textPhoneNum = null!;

    protected override void Bind()
    {
        base.Bind();
        textPhoneNum = Find<Text>(PhonePath);
    }

    public override void OnNavigatedTo()
    {
        if (param is ExchangeItemsRow good) textName.text = Localization.Entry(good.name);
        textNum.text = "x1";
        textPhoneNum.text = StuffObject<GameInfo>.Stuff.roleData?.address?.phone ?? "";
    }
}
