/*
 * Pairs each developer page type with the static method that builds its template: two as pages,
 * the dashboard as a floating one.
 */
namespace Client.UI.DebugTools;

/// <summary>The developer pages' templates, registered into <see cref="TemplateRegistry"/>.</summary>
internal static class DebugTemplates
{
    public static void Register()
    {
        TemplateRegistry.Page<DebugPage>(DebugPageTemplate.Build);
        TemplateRegistry.Page<SocketTestPage>(SocketTestPageTemplate.Build);
        TemplateRegistry.Floating<DashboardFloating>(DashboardFloatingTemplate.Build);
    }
}
