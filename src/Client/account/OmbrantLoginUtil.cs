using Engine;

namespace Client.Account;

/// <summary>The device's guest identity, made once and kept in the saved settings.</summary>
public static class OmbrantLoginUtil
{
    public const string GuestIdKey = "guestId";

    /// <summary>The saved guest id; a new random id (lower-case 8-4-4-4-12 GUID text) when there is none yet.</summary>
    public static string LoadOrCreateGuestId()
    {
        var id = PlayerPrefs.GetString(GuestIdKey, "");
        if (!string.IsNullOrEmpty(id)) return id;
        return Create(() => Debug.Log("[OmbrantLoginUtil] new guest id created"));
    }

    /// <summary>
    /// Replaces a guest id that the platform refused with a new one. The account of the old id is no longer
    /// reached from this device; the platform would not let it in anyway.
    /// </summary>
    public static string ReplaceGuestId() =>
        Create(() => Debug.LogWarning("[OmbrantLoginUtil] the platform refused the saved guest id; a new one replaces it"));

    // The id is the guest's only credential: it is never written to the log, only that it was made.
    private static string Create(Action logWhy)
    {
        var id = Guid.NewGuid().ToString("D");
        PlayerPrefs.SetString(GuestIdKey, id);
        PlayerPrefs.Save();
        logWhy();
        return id;
    }
}
