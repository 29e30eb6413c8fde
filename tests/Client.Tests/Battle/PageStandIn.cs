using Client.Battle;
using Rules;

namespace Client.Tests.Battle;

/// <summary>
/// Does what the match page does with the controller's notices, without the board: after a roll it ends a turn
/// that has no candidate, after a move or a bring-out it ends the turn (as the animations would, a frame later).
/// It records every notice as text.
/// </summary>
internal sealed class PageStandIn
{
    private readonly BattleManager _b;
    private readonly Queue<Action> _later = new();

    public PageStandIn(BattleManager b)
    {
        _b = b;
        b.delegateRollResponse = m => { Notices.Add("roll " + m.uid + " " + m.point); _later.Enqueue(() => AfterRoll(m)); };
        b.delegateMoveResponse = m => { Notices.Add("move " + Text(m)); _later.Enqueue(() => b.RoundOverRequest(0)); };
        b.delegateOutHomeResponse = m => { Notices.Add("out " + Text(m)); _later.Enqueue(() => b.RoundOverRequest(0)); };
        b.delegateRoundOver = m => Notices.Add("turn " + m.uid);
        b.delegateOnlinePlayer = p => Notices.Add("online " + p.uid);
        b.delegateStartGame = () => Notices.Add("start");
    }

    public List<string> Notices { get; } = new();

    /// <summary>Runs what the page would do after the animations.</summary>
    public void Settle()
    {
        while (_later.Count > 0) _later.Dequeue()();
    }

    private void AfterRoll(RollMsg m)
    {
        var match = BattleLogic.ins.Rules!;
        // The page's candidate test: a six may bring a plane out, any roll may move one that stays on the track.
        match.CountCandidates(out var track, out var home);
        if (track == 0 && !(m.point == 6 && home > 0)) _b.RoundOverRequest(0);
    }

    private static string Text(MoveMsg m) => string.Join(",", m.ret.Select(e => e.uid + ":" + e.planeId + "=" + e.p + "/" + e.type));
}
