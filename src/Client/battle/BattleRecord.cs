using Engine;

namespace Client.Battle;

/// <summary>
/// The saved record of a running online match, so that the main page can offer to rejoin it after a restart:
/// six settings, each the role id followed by a suffix.
/// </summary>
public static class BattleRecord
{
    public const string Url = "_BattleURL";
    public const string Color = "_BattleColor";
    public const string Model = "_BattleModel";
    public const string FriendRoom = "_FriendRoom";
    public const string Id = "_BattleID";
    public const string IsRoom = "_IsRoom";

    public static readonly IReadOnlyList<string> Suffixes = [Url, Color, Model, FriendRoom, Id, IsRoom];

    /// <summary>Writes the record of a coin match (<paramref name="friendRoom"/> "") or a friend room, and saves it at once.</summary>
    public static void Write(string roleId, string url, int color, int model, string friendRoom, string battleId)
    {
        var isRoom = friendRoom.Length != 0;
        PlayerPrefs.SetString(roleId + Url, url);
        PlayerPrefs.SetInt(roleId + Color, color);
        if (isRoom) PlayerPrefs.SetString(roleId + FriendRoom, friendRoom);
        else PlayerPrefs.SetInt(roleId + Model, model);
        PlayerPrefs.SetString(roleId + Id, battleId);
        PlayerPrefs.SetInt(roleId + IsRoom, isRoom ? 1 : 0);
        // The record is for the app being killed mid-match, so it must be on disk now.
        PlayerPrefs.Save();
    }

    public static void Delete(string roleId)
    {
        if (roleId.Length == 0) return;
        foreach (var suffix in Suffixes) PlayerPrefs.DeleteKey(roleId + suffix);
        PlayerPrefs.Save();
    }
}
