using Client.UI;

namespace Client.Account;

/// <summary>Registers the templates of the account pages.</summary>
public static class AccountTemplates
{
    public static void RegisterAll()
    {
        UITemplate.Register("Pages/" + nameof(LoginPage), LoginPageTemplate.Build);
        UITemplate.Register("Pages/" + nameof(RoleCreatPage), RoleCreatPageTemplate.Build);
    }
}
