/*
 * Ties the canvas, the dialogs and other shared pages, and the floatings to their builder
 * functions in TemplateRegistry.
 */
namespace Client.UI;

/// <summary>The page engine's own templates: its canvas, and the common pages and floatings every area uses.</summary>
internal static class CommonTemplates
{
    public static void Register()
    {
        // Registered under a name, while the entries below are keyed by their page or floating
        // type.
        TemplateRegistry.Register(UIEngine.CanvasName, UIEngineCanvasTemplate.Build);
        TemplateRegistry.Page<Dialog>(DialogTemplate.Build);
        // DialogEx has its own builder because its button texts are plain Text, where Dialog uses
        // LocalizationText; the nodes must match the paths DialogEx binds.
        TemplateRegistry.Page<DialogEx>(DialogTemplate.BuildEx);
        TemplateRegistry.Page<ExitDialogPage>(ExitDialogPageTemplate.Build);
        TemplateRegistry.Page<SinglePromptItemPage>(SinglePromptItemPageTemplate.Build);
        TemplateRegistry.Page<MultiplePromptItemPage>(MultiplePromptItemPageTemplate.Build);
        TemplateRegistry.Page<LoadingPage>(LoadingPageTemplate.Build);
        TemplateRegistry.Floating<NetworkBlockFloating>(NetworkBlockFloatingTemplate.Build);
        TemplateRegistry.Floating<CancelableBlockFloating>(CancelableBlockFloatingTemplate.Build);
        TemplateRegistry.Floating<PopFloating>(PopFloatingTemplate.Build);
    }
}
