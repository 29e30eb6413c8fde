using Client.Core;
using Client.UI;
using Engine.UI;

namespace Client.Store;

/// <summary>One past exchange of a real good. No page opens it and nothing fills it: the server keeps no exchange log to ask for.</summary>
public class ExchangeLogDetailPage : ExchangeResultPage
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

    /// <summary>Both buttons go back without a sound.</summary>
    public override void onClloseClick() => StuffObject<UIEngine>.Stuff.Back();
}
