using Engine;

namespace Client.Art;

/// <summary>
/// Where everything sits on the painted board ("UITexture/board"): a 15 x 15 grid of <see cref="CellSize"/>-pixel
/// cells whose top-left corner is at (<see cref="Origin"/>, <see cref="Origin"/>) of a <see cref="Size"/>-pixel
/// square texture. Grid cells are (col, row) from the top-left; pixel positions are texture pixels from the
/// top-left, y down. <see cref="ToLocal"/> turns them into offsets from the board's centre with y up, scaled to
/// the size the board is shown at, which is what a piece's local position inside the board needs.
///
/// Board places (1 = the own player, always at the bottom left; 2 bottom right; 3 top right, opposite; 4 top left).
/// Pieces travel clockwise round the 52-cell ring:
/// <list type="bullet">
/// <item>ring cell 0 is place 1's start (6, 13); 0-4 go up the bottom arm's left lane, 5-10 left along row 8,
/// 11 is (0, 7), 12 is (0, 6); every further 13 cells are the same quarter turned 90 degrees clockwise, so
/// ring cell 13 (1, 6) starts place 4, 26 (8, 1) place 3 and 39 (13, 8) place 2.</item>
/// <item>a place's track position 50 is the outer middle cell of its own arm ((7, 14) for place 1); positions
/// 51-55 are the five cells of its home column towards the centre ((7, 13) up to (7, 9) for place 1) and 56,
/// the finish, is the middle of its triangle in the centre square.</item>
/// <item>home slots 1-4 of a place are the four spots of its yard: top-left, top-right, bottom-left, bottom-right.</item>
/// </list>
/// The colours of the yards follow the own colour (see <see cref="TextureName"/>); the geometry never changes.
/// </summary>
public static class BoardGeometry
{
    public const int Size = 1024;
    public const int Cells = 15;
    public const float CellSize = 64;
    public const float Origin = (Size - Cells * CellSize) / 2f;
    public const int RingCount = 52;
    /// <summary>Home-column cells of a place including the finish, track positions 51 to 56.</summary>
    public const int HomeColumnCount = 6;
    public const int MaxPoint = RingCount - 2 + HomeColumnCount;

    /// <summary>Ring cells where a piece cannot be captured: the four start cells and the starred cells.</summary>
    public static readonly IReadOnlyList<int> SafeCells = new[] { 0, 8, 13, 21, 26, 34, 39, 47 };

    // Place 1's quarter of the ring; the other quarters are this one turned.
    private static readonly (int col, int row)[] s_quarter =
    {
        (6, 13), (6, 12), (6, 11), (6, 10), (6, 9),
        (5, 8), (4, 8), (3, 8), (2, 8), (1, 8), (0, 8),
        (0, 7), (0, 6),
    };

    /// <summary>How many quarter turns clockwise take place 1's layout to the place's (places run anticlockwise).</summary>
    private static int Turns(int place) => place switch
    {
        1 => 0, 2 => 3, 3 => 2, 4 => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "board places are 1 to 4"),
    };

    /// <summary>The ring cell where the place's pieces enter the board (track position 0).</summary>
    public static int StartCell(int place) => Turns(place) * 13;

    public static (int col, int row) RingCell(int index)
    {
        if (index < 0 || index >= RingCount) throw new ArgumentOutOfRangeException(nameof(index), index, "ring cells are 0 to 51");
        var (c, r) = s_quarter[index % 13];
        return TurnCell(c, r, index / 13);
    }

    /// <summary>The ring cell of a place's track position 0 to 50.</summary>
    public static int RingCellOfPosition(int place, int position) => (StartCell(place) + position) % RingCount;

    /// <summary>Centre of the cell of a track position 0 to <see cref="MaxPoint"/> of the place, in texture pixels.</summary>
    public static Vector2 TrackCenter(int place, int position)
    {
        if (position < 0 || position > MaxPoint) throw new ArgumentOutOfRangeException(nameof(position), position, "positions are 0 to 56");
        return position < RingCount - 1 ? RingCenter(RingCellOfPosition(place, position)) : HomeColumnCenter(place, position - (RingCount - 1));
    }

    public static Vector2 RingCenter(int index)
    {
        var (c, r) = RingCell(index);
        return CellCenter(c, r);
    }

    /// <summary>Home-column cell <paramref name="step"/> (0 outermost to 4 innermost) of the place; 5 is the finish.</summary>
    public static Vector2 HomeColumnCenter(int place, int step)
    {
        if (step < 0 || step >= HomeColumnCount) throw new ArgumentOutOfRangeException(nameof(step), step, "home-column steps are 0 to 5");
        // Place 1's column runs up the middle of the bottom arm; its finish is the middle of the bottom triangle.
        var g = step < HomeColumnCount - 1 ? new Vector2(7.5f, 13.5f - step) : new Vector2(7.5f, 8.5f);
        return GridToPixel(Turn(g, Turns(place)));
    }

    /// <summary>Centre of home slot <paramref name="n"/> (1 to 4) in the place's yard.</summary>
    public static Vector2 HomeSlotCenter(int place, int n)
    {
        if (n < 1 || n > 4) throw new ArgumentOutOfRangeException(nameof(n), n, "planes are 1 to 4");
        var g = new Vector2(3 + ((n - 1) % 2 == 0 ? -SlotOffset : SlotOffset), 12 + ((n - 1) / 2 == 0 ? -SlotOffset : SlotOffset));
        return GridToPixel(Turn(g, Turns(place)));
    }

    /// <summary>Centre of the place's yard (the 6 x 6 corner square).</summary>
    public static Vector2 YardCenter(int place) => GridToPixel(Turn(new Vector2(3, 12), Turns(place)));

    /// <summary>Distance of a home slot from its yard's centre, in cells.</summary>
    public const float SlotOffset = 1.2f;

    public static Vector2 CellCenter(int col, int row) => GridToPixel(new Vector2(col + 0.5f, row + 0.5f));

    /// <summary>Grid units (cells, from the grid's top-left corner) to texture pixels.</summary>
    public static Vector2 GridToPixel(Vector2 g) => new(Origin + g.x * CellSize, Origin + g.y * CellSize);

    /// <summary>
    /// A texture position as an offset from the board's centre, y up, for a board shown <paramref name="shownSize"/>
    /// units wide (a piece's local position inside a centred board image).
    /// </summary>
    public static Vector2 ToLocal(Vector2 pixel, float shownSize) =>
        new((pixel.x - Size / 2f) * shownSize / Size, (Size / 2f - pixel.y) * shownSize / Size);

    /// <summary>
    /// The board picture for a player whose own colour is <paramref name="ownColor"/> (1 yellow, 2 blue, 3 red, 4 green):
    /// the own colour's yard at place 1 and the others after it in seat order, as the seats are coloured.
    /// </summary>
    public static string TextureName(int ownColor) => ownColor is >= 1 and <= 4 ? "board_" + ownColor.ToString(System.Globalization.CultureInfo.InvariantCulture) : "board";

    /// <summary>Colour id (1-4) shown at a place when the own colour is <paramref name="ownColor"/>.</summary>
    public static int ColorAt(int place, int ownColor) => (ownColor - 1 + place - 1) % 4 + 1;

    private static (int col, int row) TurnCell(int c, int r, int turns)
    {
        for (int i = 0; i < turns; i++) (c, r) = (Cells - 1 - r, c);
        return (c, r);
    }

    /// <summary>Turns a grid point about the board's centre by quarter turns clockwise (on screen, y down).</summary>
    private static Vector2 Turn(Vector2 g, int turns)
    {
        for (int i = 0; i < turns; i++) g = new Vector2(Cells - g.y, g.x);
        return g;
    }
}
