using Client.Core;
using Client.Data;
using Engine;

namespace Client.Lobby;

public partial class MainPage
{
    /// <summary>Offers to rejoin the match that was running when the app stopped (its saved address).</summary>
    public void OfferReconnect()
    {
        if (ReconnectParam() is { } param) Open("BattleReconnectPage", param);
    }

    /// <summary>"IsRoom&amp;Color&amp;room key or model" of the current role's saved match; none without one.</summary>
    public static string? ReconnectParam()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return null;
        var id = role._id;
        if (!PlayerPrefs.HasKey(id + "_BattleURL") || string.IsNullOrEmpty(PlayerPrefs.GetString(id + "_BattleURL"))) return null;
        int isRoom = PlayerPrefs.GetInt(id + "_IsRoom");
        int color = PlayerPrefs.GetInt(id + "_BattleColor");
        var third = isRoom != 0
            ? PlayerPrefs.GetString(id + "_FriendRoom")
            : PlayerPrefs.GetInt(id + "_BattleModel").ToString(System.Globalization.CultureInfo.InvariantCulture);
        return string.Join("&", isRoom.ToString(System.Globalization.CultureInfo.InvariantCulture),
            color.ToString(System.Globalization.CultureInfo.InvariantCulture), third);
    }
}
