/*
 * Checks the board's geometry in two stages: first the numbers alone, then the painted texture
 * against those numbers. Tracks are followed cell by cell, yards and parking spots are compared
 * between places, and starred cells are matched with the data set. The pixel tests start from
 * centres the geometry gives and measure outwards or sample colours there, so moving either the
 * paint or the formulas alone makes them fail.
 */
using Client.Art;
using Client.Data;
using Client.Tests.Data;
using Engine;
using Color = Engine.Color;
using static Client.Art.BoardGeometry;

namespace Client.Tests.Art;

public class BoardGeometryTests
{
    /// <summary>
    /// Turns a track position into column and row by undoing the origin and cell size. The cast
    /// drops the fraction, so a centre 7.5 cells from the origin gives index 7.
    /// </summary>
    private static (int col, int row) CellOf(int place, int position)
    {
        var c = TrackCenter(place, position);
        return ((int)((c.x - Origin) / CellSize), (int)((c.y - Origin) / CellSize));
    }

    /// <summary>
    /// Exactly one of column and row must lie in 6 to 8. (7, 3) is on an arm, (3, 3) is in a yard,
    /// and (7, 7) is in the centre square, where both match, so it does not count either.
    /// </summary>
    private static bool InCross((int col, int row) c) => (c.col is >= 6 and <= 8) != (c.row is >= 6 and <= 8);

    /// <summary>
    /// The skipped cell is the one just behind the start: a piece leaves the ring before completing
    /// the circle. Place 2 starts on 39 and never reaches 38; place 1 starts on 0, so its skipped
    /// cell wraps to 51.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 51)]
    [InlineData(2, 39, 38)]
    [InlineData(3, 26, 25)]
    [InlineData(4, 13, 12)]
    public void A_track_runs_from_its_start_round_the_ring_into_its_home_column(int place, int start, int skipped)
    {
        Assert.Equal(start, StartCell(place));
        // Positions 0 to 50 are on the ring, 51 cells in all, and none may repeat.
        var ring = Enumerable.Range(0, 51).Select(pos => RingCellOfPosition(place, pos)).ToList();
        Assert.Equal(51, ring.Distinct().Count());
        Assert.DoesNotContain(skipped, ring);

        // Stops at MaxPoint - 1, the last cell before the finish. The finish lies in the centre
        // square and is checked by distance further down.
        var cells = Enumerable.Range(0, MaxPoint).Select(pos => CellOf(place, pos)).ToList();
        for (int pos = 0; pos + 1 < MaxPoint; pos++)
        {
            // The larger of the column and row differences must be exactly 1, so both standing
            // still and a jump fail.
            var (a, b) = (cells[pos], cells[pos + 1]);
            // one step: a neighbour, diagonally only where the track turns a corner of the centre
            Assert.True(Math.Max(Math.Abs(a.col - b.col), Math.Abs(a.row - b.row)) == 1, $"place {place}: {pos} -> {pos + 1} is not a step");
            Assert.True(InCross(a), $"place {place}: position {pos} at {a} is off the cross");
        }
        // the home column runs straight towards the centre and ends in the centre square
        var column = cells.Skip(51).ToList();
        Assert.True(column.All(c => c.col == 7) || column.All(c => c.row == 7));
        var finish = TrackCenter(place, MaxPoint);
        Assert.True(Vector2.Distance(finish, GridToPixel(new Vector2(7.5f, 7.5f))) < 1.5f * CellSize);
        Assert.Equal(56, MaxPoint);
    }

    [Fact]
    public void Places_are_the_same_layout_turned_and_the_own_one_sits_bottom_left()
    {
        var centre = new Vector2(Size / 2f, Size / 2f);
        var own = YardCenter(1);
        // Pixel y grows downwards, so a larger y than the centre means the lower half.
        Assert.True(own.x < centre.x && own.y > centre.y);
        Assert.True(YardCenter(3).x > centre.x && YardCenter(3).y < centre.y);
        for (int place = 1; place <= 4; place++)
        {
            var slots = Enumerable.Range(1, 4).Select(n => HomeSlotCenter(place, n)).ToList();
            Assert.Equal(4, slots.Distinct().Count());
            Assert.All(slots, s => Assert.True(Vector2.Distance(s, YardCenter(place)) < 2 * CellSize));
        }
        // Local coordinates have their zero at the centre and y pointing up: on a board shown 700
        // wide, the top left pixel corner becomes (-350, 350).
        Assert.Equal(new Vector2(0, 0), ToLocal(centre, 700));
        Assert.Equal(new Vector2(-350, 350), ToLocal(Vector2.zero, 700));
    }

    [Fact]
    public void Starred_cells_are_the_data_sets_safe_cells()
    {
        // Table ids count from 1 and ring cells from 0, hence the minus one.
        var safe = DataSet.Shipped.Rows<BattleSafeRow>("battleSafe").RowList.Where(r => r.ifsafe == 1).Select(r => r.id - 1);
        Assert.Equal(safe.OrderBy(i => i), SafeCells.OrderBy(i => i));
    }

    [Fact]
    public void Painted_cells_and_spots_are_centred_where_the_geometry_puts_them()
    {
        var tex = ArtRegistry.Texture("board")!;
        Assert.Equal(Size, tex.Width);
        var bed = Palette.TrackBed;
        bool IsBed(Color c) => MathF.Abs(c.r - bed.r) + MathF.Abs(c.g - bed.g) + MathF.Abs(c.b - bed.b) < 0.1f;
        // The last cell of each home column is left out, so only ring cells and the cells leading
        // up to it are measured.
        var tiles = Enumerable.Range(0, RingCount).Select(RingCenter)
            .Concat(Enumerable.Range(1, 4).SelectMany(pl => Enumerable.Range(0, HomeColumnCount - 1).Select(s => HomeColumnCenter(pl, s))));
        foreach (var c in tiles)
        {
            // The first pixel that is not track bed scores 0 and marks the edge. Starting 20
            // pixels out ignores whatever is painted nearer the centre.
            var (l, r, u, d) = Extents(tex, c, 20, 50, (x, y) => IsBed(tex.GetPixel(x, y)) ? 0 : 1);
            Assert.True(Math.Abs(l - r) <= 1 && Math.Abs(u - d) <= 1, $"cell at {c} is painted off centre ({l}, {r}, {u}, {d})");
            // Equal distances alone would also hold if no edge were found, as each side would then
            // be -1; the sum of -2 falls below this range.
            Assert.InRange(l + r, CellSize - 10, CellSize - 2);
        }
        // A parking spot's darkest ring is its outline.
        for (int place = 1; place <= 4; place++)
            for (int n = 1; n <= 4; n++)
            {
                var c = HomeSlotCenter(place, n);
                // The outline has no fixed colour to look for, so the darkest pixel between 20 and
                // 50 in each direction stands for it.
                var (l, r, u, d) = Extents(tex, c, 20, 50, (x, y) => Luminance(tex.GetPixel(x, y)), darkest: true);
                Assert.True(Math.Abs(l - r) <= 1 && Math.Abs(u - d) <= 1, $"spot {n} of place {place} is painted off centre ({l}, {r}, {u}, {d})");
            }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_place_is_painted_in_the_colour_its_seat_gets(int ownColor)
    {
        var tex = ArtRegistry.Texture(TextureName(ownColor))!;
        for (int place = 1; place <= 4; place++)
        {
            int expected = ColorAt(place, ownColor);
            // Samples a home column cell, the finish and the start cell, since all three should
            // carry the seat's colour.
            foreach (var at in new[] { TrackCenter(place, 52), TrackCenter(place, MaxPoint), TrackCenter(place, 0) })
            {
                // Reads 21 pixels left of the centre, away from anything drawn in the middle.
                var c = tex.GetPixel((int)at.x - 21, (int)at.y);
                // The closest of the four seat colours is taken, so shading may shift the pixel as
                // long as it stays nearest to its own seat.
                int nearest = Enumerable.Range(1, 4).OrderBy(id => Distance(c, Palette.Seat(id).Bottom)).First();
                Assert.True(expected == nearest, $"own colour {ownColor}: place {place} at {at} looks like colour {nearest}, not {expected}");
            }
        }
    }

    /// <summary>
    /// Distances from <paramref name="c"/> left, right, up and down to the edge: the first pixel scoring 0, or with
    /// <paramref name="darkest"/> the lowest score, between <paramref name="from"/> and <paramref name="to"/> pixels.
    /// </summary>
    private static (int l, int r, int u, int d) Extents(Texture2D tex, Vector2 c, int from, int to, Func<int, int, float> score, bool darkest = false)
    {
        int cx = (int)c.x, cy = (int)c.y;
        // Pixel (cx, cy) has its centre half a pixel right of and below c, so right and down measure from cx - 1 / cy - 1.
        int Find(int dx, int dy)
        {
            int best = -1;
            float bestScore = float.MaxValue;
            for (int k = from; k <= to; k++)
            {
                // With cx at 100, a distance of 1 reads pixel 100 to the right and 99 to the left,
                // the two that touch the centre line.
                int x = dx > 0 ? cx - 1 + k : dx < 0 ? cx - k : cx;
                int y = dy > 0 ? cy - 1 + k : dy < 0 ? cy - k : cy;
                float s = score(x, y);
                // The exact comparison with zero works because the score used in this mode returns
                // only 0 or 1.
                if (!darkest && s == 0) return k;
                // A strict comparison keeps the nearest of equally dark pixels.
                if (darkest && s < bestScore) { bestScore = s; best = k; }
            }
            return best;
        }
        return (Find(-1, 0), Find(1, 0), Find(0, -1), Find(0, 1));
    }

    private static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    private static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);
}
