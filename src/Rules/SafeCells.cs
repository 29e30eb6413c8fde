namespace Rules;

/// <summary>
/// The safe-cell table as data: one row per key (a ring cell + 1) with its "ifsafe" value. A cell captures only
/// when its row says 0; a cell without a row is neither safe nor a capture cell.
/// </summary>
public sealed class SafeCells
{
    private const sbyte NoRow = -1;
    private readonly sbyte[] _rows;

    private SafeCells(sbyte[] rows) => _rows = rows;

    /// <summary>From (id, ifsafe) rows; rows may go beyond the ring (the computer's safe-landing test reads them).</summary>
    public static SafeCells FromRows(IEnumerable<(int Id, int IfSafe)> rows)
    {
        var list = rows.ToList();
        var size = Math.Max(Track.Finish + 2, list.Count == 0 ? 0 : list.Max(r => r.Id) + 1);
        var table = new sbyte[size];
        Array.Fill(table, NoRow);
        foreach (var (id, ifSafe) in list)
        {
            if (id < 0) throw new ArgumentOutOfRangeException(nameof(rows), id, "safe-cell ids are not negative");
            table[id] = (sbyte)Math.Clamp(ifSafe, 0, sbyte.MaxValue);
        }
        return new SafeCells(table);
    }

    /// <summary>The default board: the four start cells and the four starred cells are safe, the rest capture.</summary>
    public static SafeCells Standard { get; } = FromRows(Enumerable.Range(0, Track.RingCells)
        .Select(c => (c + 1, c % 13 is 0 or 8 ? 1 : 0)));

    /// <summary>The row's "ifsafe" by key; -1 when there is no row.</summary>
    public int Row(int key) => key >= 0 && key < _rows.Length ? _rows[key] : NoRow;

    /// <summary>A plane landing on this ring cell sends the rivals standing there home.</summary>
    public bool Captures(int ringCell) => ringCell >= 0 && Row(ringCell + 1) == 0;

    /// <summary>The board marks this ring cell as safe.</summary>
    public bool IsSafe(int ringCell) => ringCell >= 0 && Row(ringCell + 1) == 1;
}
