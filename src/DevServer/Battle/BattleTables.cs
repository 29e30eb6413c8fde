/*
 * Turns the raw text of the static tables into the typed values that matchmaking and battles read.
 * From looks up each table by name, the row helpers parse it, and the result cannot be changed
 * from outside once built. Rows that lack a needed id are skipped and absent numbers fall back to
 * defaults, so incomplete data yields fewer entries or plain values.
 */
using System.Globalization;
using System.Text.Json;
using DevServer.Resources;
using Rules;

namespace DevServer.Battle;

/// <summary>A coin-match kind of the "battleTypes" table: players, entry fee, the winner's coins and extra reward.</summary>
internal sealed record BattleKind(int Id, int Players, RewardItem Fee, int Prize, IReadOnlyList<RewardItem> Rewards);

/// <summary>What the queue and battle servers read of the static data; a missing table leaves its defaults.</summary>
internal sealed class BattleTables
{
    /// <summary>
    /// Item id of coins: the default for entry fees and the emoji cost, and the item
    /// LocalWinCommand pays out.
    /// </summary>
    public const int CoinId = 11001;

    public IReadOnlyDictionary<int, BattleKind> Kinds { get; private init; } = new Dictionary<int, BattleKind>();
    /// <summary>Row ids of the robot-name table below 100 (a robot's uid carries two of them).</summary>
    public IReadOnlyList<int> RobotNameRows { get; private init; } = Enumerable.Range(0, 10).ToList();
    /// <summary>Balloon rewards in table order: (id, item, num).</summary>
    public IReadOnlyList<(int Id, RewardItem Reward)> Balloons { get; private init; } = [];
    public SafeCells Safe { get; private init; } = SafeCells.Standard;
    public int EmojiCostItem { get; private init; } = CoinId;
    public int EmojiCost { get; private init; }
    public int BalloonsPerDay { get; private init; }
    public int LocalWinCoins { get; private init; }
    public int LocalWinsPerDay { get; private init; }

    public static BattleTables From(IReadOnlyDictionary<string, string> tables)
    {
        var values = TableText.NamedNumbers(tables.GetValueOrDefault("base"));
        int Value(string key, int fallback) => values.TryGetValue(key, out var v) ? (int)v : fallback;
        // Name rows are kept to 0 through 99 because RobotUid writes each as two digits; when none
        // qualifies, 0 to 9 stand in, since a random pick from an empty list would throw. A
        // balloon row needs all three numbers, while a safe-cell row without "ifsafe" counts as 0.
        return new BattleTables
        {
            Kinds = KindsOf(tables.GetValueOrDefault("battleTypes")),
            RobotNameRows = Ids(tables.GetValueOrDefault("autoNameFirst")).Where(id => id is >= 0 and < 100).Order().ToList() is { Count: > 0 } names
                ? names : Enumerable.Range(0, 10).ToList(),
            Balloons = Rows(tables.GetValueOrDefault("balloonsEvent"))
                .Select(r => (Id: TableText.Int(r, "id"), Item: TableText.Int(r, "item"), Num: TableText.Int(r, "num")))
                .Where(r => r.Id is not null && r.Item is not null && r.Num is not null)
                .Select(r => (r.Id!.Value, new RewardItem(r.Item!.Value, r.Num!.Value))).ToList(),
            Safe = tables.TryGetValue("battleSafe", out var safe)
                ? SafeCells.FromRows(Rows(safe).Where(r => TableText.Int(r, "id") is >= 0)
                    .Select(r => (TableText.Int(r, "id")!.Value, TableText.Int(r, "ifsafe") ?? 0)))
                : SafeCells.Standard,
            EmojiCostItem = Value("emojiCostKey", CoinId),
            EmojiCost = Value("emojiCostVal", 0),
            BalloonsPerDay = Value("balloonsTimes", 0),
            LocalWinCoins = Value("offlineRewardItemNum", 0),
            LocalWinsPerDay = Value("offlineRewardNum", 0),
        };
    }

    /// <summary>
    /// A missing table reads as one without rows, so callers need no null check.
    /// </summary>
    private static IEnumerable<JsonElement> Rows(string? text) => text is null ? [] : TableText.Rows(text).Select(r => r.Row);

    private static IEnumerable<int> Ids(string? text) => Rows(text).Select(r => TableText.Int(r, "id")).OfType<int>();

    private static Dictionary<int, BattleKind> KindsOf(string? text)
    {
        var kinds = new Dictionary<int, BattleKind>();
        foreach (var row in Rows(text))
        {
            if (TableText.Int(row, "id") is not { } id) continue;
            // A missing "pnum" means two players, and a value outside 2 to Seat.Count moves to the
            // nearer end: 1 becomes 2.
            var players = Math.Clamp(TableText.Int(row, "pnum") ?? 2, 2, Seat.Count);
            // Without a "sub" object the entry is free; inside one, a missing id means coins and a
            // missing num means 0.
            var fee = row.TryGetProperty("sub", out var sub) && sub.ValueKind == JsonValueKind.Object
                ? new RewardItem(TableText.Int(sub, "id") ?? CoinId, TableText.Int(sub, "num") ?? 0) : new RewardItem(CoinId, 0);
            // Only the second element of "coin" is used: [5, 90] gives a prize of 90, while a
            // single-element array gives 0.
            var prize = row.TryGetProperty("coin", out var coin) && coin.ValueKind == JsonValueKind.Array && coin.GetArrayLength() > 1
                && coin[1].TryGetInt32(out var p) ? p : 0;
            var rewards = new List<RewardItem>();
            if (row.TryGetProperty("reward", out var list) && list.ValueKind == JsonValueKind.Array)
                foreach (var e in list.EnumerateArray())
                    if (e.ValueKind == JsonValueKind.Object && TableText.Int(e, "id") is { } rid and > 0 && TableText.Int(e, "num") is { } n and > 0)
                        rewards.Add(new RewardItem(rid, n));
            // Assigning by key lets a later row with the same id replace the earlier one, where
            // Add would throw.
            kinds[id] = new BattleKind(id, players, fee, prize, rewards);
        }
        return kinds;
    }
}
