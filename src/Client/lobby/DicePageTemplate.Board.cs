/*
 * Lays out the dice board as a masked window over a taller track, which the page slides by rows.
 * CellAt is the one source of cell positions: Roads joins those points, Cell puts a tile on each,
 * and the start and finish sit one gap before the first and after the last. Start, finish, cells
 * and token holder are all placed in the same root, so the page can copy a cell's local position
 * straight to the holder.
 */
using System.Globalization;
using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

internal static partial class DicePageTemplate
{
    /// <summary>Cells the board has: four rows of six.</summary>
    public const int Cells = 24, PerRow = 6;
    private const float Gap = 100, RowGap = 230, FirstRowY = 200;
    private static readonly Vector2 ViewSize = new(700, 572);
    private static readonly Color Road = new(1, 1, 1, 0.38f);

    /// <summary>
    /// Where cell <paramref name="cell"/> stands on the board: rows of six going down, left to right and back, so
    /// that a move along a row hops and a move to the next row does not. Cell 0 is the start, before cell 1.
    /// </summary>
    public static Vector2 CellAt(int cell)
    {
        // Cell 1 gives row 0, column 0, at (-200, 200). Cell 0 works too, since integer division
        // truncates -1 / 6 to 0 and leaves column -1, at (-300, 200), the start.
        int row = (cell - 1) / PerRow, col = (cell - 1) % PerRow;
        // Odd rows are mirrored so the track turns straight down at a row's end: cell 6 is at
        // (300, 200) and cell 7 at (300, -30).
        if (row % 2 == 1) col = PerRow - 1 - col;
        return new Vector2(-200 + col * Gap, FirstRowY - row * RowGap);
    }

    private static void Board(Transform t)
    {
        var board = UIBuilder.Place(UIBuilder.Node(t, DicePage.BoardPath), new Vector2(0.5f, 1), new Vector2(0, -566), ViewSize);
        UIBuilder.Image(board, "UIAtlas/Common/panel_dark", new Color(1, 1, 1, 0.7f), raycast: true);
        board.gameObject.AddComponent<RectMask2D>();
        UIBuilder.Stretch(UIBuilder.Node(t, DicePage.ScrollRootPath));
        var root = UIBuilder.Stretch(UIBuilder.Node(t, DicePage.RootPath));
        var startAt = new Vector2(-300, FirstRowY);
        // The last row runs right to left, so the finish lies left of cell 24: from (-200, -490)
        // to (-300, -490). That is below the window until the page lifts the track; Band(24) is
        // 690, which brings the row to y 200.
        var endAt = CellAt(Cells) + new Vector2(-Gap, 0);
        // The roads are made first so that the tiles and the token, added later, are drawn over
        // them.
        Roads(root, startAt, endAt);
        Spot(t, DicePage.StartPath, startAt, "dice_start", "DZ_EVENT_WC_START");
        Spot(t, DicePage.EndPath, endAt, "dice_end", "DZ_EVENT_WC_END");
        // Ascending order is a rule: the page gathers the DiceItems in hierarchy order and takes
        // entry n - 1 as cell n, for its prize and for the walk.
        for (int cell = 1; cell <= Cells; cell++) Cell(t, cell);
        UIBuilder.Centered(t, DicePage.HolderPath, startAt, new Vector2(90, 90));
        var token = UIBuilder.Centered(t, DicePage.TokenPath, new Vector2(DicePage.TokenSeat.x, DicePage.TokenSeat.y), new Vector2(86, 86));
        UIBuilder.Shadowed(UIBuilder.Image(token, "UIAtlas/BattleAtlas/plane-1"), Palette.Shadow, 6).preserveAspect = true;
        // The scroll bar is the board's own; the page moves the board by rows instead.
        var bar = UIBuilder.Place(UIBuilder.Node(t, DicePage.ScrollPath), new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(12, ViewSize.y - 40));
        UIBuilder.Image(bar, "UIAtlas/Common/scrollbar_track");
        bar.gameObject.AddComponent<Scrollbar>().direction = Scrollbar.Direction.BottomToTop;
        bar.gameObject.SetActive(false);
    }

    /// <summary>The road under the cells: along each row, down at its end, from the start and on to the finish.</summary>
    private static void Roads(RectTransform root, Vector2 startAt, Vector2 endAt)
    {
        Segment(root, startAt, CellAt(1));
        for (int cell = 1; cell < Cells; cell++) Segment(root, CellAt(cell), CellAt(cell + 1));
        Segment(root, CellAt(Cells), endAt);
    }

    /// <summary>
    /// Draws one straight piece, level or upright; a slanted pair of points would not be joined.
    /// The extra 24 carries each end 12 past its point, so pieces meet at the corners: cells 6 to 7
    /// give a bar 24 by 254 centred at (300, 85).
    /// </summary>
    private static void Segment(RectTransform root, Vector2 a, Vector2 b)
    {
        var mid = (a + b) / 2;
        bool across = MathF.Abs(a.y - b.y) < 1;
        var size = across ? new Vector2(MathF.Abs(a.x - b.x) + 24, 24) : new Vector2(24, MathF.Abs(a.y - b.y) + 24);
        UIBuilder.Image(UIBuilder.Centered(root, "Road", mid, size), "UIAtlas/Common/white", Road);
    }

    /// <summary>
    /// Start and finish carry no DiceItem, which keeps them out of the page's cell count, the
    /// number that tells a walk it has passed the last cell.
    /// </summary>
    private static void Spot(Transform t, string path, Vector2 at, string sprite, string key)
    {
        var spot = UIBuilder.Centered(t, path, at, new Vector2(DiceAtlas.Pad, DiceAtlas.Pad));
        UIBuilder.Image(spot, "UIAtlas/DiceAtlase/" + sprite);
        var label = UIBuilder.Place(UIBuilder.Node(spot, "Label"), new Vector2(0.5f, 0), new Vector2(0, -6), new Vector2(120, 30));
        UIBuilder.Outlined(UIBuilder.LocLabel(label, key, 20, Color.white, bold: true), Palette.NavyDeep, 1.5f);
    }

    private static void Cell(Transform t, int cell)
    {
        var rt = UIBuilder.Centered(t, DicePage.CellPath(cell), CellAt(cell), new Vector2(DiceAtlas.Cell, DiceAtlas.Cell));
        var item = rt.gameObject.AddComponent<DiceItem>();
        item.index = cell;
        // The tile and the empty icon and count are placeholders until DiceItem.data fills them
        // from the prize table, changing the tile for a special cell.
        item.bk = UIBuilder.Image(rt, "UIAtlas/DiceAtlase/gezi2");
        item.icon = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(rt, "Icon"), new Vector2(0.5f, 0.5f), new Vector2(0, 8), new Vector2(54, 54)), null);
        item.icon.preserveAspect = true;
        item.textNum = UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(rt, "Num"), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(90, 28)),
            "", 21, Color.white, bold: true), Palette.NavyDeep, 1.5f);
        item.textIndex = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(rt, "Index"), new Vector2(0, 1), new Vector2(20, -18), new Vector2(30, 22)),
            cell.ToString(CultureInfo.InvariantCulture), 16, Palette.Grey, bold: true);
    }
}
