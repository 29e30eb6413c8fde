namespace DevServer.Resources;

internal sealed partial class GameTables
{
    /// <summary>Rows of the tutorial's "guideStep" table; 0 when the data set has none.</summary>
    public int GuideSteps { get; private init; }
    public PowerRules Powers { get; private init; } = PowerRules.Empty;
    public LotteryTables Lottery { get; private init; } = LotteryTables.Empty;
    public DiceTables Dice { get; private init; } = DiceTables.Empty;
    public TreasureTables Treasure { get; private init; } = TreasureTables.Empty;

    private static int RowCount(IReadOnlyDictionary<string, string> tables, string name) =>
        tables.TryGetValue(name, out var text) ? TableText.Rows(text).Count() : 0;
}
