namespace Client.UI.DebugTools;

/// <summary>Registers the developer pages' templates.</summary>
public static class DebugTemplates
{
    public static void RegisterAll()
    {
        UITemplate.Register(DebugPage.TemplateName, DebugPage.BuildTemplate);
        UITemplate.Register(DashboardFloating.TemplateName, DashboardFloating.BuildTemplate);
    }
}
