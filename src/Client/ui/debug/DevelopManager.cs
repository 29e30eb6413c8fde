using Engine;

// Named apart from the folder: a namespace "Client.UI.Debug" would hide Engine.Debug from all of Client.UI.
namespace Client.UI.DebugTools;

/// <summary>
/// The developer switches, kept in the saved settings as "true"/"false" texts ("debug", "guide") and a text
/// ("guest_id"). Every write is saved at once. The debug switch only counts in a build whose manifest allows
/// developer mode (<see cref="DeveloperModeSwitch"/>).
/// </summary>
public static class DevelopManager
{
    public const string DebugKey = "debug";
    public const string GuideKey = "guide";
    public const string GuestIdKey = "guest_id";

    /// <summary>Developer mode: allowed by the build and switched on ("true", exactly).</summary>
    public static bool IsDebug
    {
        get => DeveloperModeSwitch.Allowed && Get(DebugKey, "false") == "true";
        set => Set(DebugKey, value ? "true" : "false");
    }

    /// <summary>Whether the tutorial guide runs; on unless "guide" holds something other than "true".</summary>
    public static bool OpenGuide
    {
        get => Get(GuideKey, "true") == "true";
        set => Set(GuideKey, value ? "true" : "false");
    }

    /// <summary>The guest id a tester logs in with in developer mode; "" for the device's own.</summary>
    public static string CustomGuestId
    {
        get => Get(GuestIdKey, "");
        set => Set(GuestIdKey, value ?? "");
    }

    /// <summary>The stored text, or <paramref name="defaultValue"/> when the key is absent.</summary>
    public static string Get(string key, string defaultValue) =>
        PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key, defaultValue) : defaultValue;

    public static void Set(string key, string value)
    {
        PlayerPrefs.SetString(key, value);
        PlayerPrefs.Save();
    }

    /// <summary>A device marked as a master test device.</summary>
    public static bool IsMaster => File.Exists("/sdcard/master");
}
