/*
 * Builds a reconnect snapshot from the players already seated in the battle manager, so its player
 * list must be filled first. The own seat is on turn.
 */
using System.Globalization;
using Client.Battle;
using Rules;

namespace Client.Tests.Battle;

/// <summary>Snapshots of a match as the battle server sends them, from a list of placed planes.</summary>
internal static class Snapshots
{
    public static BattleReconnectMsg Of(BattleManager b, params (int seat, int plane, int type, int pos)[] planes)
    {
        var msg = new BattleReconnectMsg { nextPlayer = b.selfPlayer.site };
        foreach (var player in b.playerList)
        {
            if (player is null) continue;
            var user = new BattleUserMsg { uid = player.uid, name = player.name, site = player.site };
            // Every plane starts at home, so callers list only those placed elsewhere.
            for (int n = 1; n <= 4; n++)
                user.plane["plane" + n] = new BattlePlaneMsg { site = n, type = PlaneType.Home, userSite = player.site };
            // Overwrites the home entry; if a plane is listed twice the last one counts, and a
            // seat without a player is ignored.
            foreach (var p in planes.Where(p => p.seat == player.site))
                user.plane["plane" + p.plane] = new BattlePlaneMsg { site = p.plane, type = p.type, true_address = p.pos, userSite = p.seat };
            msg.user[player.site.ToString(CultureInfo.InvariantCulture)] = user;
        }
        return msg;
    }
}
