using Client.UI;

namespace Client.Account;

/// <summary>The account pages' templates, registered into <see cref="TemplateRegistry"/>.</summary>
internal static class AccountTemplates
{
    public static void Register()
    {
        TemplateRegistry.Page<LoginPage>(LoginPageTemplate.Build);
        TemplateRegistry.Page<RoleCreatPage>(RoleCreatPageTemplate.Build);
    }
}
