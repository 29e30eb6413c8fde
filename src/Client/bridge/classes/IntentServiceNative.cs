namespace BridgeClasses;

/// <summary>The desktop's stand-in for the launch intent: the link the app was started with (its --launch-url option).</summary>
public static class IntentServiceNative
{
    private static string s_url = "";

    public static void SetLaunchUrl(string? url) => s_url = url ?? "";

    public static string GetUrl() => s_url;
}
