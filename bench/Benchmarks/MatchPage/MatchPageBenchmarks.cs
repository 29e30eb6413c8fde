using BenchmarkDotNet.Attributes;
using Client.Battle;

namespace Benchmarks;

/// <summary>
/// One frame of the match page in full play, headless: all sixteen planes hopping cell to cell, the four panels
/// drawn (the turn ring running on one, chat bubbles on two), and emoji flying between the heads. Routines,
/// updates, tweens, layout and the draw list, as a busy frame of a match costs. Goal: under 2 ms.
/// </summary>
[MemoryDiagnoser]
public class MatchPageBenchmarks
{
    private MatchTable _t = null!;
    private BattlePage _page = null!;

    internal BattlePage Page => _page;

    [GlobalSetup]
    public void Setup()
    {
        _t = new MatchTable();
        _t.Seat();
        _page = _t.Open();
        foreach (var piece in _page.pieceDic.Values) Hop(piece, forward: true);
        _page.ReceiveChatMsg(new ChatMsg { uid = "u2", chatId = "2" });
        _page.ReceiveChatMsg(new ChatMsg { uid = "u4", chatId = "5" });
        for (int i = 0; i < 120; i++) _t.Host.Step(MatchTable.Frame);
    }

    /// <summary>Hops the plane twelve cells along its track and back, for ever.</summary>
    private void Hop(PieceUnit piece, bool forward)
    {
        var place = BattleManager.ins.CanvasPos(piece.uid);
        var start = MatchTable.Spread(BattleManager.ins.GetPlayer(piece.uid)!.site, piece.index);
        var cells = _page.GetPieceMoveVec(place, start + 1, start + 12);
        if (!forward) cells = _page.GetPieceMoveVec(place, start, start + 11).AsEnumerable().Reverse().ToList();
        piece.delegateTweenFinish = () => Hop(piece, !forward);
        piece.MoveAction(forward ? start + 12 : start, cells);
    }

    private int _frame;

    [Benchmark]
    public void Frame()
    {
        // A new emoji every 40 frames, four or five in the air at once.
        if (++_frame % 40 == 0) _page.FaceControl(new Flight(_frame).Msg);
        if (_frame % 1200 == 0) _page.playerInfoPanel[0].BeginTimeImageAnim();
        _t.Host.Step(MatchTable.Frame);
    }

    private readonly record struct Flight(int Frame)
    {
        private static readonly string[] Uids = { "r1", "u2", "u3", "u4" };
        public FaceMsg Msg => new() { uid = Uids[Frame / 40 % 4], faceId = (Frame / 40 % 12 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "&" + Uids[(Frame / 40 + 1) % 4] };
    }

    [GlobalCleanup]
    public void Cleanup() => _t.Dispose();
}
