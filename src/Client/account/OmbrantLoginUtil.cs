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
        id = Guid.NewGuid().ToString("D");
        PlayerPrefs.SetString(GuestIdKey, id);
        PlayerPrefs.Save();
        // The id is the guest's only credential: it is never written to the log.
        Debug.Log("[OmbrantLoginUtil] new guest id created");
        return id;
    }
}
