/*
 * Builds the players of a match and puts them in their places on screen. BattleJoinSuccess turns
 * the queue server's match into joinUserInfoDic entries, then connects to the battle server and
 * saves the reconnect record. The snapshots that follow go through RefreshBattleInfo, which fills
 * playerList by screen position, with the own player at index 0, and calls the start or reconnect
 * delegate last. CollectFinished also serves OnStart, which rebuilds the finished and escaped
 * lists from the stored snapshot.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net.Socket;
using Engine;

namespace Client.Battle;

// Who sits where, from the queue server's "success" and the battle server's snapshots.
public partial class BattleManager
{
    private void OnJoinSuccess(SocketIOEvent e)
    {
        if (Body<BattleJoinSuccessMsg>(nameof(OnJoinSuccess), e) is { } msg) BattleJoinSuccess(msg);
    }

    /// <summary>Builds the players of the match found, then moves to its battle server and saves the reconnect record.</summary>
    public void BattleJoinSuccess(BattleJoinSuccessMsg msg)
    {
        _friendRoomLobby = false;
        var role = StuffObject<GameInfo>.Stuff.roleData;
        for (var k = 0; k < msg.player.Count; k++)
        {
            var entry = msg.player[k];
            if (entry is null) continue;
            if (entry.uid == RoleId)
            {
                selfPlayer.uid = RoleId;
                if (role is not null)
                {
                    selfPlayer.name = role.name;
                    selfPlayer.union = role.union;
                    selfPlayer.icon = role.Icon;
                }
                selfPlayer.Color = ColorAt(0);
                selfPlayer.balloon = entry.balloon;
                // Worked out from the account balance, not from the last shown value, so a
                // repeated message doesn't charge twice: 500 coins and a fee of 100 give 400 each
                // time.
                if (!IsRoomBattle && EntryFee() is { } fee) selfPlayer.coin = Coins - fee;
                joinUserInfoDic[selfPlayer.uid] = selfPlayer;
                continue;
            }
            var info = new PlayerInfo();
            if (BattleRobot.IsRobot(entry.uid)) BattleRobot.Fill(info, entry.uid, entry.name);
            else
            {
                info.uid = entry.uid;
                info.name = entry.name;
                info.icon = entry.icon;
                info.coin = entry.coin;
                info.union = entry.union;
            }
            info.hp = 5;
            // A lone opponent takes the opposite position's colour, 2, wherever it is in the list;
            // in larger matches the list index decides. RefreshBattleInfo later builds new entries
            // coloured by screen position.
            info.Color = ColorAt(msg.player.Count < 3 ? 2 : k);
            joinUserInfoDic[info.uid] = info;
            // Robots are announced at once. Other players of a coin match are announced when
            // OnOnline finds them in joinUserInfoDic.
            if (info.isRobot) delegateOnlinePlayer?.Invoke(info);
        }
        BattleID = msg.id;
        // Both ids are escaped, so that a character such as "&" in one can't split the query.
        var url = string.Format(CultureInfo.InvariantCulture, BattleUrlFormat, msg.url, msg.port,
            Uri.EscapeDataString(msg.id), Uri.EscapeDataString(RoleId));
        EnterBattleServer(url);
        BattleRecord.Write(RoleId, url, ColorAt(0), roomID, friendRoomID, BattleID);
    }

    /// <summary>Seats the players of a snapshot by screen position and tells the pages.</summary>
    public void RefreshBattleInfo(BattleReconnectMsg msg)
    {
        // Kept for OnStart, which reads the finished and escaped players from it again.
        battleReconnectMsg = msg;
        var entries = msg.user.Values.Where(u => u is not null).OrderBy(u => u.site).ToList();
        var own = entries.FirstOrDefault(u => u.uid == selfPlayer.uid);
        // Stops before the seats and the turn are touched, since every position is worked out from
        // the own seat.
        if (own is null)
        {
            Debug.LogError("[BattleManager] the match's snapshot has no seat for this player; the match cannot be shown");
            MatchOver("DZ_BATTLE_BROKEN");
            return;
        }
        site = own.site;
        // Maps a seat to a screen position as seen from the own seat, read at index seat - 1: seat
        // 3 is table[2].
        var table = SiteTable(site);
        CollectFinished(msg);
        for (var k = 0; k < entries.Count; k++)
        {
            var entry = entries[k];
            if (entry == own)
            {
                SeatSelf(entry);
                playerList[0] = selfPlayer;
                continue;
            }
            var info = new PlayerInfo();
            if (BattleRobot.IsRobot(entry.uid)) BattleRobot.Fill(info, entry.uid, entry.name);
            else
            {
                info.uid = entry.uid;
                info.name = entry.name;
                info.icon = entry.icon;
                info.union = entry.union;
            }
            info.coin = 0;
            // Each disconnect costs one of five: a disconnectTime of 2 leaves 3. SeatSelf uses the
            // same sum.
            info.hp = 5 - entry.disconnectTime;
            info.site = entry.site;
            // The two counters cross over: the message's killed becomes killNumber and its
            // killNumber becomes killed. SeatSelf does the same, so change both together.
            info.killNumber = entry.killed;
            info.killed = entry.killNumber;
            info.maxPoint = entry.maxPoint;
            // By the entry's own seat, so that a snapshot with a gap in its seats still puts everyone in place.
            var position = entries.Count > 2 ? table[entry.site is >= 1 and <= 4 ? entry.site - 1 : k % 4] : 2;
            // Index 0 is kept for selfPlayer, and an entry that lands there would replace it. With
            // two entries or fewer the position is 2 whatever the seat, so this can't happen.
            if (position == 0)
            {
                Debug.LogWarning("[BattleManager] snapshot seat " + entry.site + " is the own seat; entry skipped");
                continue;
            }
            info.Color = ColorAt(position);
            playerList[position] = info;
        }
        // The turn comes as a seat number, while user is keyed by that number as text: 3 looks up
        // "3".
        if (msg.user.TryGetValue(msg.nextPlayer.ToString(CultureInfo.InvariantCulture), out var next) && next is not null)
            currentPlayer = next.uid;
        else
            Debug.LogWarning("[BattleManager] the snapshot's seat on turn " + msg.nextPlayer + " has no player; the turn stays with the last one named");
        NoteServerWord();
        // The callbacks come last, so pages find the seats, the lists and the turn already set.
        // IsEnterGame decides whether the snapshot counts as a return to a running match or as its
        // start.
        if (IsEnterGame) delegateReconnectGame?.Invoke();
        else delegateStartGame?.Invoke();
    }

    private void SeatSelf(BattleUserMsg entry)
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        var data = StuffObject<StaticData>.Stuff;
        // Without role data the identity set earlier stays; the match figures below come from the
        // snapshot either way.
        if (role is not null)
        {
            selfPlayer.uid = role._id;
            selfPlayer.name = role.name;
            selfPlayer.icon = role.Icon;
        }
        selfPlayer.Color = ColorAt(0);
        // Rebuilt from the account balance for each snapshot: 1000 coins, a fee of 100 and 3 faces
        // at 5 coins give 885, before balloon rewards.
        var coin = Coins;
        if (IsCoinBattle && EntryFee() is { } fee) coin -= fee;
        if ((int)data.BaseTable["emojiCostKey"] == ItemManager.CoinId) coin -= entry.face * (int)data.BaseTable["emojiCostVal"];
        if (entry.balloon > 0)
            foreach (var row in data.BalloonsEventTable.RowList)
            {
                // Adds up the coin rewards of all rows up to the claimed one, so balloon 3
                // includes the rows before it. Stopping here relies on RowList being in ascending
                // id order.
                if (row.id > entry.balloon) break;
                if (row.item == ItemManager.CoinId) coin += row.num;
            }
        selfPlayer.coin = coin;
        selfPlayer.hp = 5 - entry.disconnectTime;
        selfPlayer.site = entry.site;
        selfPlayer.killNumber = entry.killed;
        selfPlayer.killed = entry.killNumber;
        selfPlayer.maxPoint = entry.maxPoint;
        selfPlayer.balloon = entry.balloon;
    }

    /// <summary>Players the snapshot marks out of the match join the finished list (four planes home) or the escaped list.</summary>
    private void CollectFinished(BattleReconnectMsg msg)
    {
        foreach (var entry in msg.user.Values.Where(u => u is not null).OrderBy(u => u.site))
        {
            // Only entries with a result of 1 are out. Those already listed are skipped, so the
            // same snapshot can be collected again without duplicates.
            if (entry.result != 1 || gameEndPlayerList.Contains(entry.uid) || gameEspecPlayerList.Contains(entry.uid)) continue;
            // Four finished planes mean the player completed the match; someone out with three
            // home goes to the escaped list.
            var home = entry.plane.Values.Count(p => p is not null && p.type == Rules.PlaneType.Finished);
            (home == 4 ? gameEndPlayerList : gameEspecPlayerList).Add(entry.uid);
        }
    }

    /// <summary>
    /// Seat 1 and any number outside 2 to 4 use the first table.
    /// </summary>
    private int[] SiteTable(int seat) => seat switch
    {
        2 => site2List,
        3 => site3List,
        4 => site4List,
        _ => site1List,
    };

    private static int Coins => StuffObject<GameInfo>.Stuff.itemManager.Coin;

    /// <summary>The coin match's entry fee when it is paid in coins; none otherwise.</summary>
    private int? EntryFee()
    {
        var row = StuffObject<StaticData>.Stuff.BattleTypesTable.TryGet(roomID, null);
        // A missing row, a row without a sub or a fee in another item gives null, and callers then
        // subtract nothing.
        return row?.sub is { } sub && sub.id == ItemManager.CoinId ? sub.num : null;
    }
}
