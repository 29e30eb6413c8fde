using Client.Battle;
using Client.Bridge;
using Client.Data;
using Client.UI;
using Engine;

namespace Client.Core;

public partial class GameMain
{
    public const string FriendRoomPage = "BattleCreateRoomPage";
    // A player on one of these pages is busy with a match (rejoining one included).
    private static readonly string[] s_matchPages = { "BattlePage", FriendRoomPage, "BattleSearchPage", "BattleReconnectPage" };

    // A launch link that could not be read, dropped for the rest of the run.
    private string? droppedLink;

    /// <summary>
    /// The launch-link check, on resume and on every visit of the main page: once the player has entered the
    /// game and no battle, friend-room or search page is open, a "join" link opens its room, once per room id.
    /// </summary>
    public void CheckFriendRoom()
    {
        Debug.Log("~~~~~~~~~~~~~CheckFriendRoomCode~~~~~~~~~~~~~~~~");
        if (!StuffObject<GameInfo>.HasStuff || StuffObject<GameInfo>.Stuff.roleData is null) return;
        if (!StuffObject<UIEngine>.HasStuff) return;
        var ui = StuffObject<UIEngine>.Stuff;
        // Looked up by name: a match page on the stack means the player is busy with a match.
        foreach (var page in s_matchPages)
            if (ui.Stack.Find(page) is not null) return;
        var url = IntentService.Url;
        if (url.Length == 0 || url == droppedLink) return;
        var param = IntentService.ParseQuery(url);
        if (AsksToJoinWithoutRoom(param))
        {
            // Said once and then left alone: the same link comes back on every visit of the lobby. The link's text
            // is anybody's, so none of it goes to the log.
            Debug.LogWarning("[GameMain] the launch link asks to join a room but names none; it is dropped");
            droppedLink = url;
            return;
        }
        var id = FriendRoomToOpen(param);
        if (id is null) return;
        // The friend-room page is not on the stack (checked above), so going "forward or back" to it is a forward.
        ui.Forward(FriendRoomPage, "1&" + id);
        OnFriendRoomOpened(id);
    }

    /// <summary>Whether the link's parameters say "join" but name no room a code could be (six digits).</summary>
    internal static bool AsksToJoinWithoutRoom(IReadOnlyDictionary<string, string> param) =>
        param.TryGetValue("action", out var action) && action == "join" && (!param.TryGetValue("id", out var id) || !RoomCode.IsValid(id));

    /// <summary>
    /// The link part of the check: the room id that a launch link's parameters ask to join, or none when the
    /// action is not "join", the link names no room, or that room was already opened from a link.
    /// </summary>
    internal string? FriendRoomToOpen(IReadOnlyDictionary<string, string> param)
    {
        if (!param.TryGetValue("action", out var action) || action != "join") return null;
        if (!param.TryGetValue("id", out var id) || !RoomCode.IsValid(id)) return null;
        Debug.Log("Get Friend Room Code " + id);
        return string.Equals(id, friendRoomCode, StringComparison.Ordinal) ? null : id;
    }

    /// <summary>Remembers the room that a launch link opened, so the same link does not open it again.</summary>
    internal void OnFriendRoomOpened(string id) => friendRoomCode = id;
}
