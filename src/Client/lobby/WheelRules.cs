using Client.Core;
using Client.Data;

namespace Client.Lobby;

/// <summary>
/// The lucky wheel's numbers: the spin item and its allowance, and the angles of its sixteen sectors. Sector k
/// rests under the pointer when the wheel is turned to <see cref="SectorAngle"/>(k) = k x -22.5 degrees.
/// </summary>
public static class WheelRules
{
    public const float Step = -22.5f;
    /// <summary>Whole turns a spin makes before it stops, backwards.</summary>
    public const float SpinTurns = 3600;

    public static int SpinItem => StuffObject<StaticData>.Stuff.LotteryTable["subItem"];

    /// <summary>The level's full allowance of spins.</summary>
    public static int Allowance(RoleData role)
    {
        var data = StuffObject<StaticData>.Stuff;
        return IntFields.Read(data.LevelTable[role.lv], data.TicketTable[SpinItem].mv);
    }

    public static float SectorAngle(int index) => index * Step;

    /// <summary>Where a spin to <paramref name="index"/> comes to rest; sector 0 rests a full turn round.</summary>
    public static float RestAngle(int index) => index == 0 ? -360 : SectorAngle(index);

    /// <summary>Where a spin to <paramref name="index"/> turns to, the long way.</summary>
    public static float SpinTarget(int index) => RestAngle(index) - SpinTurns;

    /// <summary>The sector of a prize id the server drew: the first row in table order with that id, -1 for none.</summary>
    public static int SectorOf(int prizeId)
    {
        var rows = StuffObject<StaticData>.Stuff.LotteryAwardTable.RowList;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].id == prizeId) return i;
        return -1;
    }
}
