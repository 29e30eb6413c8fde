/*
 * Pairs each of the four ad page classes with the method that builds its template, passing the
 * registry the method itself, not a built object.
 */
using Client.UI;

namespace Client.Ads;

/// <summary>The ad pages' templates, registered into <see cref="TemplateRegistry"/>.</summary>
internal static class AdsTemplates
{
    public static void Register()
    {
        TemplateRegistry.Page<ADWatchPage>(ADWatchPageTemplate.Build);
        TemplateRegistry.Page<ExADWatchPae>(ExADWatchPageTemplate.Build);
        TemplateRegistry.Page<FakeAdPage>(FakeAdPageTemplate.Build);
        TemplateRegistry.Page<WebAdPage>(WebAdPageTemplate.Build);
    }
}
