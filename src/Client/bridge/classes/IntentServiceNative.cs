namespace BridgeClasses;

/// <summary>The desktop's stand-in for the launch intent: the link the app was started with (its --launch-url option).</summary>
public static class IntentServiceNative
{
    private sealed class Launch
    {
        public string Url = "";
    }

    public static void SetLaunchUrl(string? url) => Engine.ProcessState.Of<Launch>().Url = url ?? "";

    public static string GetUrl() => Engine.ProcessState.Of<Launch>().Url;
}
