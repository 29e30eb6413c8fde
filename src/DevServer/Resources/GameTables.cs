/*
 * Turns the raw table texts, keyed by table name, into one object of ready-to-use ids, sets and
 * lists. From is the entry point: it reads the item types itself, then passes the same dictionary
 * to a helper or to another type's Of for each remaining group. Texts are parsed through
 * TableText, which skips malformed entries, so a bad row costs that row and not the load. An
 * absent table shows up as a default, an empty collection or null, depending on the property.
 */
using System.Globalization;
using DevServer.Hosting;

namespace DevServer.Resources;

/// <summary>
/// What the game server needs of the static data: the item-type ids that route change entries, the banned
/// words and the valid head icons and alliances for role names, the power items that stay at count 0, and the
/// lobby's mail texts and reward tables.
/// A table that is missing leaves the defaults (no banned words, any icon or alliance id accepted).
/// </summary>
internal sealed partial class GameTables
{
    // Item-type rows used when the data set has no "iTypes" table.
    public const int DefaultRoleType = 1, DefaultItemType = 2, DefaultDailyType = 3, DefaultActiveType = 4;

    public int RoleType { get; private init; } = DefaultRoleType;
    public int ItemType { get; private init; } = DefaultItemType;
    public int DailyType { get; private init; } = DefaultDailyType;
    public int ActiveType { get; private init; } = DefaultActiveType;
    public IReadOnlyList<string> BannedWords { get; private init; } = [];
    /// <summary>
    /// Null means the table is absent, while an empty set means it is there but has no usable key.
    /// A caller must tell the two apart, because null accepts any id.
    /// </summary>
    public IReadOnlySet<int>? HeadPortraits { get; private init; }
    public IReadOnlySet<int>? Alliances { get; private init; }
    public IReadOnlySet<int> PowerItems { get; private init; } = new HashSet<int>();

    public static GameTables From(IReadOnlyDictionary<string, string> tables, ServerLog log)
    {
        // Takes the ids from the rows' own "key" and "id" fields, not from the entry key. A row
        // {"key":"role","id":5} makes RoleType 5, and a later "role" row changes nothing because
        // TryAdd keeps the first.
        var types = new Dictionary<string, int>(StringComparer.Ordinal);
        if (tables.TryGetValue("iTypes", out var iTypes))
        {
            foreach (var (_, row) in TableText.Rows(iTypes))
                if (TableText.String(row, "key") is { } key && TableText.Int(row, "id") is { } id)
                    types.TryAdd(key, id);
            foreach (var key in new[] { "role", "item", "daily", "active" }.Where(k => !types.ContainsKey(k)))
                log.Warn("[DevServer] WARNING: the item-type table has no row \"" + key + "\"; its change entries use the default id");
        }
        else if (tables.Count > 0)
        {
            // An empty dictionary gets no warning here, since StaticDataSource.Load already warns
            // about a missing folder.
            log.Warn("[DevServer] WARNING: the data set has no item-type table; change entries use the default ids");
        }

        // BannedWords cuts each "str" at '&', so "a&b" and "b&&c" give a, b, c. Empty pieces are
        // dropped because every string contains the empty string. NamedNumbers takes a null text,
        // so CarnivalDays is 7 without a "base" table.
        return new GameTables
        {
            RoleType = types.GetValueOrDefault("role", DefaultRoleType),
            ItemType = types.GetValueOrDefault("item", DefaultItemType),
            DailyType = types.GetValueOrDefault("daily", DefaultDailyType),
            ActiveType = types.GetValueOrDefault("active", DefaultActiveType),
            BannedWords = tables.TryGetValue("KeyWord", out var kw)
                ? TableText.Rows(kw).Select(r => TableText.String(r.Row, "str") ?? "")
                    .SelectMany(s => s.Split('&')).Where(w => w.Length > 0).Distinct().ToList()
                : [],
            HeadPortraits = Keys(tables, "headPortrait"),
            Alliances = Keys(tables, "alliance"),
            PowerItems = Keys(tables, "ticket") ?? new HashSet<int>(),
            Items = Keys(tables, "item"),
            Mails = MailRowsOf(tables),
            InviteGifts = InviteGiftsOf(tables),
            WeekRankRewards = WeekRankRewardsOf(tables),
            CarnivalTasks = CarnivalTasksOf(tables),
            CarnivalSteps = CarnivalStepsOf(tables),
            CarnivalDays = TableText.NamedNumbers(tables.GetValueOrDefault("base")).GetValueOrDefault("carnivalTime", 7),
            Votes = VotesOf(tables),
            VoteQuestions = VoteQuestionsOf(tables),
            Ads = AdValuesOf(tables),
            ExchangeGoods = ExchangeGoodsOf(tables),
            Chips = ChipTradeOf(tables),
            GuideSteps = GuideStepsOf(tables),
            Powers = PowerRules.Of(tables),
            Lottery = LotteryTables.Of(tables),
            Dice = DiceTables.Of(tables),
            Treasure = TreasureTables.Of(tables),
        };
    }

    private static HashSet<int>? Keys(IReadOnlyDictionary<string, string> tables, string name)
    {
        if (!tables.TryGetValue(name, out var text))
            return null;
        var keys = new HashSet<int>();
        // NumberStyles.None admits digits only: "12" is kept, while "-1", " 12" and numbers beyond
        // int are skipped.
        foreach (var (key, _) in TableText.Rows(text))
            if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                keys.Add(id);
        return keys;
    }
}
