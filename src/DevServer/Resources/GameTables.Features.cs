/*
 * Holds the tables of four features, each starting as its type's Empty value and settable only
 * during construction.
 */
namespace DevServer.Resources;

internal sealed partial class GameTables
{
    public PowerRules Powers { get; private init; } = PowerRules.Empty;
    public LotteryTables Lottery { get; private init; } = LotteryTables.Empty;
    public DiceTables Dice { get; private init; } = DiceTables.Empty;
    public TreasureTables Treasure { get; private init; } = TreasureTables.Empty;
}
