using System.Globalization;
using Engine;

namespace Client.Battle;

// The board: each place's track of cells, the planes on it and their placement without animation.
public partial class BattlePage
{
    /// <summary>Each place's track: 51 ring cells from its start cell, then its home column.</summary>
    private void BuildTracks()
    {
        var ring = mainCellPosList;
        int count = ring.Count;
        player1Line.Clear();
        player2Line.Clear();
        player3Line.Clear();
        player4Line.Clear();
        player1Line.AddRange(ring.Take(count - 1));
        player2Line.AddRange(ring.Skip(39).Concat(ring.Take(38)));
        player3Line.AddRange(ring.Skip(26).Concat(ring.Take(25)));
        player4Line.AddRange(ring.Skip(13).Concat(ring.Take(12)));
        var lines = Lines;
        for (int k = 0; k < 4; k++)
            lines[k].AddRange(playerInfoPanel[k].spcPos.SpecialPos.Select(o => o.transform));
        maxPoint = player1Line.Count - 1;
    }

    private List<Transform>[] Lines => new[] { player1Line, player2Line, player3Line, player4Line };

    private List<Transform>? LineOf(int pos) => pos is >= 1 and <= 4 ? Lines[pos - 1] : null;

    /// <summary>The cells of place <paramref name="pos"/>'s track from <paramref name="beginIndex"/> to <paramref name="EndIndex"/>, both included.</summary>
    public List<Transform> GetPieceMoveVec(int pos, int beginIndex, int EndIndex)
    {
        var cells = new List<Transform>();
        if (LineOf(pos) is not { } line || beginIndex > EndIndex) return cells;
        for (int i = Math.Max(0, beginIndex); i <= EndIndex && i < line.Count; i++) cells.Add(line[i]);
        return cells;
    }

    public SpecialPosControl? GetSpecialPos(string uid) => PanelOf(uid)?.spcPos;

    /// <summary>The finish effect of place <paramref name="pos"/>, only while the match is on top.</summary>
    public void PlayPlaneFx(int pos)
    {
        if (!IsTop) return;
        var fx = pos switch
        {
            1 => player1PlaneEndFx,
            2 => player2PlaneEndFx,
            3 => player3PlaneEndFx,
            4 => player4PlaneEndFx,
            _ => null,
        };
        fx?.Play(true);
    }

    private PlayerInfoPanel? PanelOf(string uid)
    {
        foreach (var panel in playerInfoPanel)
            if (panel.player is { } p && p.uid == uid) return panel;
        return null;
    }

    private static string Key(string uid, int n) => uid + "_plane" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The plane number of a plane id ("plane3" gives 3); 0 when it is not one.</summary>
    private static int PlaneNumber(string planeId) =>
        planeId.Length == 6 && planeId.StartsWith("plane", StringComparison.Ordinal) && planeId[5] is >= '1' and <= '4' ? planeId[5] - '0' : 0;

    /// <summary>The plane of place <paramref name="place"/>, made the first time the match is built.</summary>
    private PieceUnit GetOrCreatePiece(PlayerInfo player, int place, int n)
    {
        var key = Key(player.uid, n);
        if (pieceDic.TryGetValue(key, out var piece) && piece) return piece;
        var layer = playerPieceLayerList[place - 1];
        var slot = playerInfoPanel[place - 1].spcPos.idelPos[n - 1].transform;
        var go = Instantiate(pieceUnitTemplate, layer);
        go.name = key;
        go.SetActive(true);
        piece = go.GetComponent<PieceUnit>()!;
        go.transform.localPosition = slot.localPosition;
        piece.uid = player.uid;
        piece.InitPiece(key, n, player.Color, player.uid == OwnRole.Id);
        piece.rootTransform = layer;
        piece.delegateClick = OnPieceClick;
        piece.btnClick.onClick.AddListener(piece.BtnClick);
        pieceDic[key] = piece;
        return piece;
    }

    /// <summary>Puts a plane at a position without animation (a snapshot, or the turn end's correction).</summary>
    private void PlacePiece(PieceUnit piece, int place, int type, int position)
    {
        // A hop still under way lands first, so that it cannot carry the plane off its new place afterwards.
        piece.sequenceMove?.Complete();
        if (type == Rules.PlaneType.Home)
        {
            piece.currentIndex = 0;
            piece.currentType = 0;
            piece.transform.SetParent(playerPieceLayerList[place - 1], false);
            piece.transform.localPosition = playerInfoPanel[place - 1].spcPos.idelPos[piece.index - 1].transform.localPosition;
            piece.transform.localScale = Vector3.one;
            return;
        }
        position = Math.Clamp(position, 0, maxPoint);
        var cell = LineOf(place)![position];
        piece.currentIndex = position;
        piece.transform.SetParent(cell, false);
        piece.transform.localScale = Vector3.one;
        piece.transform.localPosition = Vector3.zero;
        piece.currentType = type;
        piece.StopAllAnim();
        LayoutCell(cell);
    }

    private static void LayoutCell(Transform cell)
    {
        var unit = cell.GetComponent<CellUnit>() ?? cell.gameObject.AddComponent<CellUnit>();
        unit.RefreshPiecePos();
    }

    private void StopAllPieces()
    {
        foreach (var piece in pieceDic.Values) piece.StopAllAnim();
    }

    /// <summary>One handler for every plane: a plane at home is brought out, any other is moved.</summary>
    private void OnPieceClick(int index, int onBoard)
    {
        // A second tap, or a tap on another plane, before the answer sends nothing.
        StopAllPieces();
        if (onBoard == 0) B.BattleOutHomeRequest(index);
        else B.BattleMoveRequest(index);
    }
}
