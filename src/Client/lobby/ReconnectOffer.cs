using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;

namespace Client.Lobby;

/// <summary>The match that was running when the app stopped, as its saved address keeps it.</summary>
public static class ReconnectOffer
{
    /// <summary>"IsRoom&amp;Color&amp;room key or model" of the current role's saved match; none without one.</summary>
    public static string? Param()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return null;
        var id = role._id;
        if (!PlayerPrefs.HasKey(id + "_BattleURL") || string.IsNullOrEmpty(PlayerPrefs.GetString(id + "_BattleURL"))) return null;
        int isRoom = PlayerPrefs.GetInt(id + "_IsRoom");
        int color = PlayerPrefs.GetInt(id + "_BattleColor");
        var third = isRoom != 0
            ? PlayerPrefs.GetString(id + "_FriendRoom")
            : PlayerPrefs.GetInt(id + "_BattleModel").ToString(CultureInfo.InvariantCulture);
        return string.Join("&", isRoom.ToString(CultureInfo.InvariantCulture), color.ToString(CultureInfo.InvariantCulture), third);
    }
}
