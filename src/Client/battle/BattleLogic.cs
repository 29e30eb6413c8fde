using Client.Core;
using Client.Data;
using Client.Net.Socket;
using Engine;
using Rules;

namespace Client.Battle;

/// <summary>
/// Plays the server's part of a local match, the own player in seat 1 against the computer in seat 3, on the
/// pure rules. Everything it decides goes out as the battle server's events with the same bodies, through the
/// hooks the controller binds to its own handlers, within the call that caused it. The controller destroys the
/// instance when the match is cleared, which also stops a pending computer turn.
/// </summary>
public partial class BattleLogic : Singleton<BattleLogic>
{
    public const string ComputerUid = "computer";
    public const int PlayerSeat = 1;
    public const int ComputerSeat = 3;

    public Dictionary<int, PlayerData> playerDic = new();
    public Action<SocketIOEvent>? delegateOffLine;
    public Action<SocketIOEvent>? delegateRollDice;
    public Action<SocketIOEvent>? delegateMove;
    public Action<SocketIOEvent>? delegateOutHome;
    public Action<SocketIOEvent>? delegateRoundOver;
    public Action<SocketIOEvent>? delegateGameEnd;
    public List<int> siteList = new();
    public int maxPoint = Track.Finish;

    /// <summary>The dice of the computer's rolls (and the player's, unless forced); tests put a scripted one here.</summary>
    internal Random random = new();

    private Match? match;

    /// <summary>The seat on turn.</summary>
    public int currentSite => match?.CurrentSeat ?? PlayerSeat;
    /// <summary>The current roll; -1 before the first, 0 after every turn change.</summary>
    public int currentPoint => match?.Dice ?? -1;
    public bool IsEatPiece => match?.Captured ?? false;
    public bool IsPlaneEnd => match?.PlaneFinished ?? false;
    public bool IsHaveOperate => match?.HasOperate ?? true;

    /// <summary>Per seat, the extra turns taken in a row since it got the turn.</summary>
    public Dictionary<int, int> rollSixSaveDic =>
        match is null ? new() : match.Seats.ToDictionary(s => s, match.SixStreak);

    internal Match? Rules => match;

    public void InitLogic()
    {
        var own = StuffObject<GameInfo>.Stuff.roleData?._id ?? "";
        match = new Match([PlayerSeat, ComputerSeat], BattleSafe.Cells, PlayerSeat);
        playerDic = new Dictionary<int, PlayerData>
        {
            [PlayerSeat] = new PlayerData(own, PlayerSeat),
            [ComputerSeat] = new PlayerData(ComputerUid, ComputerSeat),
        };
    }

    /// <summary>True when all four planes of the seat are home.</summary>
    public bool CheckGameEnd(int site) => match is not null && match.HasSeat(site) && match.IsFinished(site);

    /// <summary>Tells the controller that the player has brought every plane home.</summary>
    public void GameEnd(string uid) => Raise(delegateGameEnd, "plane_end", new StartMsg { uid = uid });

    public static int NextSite(int site) => site == PlayerSeat ? ComputerSeat : PlayerSeat;

    /// <summary>Takes a life for a turn let pass; the last one ends the match for the other seat.</summary>
    public void noAction(int site)
    {
        if (!playerDic.TryGetValue(site, out var player)) return;
        if (player.hp <= 1)
        {
            GameEnd(playerDic[NextSite(site)].uid);
            return;
        }
        player.hp--;
        Raise(delegateOffLine, "noAction", new OffLineMsg { uid = UidOf(currentSite), disconnectTime = 5 - player.hp });
        ExctureAI(site);
    }

    private string UidOf(int site) => playerDic.TryGetValue(site, out var p) ? p.uid : "";

    // The planes' records follow the rules' board after every change.
    private void SyncPlanes()
    {
        if (match is null) return;
        foreach (var (seat, player) in playerDic)
            foreach (var plane in player.planeList)
            {
                plane.type = match.TypeOf(seat, plane.site);
                plane.true_address = match.PositionOf(seat, plane.site);
            }
    }

    private static void Raise(Action<SocketIOEvent>? hook, string name, object body) =>
        hook?.Invoke(new SocketIOEvent(name, null, JsonMapper.Instance.ToJson(body)));
}
