namespace Client.UI.DebugTools;

/// <summary>Registers the developer pages' templates.</summary>
public static class DebugTemplates
{
    /// <summary>The templates registered here, by resource name.</summary>
    public static readonly IReadOnlyList<string> Names = new[] { DebugPage.TemplateName, DashboardFloating.TemplateName };

    public static void RegisterAll()
    {
        UITemplate.Register(DebugPage.TemplateName, DebugPage.BuildTemplate);
        UITemplate.Register(DashboardFloating.TemplateName, DashboardFloating.BuildTemplate);
    }
}
