/*
 * Checks the shipped static data against itself and against the rows and columns the game relies
 * on. Each test reads typed tables through Data, and most gather their findings in a Problems list
 * whose AssertNone comes last, so one run reports every bad row rather than stopping at the first.
 * Missing lists and objects are turned into empty lists or failing values, so that faulty data
 * yields a message instead of a null reference exception.
 */
using System.Globalization;
using Client.Data;

namespace Client.Tests.Data;

public partial class DataSetTests
{
    [Fact]
    public void Every_reward_and_price_names_an_item_with_a_picture()
    {
        // References are gathered first and checked in one place below; Where carries the table
        // and row for the message.
        var refs = new List<(string Where, int Id)>();
        void Add(string where, int id) => refs.Add((where, id));

        foreach (var r in Data.Rows<BattleTypesRow>("battleTypes").RowList)
        {
            // A missing sub counts as id 0 and is reported unless the item table has such a row. A
            // missing reward list, by contrast, adds no reference here.
            Add($"battleTypes[{r.id}].sub", r.sub?.id ?? 0);
            foreach (var x in r.reward ?? new()) Add($"battleTypes[{r.id}].reward", x.id);
        }
        foreach (var r in Data.Rows<BalloonsEventRow>("balloonsEvent").RowList) Add($"balloonsEvent[{r.id}]", r.item);
        // In this table the item id is in the key column, not in one called item.
        foreach (var r in Data.Rows<LotteryAwardRow>("lotteryAward").RowList) Add($"lotteryAward[{r.id}]", r.key);
        foreach (var r in Data.Rows<WcRewardRow>("wcReward").RowList) Add($"wcReward[{r.id}]", r.item);
        foreach (var r in Data.Rows<WcRoundRow>("wcRound").RowList) Add($"wcRound[{r.id}]", r.item);
        foreach (var r in Data.Rows<AdRewardRow>("adReward").RowList)
            foreach (var x in r.item ?? new()) Add($"adReward[{r.id}]", x.id);
        // An id of 0 is skipped in this table only, so an entry may stand for no item here;
        // elsewhere a 0 is looked up like any other id.
        foreach (var r in Data.Rows<InviteGiftRow>("inviteGift").RowList)
            foreach (var x in r.item ?? new()) if (x.id != 0) Add($"inviteGift[{r.id}]", x.id);
        foreach (var r in Data.Rows<WeekRankRewardRow>("weekRankReward").RowList)
            foreach (var x in r.item ?? new()) Add($"weekRankReward[{r.id}]", x.id);
        foreach (var r in Data.Rows<CarnivalStepRow>("carnivalStep").RowList)
            foreach (var x in r.item ?? new()) Add($"carnivalStep[{r.id}]", x.id);
        foreach (var r in Data.Rows<CarnivalTaskRow>("carnivalTask").RowList)
            foreach (var x in r.item ?? new()) Add($"carnivalTask[{r.id}]", x.id);
        foreach (var r in Data.Rows<VoteRow>("vote").RowList)
            foreach (var x in r.item ?? new()) Add($"vote[{r.id}]", x.id);
        foreach (var r in Data.Rows<ExchangeItemsRow>("exchangeItems").RowList)
            foreach (var x in r.sub ?? new()) Add($"exchangeItems[{r.id}].sub", x.id);
        foreach (var r in Data.Rows<TreasureRow>("treasure").RowList) Add($"treasure[{r.id}].item", r.item?.id ?? 0);

        var problems = new Problems();
        foreach (var (where, id) in refs) problems.Check(Data.Items.ContainsKey(id), where + ": no item " + id);
        // Goes through all items, including those that no table refers to.
        foreach (var item in Data.Items.RowList)
            problems.Check(!string.IsNullOrEmpty(item.atlas) && !string.IsNullOrEmpty(item.icon),
                $"item[{item.id}]: no atlas and icon");
        // Every table whose rows carry a reward has at least one, and a price is paid in the currencies.
        problems.Check(Data.Rows<CarnivalTaskRow>("carnivalTask").RowList.All(r => r.item is { Count: > 0 }),
            "carnivalTask: a task without reward");
        problems.Check(Data.Rows<CarnivalStepRow>("carnivalStep").RowList.All(r => r.item is { Count: > 0 }),
            "carnivalStep: a step without reward");
        // Only the first price entry is compared. A missing or empty list gives null, which is not
        // equal to 11003, so such a row is reported too.
        problems.Check(Data.Rows<ExchangeItemsRow>("exchangeItems").RowList.All(r => r.sub?.FirstOrDefault()?.id == 11003),
            "exchangeItems: a good not priced in tickets");
        problems.AssertNone();
    }

    [Fact]
    public void Tables_hold_every_row_that_the_game_looks_up()
    {
        var problems = new Problems();
        // Reports each missing key on its own line, so a gap in a table shows up as the exact ids
        // to add.
        void Keys<TRow>(string table, IEnumerable<int> keys) where TRow : class
        {
            var t = Data.Rows<TRow>(table);
            foreach (var k in keys) problems.Check(t.ContainsKey(k), table + ": no row " + k);
        }
        var baseTable = Data.Values<float>("base");

        // The second argument of Range is a count, not an end: this asks for 0 to 99, and the next
        // line for 0 to 11.
        Keys<AutoNameFirstRow>("autoNameFirst", Enumerable.Range(0, 100));   // robot names: two two-digit rows
        Keys<HeadPortraitRow>("headPortrait", Enumerable.Range(0, 12));      // default, robots 1-10, computer 1-11
        Keys<AllianceRow>("alliance", Enumerable.Range(0, 11));              // robots 1-10, computer any row
        Keys<BattleColorRow>("battleColor", Enumerable.Range(1, 4));
        Keys<BattleSafeRow>("battleSafe", Enumerable.Range(1, 52));          // ring cell + 1
        Keys<BattleTypesRow>("battleTypes", new[] { 1 });                    // the ready page starts on row 1
        Keys<InviteGiftRow>("inviteGift", Enumerable.Range(1, 5));
        // The number of rows needed comes from the data itself, so raising adMaxNum without adding
        // reward rows is reported here. The cast drops any fraction.
        Keys<AdRewardRow>("adReward", Enumerable.Range(1, (int)baseTable["adMaxNum"]));
        Keys<VoteRow>("vote", new[] { 1 });                                  // the questionnaire's intro page
        Keys<LevelRow>("level", Enumerable.Range(1, 30));
        // Asking for 1 up to the row count demands ids without gaps: a table with ids 1, 2 and 4
        // has three rows and fails on 3. Three of the tables below are held to the same rule.
        Keys<GuideStepRow>("guideStep", Enumerable.Range(1, Data.Rows<GuideStepRow>("guideStep").Count));
        Keys<WcRewardRow>("wcReward", Enumerable.Range(1, Data.Rows<WcRewardRow>("wcReward").Count));
        Keys<WcRoundRow>("wcRound", Enumerable.Range(1, 10));                // the round shown may be 10 whatever the rows
        Keys<BalloonsEventRow>("balloonsEvent", Enumerable.Range(1, Data.Rows<BalloonsEventRow>("balloonsEvent").Count));

        // Alliance ids are their row positions.
        var alliances = Data.Rows<AllianceRow>("alliance");
        // Keys holds the keys as text in row order, so inserting or moving a row breaks this even
        // if every id is still present.
        for (int i = 0; i < alliances.Count; i++)
            problems.Check(alliances.Keys[i] == Text(i), "alliance: row " + i + " is keyed " + alliances.Keys[i]);

        var wheel = Data.Rows<LotteryAwardRow>("lotteryAward");
        problems.Check(wheel.Count == 16, "lotteryAward: the wheel has 16 sectors, the table " + wheel.Count);

        // Carnival: seven days of equally many tasks, ids day x 1000 + position x 100 + 1; at least three steps.
        var tasks = Data.Rows<CarnivalTaskRow>("carnivalTask");
        // The test for more than zero is needed because an empty table also divides evenly by 7.
        problems.Check(tasks.Count > 0 && tasks.Count % 7 == 0, "carnivalTask: " + tasks.Count + " rows is not seven days' worth");
        // With 14 rows there are two tasks a day, so the ids are 1101, 1201, 2101 and so on up to
        // 7201. The scheme gives distinct ids for up to ten tasks a day; position 11 of day 1
        // would be 2101, the same as position 1 of day 2.
        Keys<CarnivalTaskRow>("carnivalTask",
            from d in Enumerable.Range(1, 7) from i in Enumerable.Range(1, tasks.Count / 7) select d * 1000 + i * 100 + 1);
        problems.Check(Data.Rows<CarnivalStepRow>("carnivalStep").Count >= 3, "carnivalStep: fewer than three steps");

        // Limited to rows of type 1 with ids up to 9999; others may lack these columns. The
        // patterns reject a null list as well as a short one, which is what makes reading coin[1]
        // and reward[0] possible.
        foreach (var t in Data.Rows<BattleTypesRow>("battleTypes").RowList.Where(r => r.type == 1 && r.id <= 9999))
            problems.Check(t.sub != null && t.coin is { Count: >= 2 } && t.reward is { Count: >= 1 },
                $"battleTypes[{t.id}]: a coin match needs sub, coin[1] and reward[0]");
        problems.AssertNone();
    }

    [Fact]
    public void Rows_are_consistent_in_themselves()
    {
        var problems = new Problems();

        foreach (var t in Data.Rows<TicketRow>("ticket").RowList)
        {
            // The mv column holds the name of a LevelRow field, which is looked up by reflection,
            // so renaming that field breaks the ticket data without a compile error. A missing
            // name becomes an empty string because GetField throws on null.
            problems.Check(typeof(LevelRow).GetField(t.mv ?? "")?.FieldType == typeof(int),
                $"ticket[{t.id}].mv: no int column '{t.mv}' in level");
            problems.Check(t.dot is { Count: > 0 } && t.dot[0] > 0, $"ticket[{t.id}].dot: no regeneration time");
        }
        foreach (var v in Data.Rows<VoteRow>("vote").RowList)
        {
            // The single & runs both parses even if the first fails, so that both out variables
            // are assigned before they are compared.
            var ok = DateTime.TryParse(v.STime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var from)
                     & DateTime.TryParse(v.ETime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var to);
            problems.Check(ok && from < to, $"vote[{v.id}]: window '{v.STime}' to '{v.ETime}'");
        }
        // A missing option list makes the count null, and null >= 2 is false, so the row is
        // reported.
        foreach (var q in Data.Rows<VoteItemRow>("voteItem").RowList)
            problems.Check(q.limit is { Count: 2 } && q.option?.Count(o => o.Length > 0) >= 2,
                $"voteItem[{q.id}]: limit or options");
        // The second message must be "0" exactly when the second limit is 0; either one without
        // the other is reported. The count tests come first, so the indexing is reached only when
        // both entries exist.
        foreach (var w in Data.Rows<WeekRankRewardRow>("weekRankReward").RowList)
            problems.Check(w.limit is { Count: 2 } && w.msg is { Count: 2 } && (w.msg[1] == "0") == (w.limit[1] == 0)
                           && w.item is { Count: > 0 },
                $"weekRankReward[{w.id}]: limit, msg or item");
        var treasure = Data.Rows<TreasureRow>("treasure");
        // Each key has to be a real calendar day written as eight digits, and the row's numeric id
        // must print as the same text.
        foreach (var key in treasure.Keys)
            problems.Check(DateTime.TryParseExact(key, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
                           && treasure[key].id.ToString(CultureInfo.InvariantCulture) == key && treasure[key].musr > 0,
                $"treasure[{key}]: key, id or participants");
        foreach (var g in Data.Rows<GuideStepRow>("guideStep").RowList)
            problems.Check(g.type is >= 0 and <= 4 && !string.IsNullOrEmpty(g.triggerPage),
                $"guideStep[{g.id}]: type or trigger page");
        problems.AssertNone();
    }

    [Fact]
    public void Robot_names_pass_the_banned_word_filter()
    {
        // One row can pack several words separated by &. Empty pieces have to go, because every
        // string contains the empty string and each robot name would then count as a hit.
        var banned = Data.Rows<KeyWordRow>("KeyWord").RowList
            .SelectMany(r => (r.str ?? "").Split('&')).Where(w => w.Length > 0).ToList();

        // Looks for a banned word anywhere inside the name, with exact case; the failure message
        // then lists the names found.
        var hits = Data.Rows<AutoNameFirstRow>("autoNameFirst").RowList
            .Where(r => banned.Any(w => (r.fName ?? "").Contains(w, StringComparison.Ordinal)))
            .Select(r => r.fName);

        Assert.Empty(hits);
    }

    /// <summary>
    /// The invariant culture keeps the text equal to the table's keys whatever the machine's
    /// regional settings.
    /// </summary>
    private static string Text(int i) => i.ToString(CultureInfo.InvariantCulture);
}
