namespace Client.UI;

/// <summary>Registers the templates of the page engine and of its common pages and floatings.</summary>
public static class UITemplates
{
    private static bool s_registered;

    public static void RegisterAll()
    {
        if (s_registered) return;
        s_registered = true;
        UITemplate.Register(UIEngine.CanvasName, UIEngineCanvasTemplate.Build);
    }
}
