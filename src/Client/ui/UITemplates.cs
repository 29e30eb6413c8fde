/*
 * Pairs the resource names of the page engine's own templates with the methods that build their
 * object trees. Builders are only handed over here; a tree is made once UIEngine loads a template
 * by name and builds it.
 */
namespace Client.UI;

/// <summary>Registers the templates of the page engine and of its common pages and floatings.</summary>
public static class UITemplates
{
    private static bool s_registered;

    /// <summary>The page and floating templates registered here, by resource name.</summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "Pages/" + nameof(Dialog), "Pages/" + nameof(DialogEx), "Pages/" + nameof(ExitDialogPage),
        "Pages/" + nameof(SinglePromptItemPage), "Pages/" + nameof(MultiplePromptItemPage), "Pages/" + nameof(LoadingPage),
        "Floatings/" + nameof(NetworkBlockFloating), "Floatings/" + nameof(CancelableBlockFloating), "Floatings/" + nameof(PopFloating),
    };

    public static void RegisterAll()
    {
        // The flag is never cleared, so a repeated call registers no name twice.
        if (s_registered) return;
        s_registered = true;
        // Has no folder prefix because UIEngine.Awake loads it by CanvasName alone; Names leaves
        // it out.
        UITemplate.Register(UIEngine.CanvasName, UIEngineCanvasTemplate.Build);
        // The class name must be the last part: Forward<Dialog>() looks up "Pages/" +
        // typeof(Dialog).Name, that is "Pages/Dialog".
        UITemplate.Register("Pages/" + nameof(Dialog), DialogTemplate.BuildDialog);
        UITemplate.Register("Pages/" + nameof(DialogEx), DialogTemplate.BuildDialogEx);
        UITemplate.Register("Pages/" + nameof(ExitDialogPage), ExitDialogTemplate.Build);
        UITemplate.Register("Pages/" + nameof(SinglePromptItemPage), PromptItemTemplates.BuildSingle);
        UITemplate.Register("Pages/" + nameof(MultiplePromptItemPage), PromptItemTemplates.BuildMultiple);
        UITemplate.Register("Pages/" + nameof(LoadingPage), LoadingTemplate.Build);
        // ShowFloating<T> finds these likewise, under "Floatings/".
        UITemplate.Register("Floatings/" + nameof(NetworkBlockFloating), BlockTemplates.BuildNetworkBlock);
        UITemplate.Register("Floatings/" + nameof(CancelableBlockFloating), BlockTemplates.BuildCancelableBlock);
        UITemplate.Register("Floatings/" + nameof(PopFloating), BlockTemplates.BuildPop);
    }
}
