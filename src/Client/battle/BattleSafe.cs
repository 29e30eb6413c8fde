using Client.Core;
using Client.Data;
using Rules;

namespace Client.Battle;

/// <summary>The safe-cell table of the static data as the rules' table.</summary>
public static class BattleSafe
{
    /// <summary>Made afresh from the loaded table: 52 rows, and the static data may be swapped for the downloaded set.</summary>
    public static SafeCells Cells =>
        SafeCells.FromRows(StuffObject<StaticData>.Stuff.BattleSafeTable.RowList.Select(r => (r.id, r.ifsafe)));

    /// <summary>Whether the ring cell is a safe cell of the table (the board's sound for it).</summary>
    public static bool IsSafe(int ringCell) => Cells.IsSafe(ringCell);
}
