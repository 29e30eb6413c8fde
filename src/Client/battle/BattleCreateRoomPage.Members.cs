using Client.Core;
using Client.UI;
using Engine;

namespace Client.Battle;

// What the queue server says happens in the room: its code, members arriving and leaving, the start.
public partial class BattleCreateRoomPage
{
    private static string OwnUid => B.selfPlayer.uid;

    /// <summary>The room's code ("join"): the room exists, the wait is over.</summary>
    public void RefreshRoomID(string roomid)
    {
        roomID = roomid;
        RoomNumber.text = roomid;
        StuffObject<UIEngine>.Stuff.HideFlaoting<NetworkBlockFloating>();
    }

    /// <summary>A member in the room ("room", "online"): a known one keeps its slot, a new one takes the next.</summary>
    public void RefreshPlayerInfo(PlayerInfo info)
    {
        if (info.uid == OwnUid) return;
        var at = savePlayerInfo.FindIndex(p => p.uid == info.uid);
        if (at >= 0) savePlayerInfo[at] = info;
        else savePlayerInfo.Add(info);
        RefreshSlots();
        if (isRoomUser) SetCanStart(savePlayerInfo.Count > 1);
    }

    /// <summary>A member left ("leave"); when the owner left, the member it names as owner may be this player.</summary>
    public void RemovePlayer(LeaveMsg msg)
    {
        var at = savePlayerInfo.FindIndex(p => p.uid == msg.uid);
        if (at >= 0) savePlayerInfo.RemoveAt(at);
        RefreshSlots();
        if (msg.master == OwnUid && !isRoomUser)
        {
            isRoomUser = true;
            ShowOwnership();
        }
        SetCanStart(isRoomUser && savePlayerInfo.Count > 1);
    }

    /// <summary>The match is on: the match page opens, once for this room.</summary>
    public void StartGame()
    {
        if (_started) return;
        _started = true;
        StuffObject<UIEngine>.Stuff.HideFlaoting<NetworkBlockFloating>();
        BattlePages.ForwardOrBackTo(BattlePage.PageName);
    }

    private void RefreshSlots()
    {
        for (int k = 0; k < playerList.Count; k++)
            playerList[k].RefreshPlayerInfo(k < savePlayerInfo.Count ? savePlayerInfo[k] : null, colorList[k]);
    }
}
