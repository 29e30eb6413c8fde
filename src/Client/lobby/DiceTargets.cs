using Client.Data;

namespace Client.Lobby;

/// <summary>
/// The dice board's daily targets ("wcNums" rows): each <c>arg</c> units of the day's counter named by <c>key</c>
/// earn <c>num</c> dice, at most <c>max</c> a day. A target of <c>arg</c> 0, or of a counter the day does not
/// keep, earns none.
/// </summary>
public static class DiceTargets
{
    /// <summary>Today's value of the counter a target counts; none for a key the day does not keep.</summary>
    public static int? Counter(string? key, DailyRecordData? today) => key switch
    {
        "login" => today?.login ?? 0,
        "battle" => today?.battle ?? 0,
        "wcShare" => today?.wcShare ?? 0,
        "wcAd" => today?.wcAd ?? 0,
        _ => null,
    };

    /// <summary>Dice the target earned today, capped at its <c>max</c>.</summary>
    public static int Earned(WcNumsRow row, DailyRecordData? today) =>
        Counter(row.key, today) is { } counter && row.arg > 0 ? Math.Min(counter / row.arg * row.num, row.max) : Math.Min(0, row.max);

    /// <summary>Units toward the target's next die: the counter's remainder, or a full <c>arg</c> once the day's dice are all earned.</summary>
    public static int Progress(WcNumsRow row, DailyRecordData? today)
    {
        int counter = Counter(row.key, today) ?? 0;
        if (row.arg <= 0) return 0;
        return counter / row.arg * row.num >= row.max ? row.arg : counter % row.arg;
    }
}
