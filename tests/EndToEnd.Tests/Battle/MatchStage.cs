using System.Collections;
using Client.Battle;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;
using Rules;

namespace EndToEnd.Tests.Battle;

/// <summary>
/// Sets a match on the stage for a screenshot: a role with coins, the match page over a local match or a match
/// with players given by hand, planes placed where the scene wants them, and a script of what happens next.
/// </summary>
internal static class MatchStage
{
    private const long Now = 1_773_000_000_000;

    private static string? ShotDir => Environment.GetEnvironmentVariable("MATCH_SHOTS") is { Length: > 0 } d ? d : null;
    private static string ShotLang => Environment.GetEnvironmentVariable("MATCH_SHOTS_LANG") is { Length: > 0 } l ? l : "en";

    /// <summary>
    /// A window shot of a match scene, saved as name-lang.png in the folder named by MATCH_SHOTS (in MATCH_SHOTS_LANG,
    /// "en" by default); nothing happens when the variable is not set.
    /// </summary>
    public static void Shot(string name, int frames, Action open)
    {
        if (ShotDir is not { } dir) return;
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, name + "-" + ShotLang + ".png");
        Lobby.LobbyWindowShot.Take(shot, frames, () =>
        {
            Player(ShotLang);
            open();
        });
        Assert.True(File.Exists(shot), "no screenshot");
    }

    public static void Player(string lang)
    {
        PlayerPrefs.SetString(Localization.LanguageSettingKey, lang);
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData { _id = "r1", name = "Ada", union = 3, icon = "5", time = Now - 200_000_000, step = 99 };
        game.itemManager.Init(new List<ItemInfo> { new() { id = 11001, _id = "a", val = 12500 } });
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        var b = BattleManager.ins;
        b.selfPlayer = new PlayerInfo { uid = "r1", name = "Ada", hp = 5, icon = "5", union = 3, Color = 1, coin = 12500, site = 1 };
        b.colorList = new List<int> { 1, 2, 3, 4 };
    }

    /// <summary>A local match, with the planes (seat, plane, type, position) placed on the rules and on the page.</summary>
    public static BattlePage Local(params (int seat, int plane, int type, int pos)[] planes)
    {
        var b = BattleManager.ins;
        b.roomID = -1;
        b.CreateLocalRoom();
        var rules = BattleLogic.ins.Rules!;
        foreach (var p in planes) rules.Place(p.seat, p.plane, p.type, p.pos);
        if (planes.Length > 0) b.battleReconnectMsg = Snapshot(b, planes);
        var page = (BattlePage)StuffObject<UIEngine>.Stuff.Forward(BattlePage.PageName);
        b.battleReconnectMsg = null;
        return page;
    }

    /// <summary>An online match of the given players (own first, by board place), built the way a snapshot builds it.</summary>
    public static BattlePage Online(int roomID, string friendRoom, PlayerInfo?[] players, params (int seat, int plane, int type, int pos)[] planes)
    {
        var b = BattleManager.ins;
        b.roomID = roomID;
        b.friendRoomID = friendRoom;
        b.playerList = players;
        b.currentPlayer = "r1";
        b.site = 1;
        b.battleReconnectMsg = Snapshot(b, planes);
        var page = (BattlePage)StuffObject<UIEngine>.Stuff.Forward(BattlePage.PageName);
        page.ReconnectGame();
        b.battleReconnectMsg = null;
        return page;
    }

    public static PlayerInfo Rival(string uid, string name, string icon, int seat, int color, int coin, int union = 2) =>
        new() { uid = uid, name = name, icon = icon, site = seat, Color = color, coin = coin, union = union, hp = 5 };

    private static BattleReconnectMsg Snapshot(BattleManager b, (int seat, int plane, int type, int pos)[] planes)
    {
        var msg = new BattleReconnectMsg { nextPlayer = 1 };
        foreach (var player in b.playerList)
        {
            if (player is null) continue;
            var user = new BattleUserMsg { uid = player.uid, name = player.name, site = player.site };
            for (int n = 1; n <= 4; n++)
                user.plane["plane" + n] = new BattlePlaneMsg { site = n, type = PlaneType.Home, userSite = player.site };
            foreach (var p in planes.Where(p => p.seat == player.site))
                user.plane["plane" + p.plane] = new BattlePlaneMsg { site = p.plane, type = p.type, true_address = p.pos, userSite = p.seat };
            msg.user[player.site.ToString(System.Globalization.CultureInfo.InvariantCulture)] = user;
        }
        return msg;
    }

    /// <summary>Runs a frame routine on a scene object of its own (the scene's script: waits, rolls, taps).</summary>
    public static void Script(IEnumerator routine)
    {
        var go = new GameObject("ShotScript");
        go.AddComponent<ShotScript>().StartCoroutine(routine);
    }

    private sealed class ShotScript : MonoBehaviour { }
}
