/*
 * Runs the shipped table texts through StaticDataValidator, StaticDataCatalog and JsonMapper, then
 * checks rules on the content of the rows. The tests share DataSet.Shipped through the Data
 * property, only read it, and need no order among themselves. The first tests cover parsing and
 * table names, the later ones the keys, ids and localised texts by which one table depends on
 * another. Faults are mostly gathered in a Problems object, which fails the test only when
 * AssertNone is called at the end.
 */
using System.Globalization;
using Client.Data;

namespace Client.Tests.Data;

/// <summary>
/// The shipped static data set: every table builds, every row maps to its record without undeclared members,
/// and what one table or the game names in another exists. Each check lists all its problems at once.
/// </summary>
public partial class DataSetTests
{
    // Tables of the holder that nothing in the game reads; the data set leaves them out.
    private static readonly string[] s_notShipped =
    {
        "activeSkin", "activeIcon", "shareGift", "wcRate", "upgrade", "install", "broadcast", "record",
        "shopSpecial", "shopBasics", "shopRandomType", "shopRandomItems", "shopRandomRefresh",
        "paytype", "paycode", "payment", "payweal", "itemQuality", "itemPacks", "itemPacksText", "itemGroup",
        "itemGroupText", "autoNameLast",
    };

    /// <summary>
    /// Keys that must be present in the "base" table. Only their presence is checked, except for
    /// emojiCostKey, whose value must also be the id of an item.
    /// </summary>
    private static readonly string[] s_baseKeys =
    {
        "adRefreshTime", "adTurnNum", "adMaxNum", "adNocoin", "adNocoinNum", "adNocoinReward",
        "offlineRewardItemNum", "offlineRewardNum", "exchangeDays", "exchangeRupee", "emojiCostKey",
        "emojiCostVal", "carnivalTime", "randomAd", "crazyTreasureOpen", "balloonsTimes", "balloonsShowTime",
        "balloonsRoundNum", "balloonsMinTime", "balloonsMaxTime",
    };

    private static DataSet Data => DataSet.Shipped;

    /// <summary>
    /// The validator reports a left-out table as a problem too, so the expected outcome is not an
    /// empty list but exactly one "no table text" line for each table left out.
    /// </summary>
    [Fact]
    public void Every_table_builds_and_every_row_fits_its_record()
    {
        var problems = StaticDataValidator.Validate(Data.Texts);

        // Built in catalog order, because the last assertion compares the two lists position by
        // position.
        var absent = StaticDataCatalog.Tables.Select(t => t.Name).Where(s_notShipped.Contains)
            .Select(n => n + ": no table text").ToList();
        // Real faults are asserted first, so that a failure prints their full texts rather than a
        // difference between two lists.
        var faults = problems.Except(absent).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Also fails when a table listed as left out does have a text: its line is then expected
        // but not reported, and the entry in s_notShipped has to go.
        Assert.Equal(absent, problems);
    }

    /// <summary>
    /// Reads each row by two routes, through the built table and straight from its JSON with
    /// JsonMapper, and requires both records to write the same JSON.
    /// </summary>
    [Fact]
    public void The_game_mapper_reads_every_row_as_the_tables_do()
    {
        var problems = new Problems();
        // Tables left out of the data set have no entry in Texts, so they are filtered out before
        // the lookups below.
        foreach (var info in StaticDataCatalog.Tables.Where(t => t.IsRowTable && Data.Texts.ContainsKey(t.Name)))
        {
            // The row type is known only at run time, so the table's indexer is bound dynamically.
            var table = (dynamic)StaticDataCatalog.Build(info, Data.Texts[info.Name]);
            // A table text is a run of entries parted by '|', each a key, a backtick and the row's
            // JSON. The entry 7`{"id":7} gives the key "7" and the JSON {"id":7}. Only the first
            // backtick parts them, so later ones stay in the JSON, while an entry with none makes
            // the range throw.
            foreach (var entry in Data.Texts[info.Name].Split('|'))
            {
                var (key, json) = (entry[..entry.IndexOf('`')], entry[(entry.IndexOf('`') + 1)..]);
                var mapped = JsonMapper.Instance.ToObject(info.ElementType, json);
                // Declared as object so that the ToJson call below is bound at compile time and
                // not dynamically.
                object viaTable = table[key];
                // The JSON texts are compared because that needs no equality members on the row
                // types.
                problems.Check(mapped != null && JsonMapper.Instance.ToJson(mapped) == JsonMapper.Instance.ToJson(viaTable),
                    info.Name + "[" + key + "]: the game mapper reads it differently");
            }
        }
        problems.AssertNone();
    }

    /// <summary>
    /// Finds a text stored under a name the catalog does not have, which the mapper comparison
    /// would pass over because it starts from the catalog.
    /// </summary>
    [Fact]
    public void Every_text_is_a_table_of_the_holder()
    {
        var names = StaticDataCatalog.Tables.Select(t => t.Name).ToHashSet();
        Assert.All(Data.Texts.Keys, name => Assert.Contains(name, names));
    }

    [Fact]
    public void The_named_values_that_the_game_reads_are_present()
    {
        var problems = new Problems();
        var baseTable = Data.Values<float>("base");
        foreach (var key in s_baseKeys) problems.Check(baseTable.ContainsKey(key), "base: no '" + key + "'");
        var lottery = Data.Values<int>("lottery");
        foreach (var key in new[] { "subItem", "maxAdNum" })
            problems.Check(lottery.ContainsKey(key), "lottery: no '" + key + "'");
        problems.Check(Data.Values<string>("meta").ContainsKey("version"), "meta: no 'version'");
        // Must come before the lookups below, so that a missing key is reported by name and does
        // not surface as a failed lookup.
        problems.AssertNone();

        // Values of "base" are read as floats, so the item id is cast back to int before the
        // lookup.
        Assert.True(Data.Items.ContainsKey((int)baseTable["emojiCostKey"]), "base 'emojiCostKey' is no item");
        Assert.True(Data.Items.ContainsKey(lottery["subItem"]), "lottery 'subItem' is no item");
        Assert.True(Data.Rows<TicketRow>("ticket").ContainsKey(lottery["subItem"]),
            "lottery 'subItem' has no ticket row");
        // The page counter runs from 0 to 14; a due value outside it would never come.
        var due = Data.Values<string>("adTiming")["adTiming"].Split(',')
            .Select(v => int.Parse(v, NumberStyles.Integer, CultureInfo.InvariantCulture));
        // The text is split at commas, so "0,7,14" passes and "3,15" fails on 15. The query is
        // lazy: parsing happens here, and an empty piece as in "1,,2" throws a FormatException.
        Assert.All(due, v => Assert.InRange(v, 0, 14));
    }

    [Fact]
    public void Every_text_is_given_in_all_three_languages()
    {
        var problems = new Problems();
        // A null list, a count other than three and a blank text each fail in the same way, with
        // one problem per list. The position in the list decides the language.
        void Langs(string where, List<string>? texts) =>
            problems.Check(texts is { Count: 3 } && texts.All(t => !string.IsNullOrWhiteSpace(t)),
                where + ": needs three non-empty texts (zh-Hans, zh-HMT, en)");

        foreach (var key in Data.Messages.Keys) Langs("MsgList[" + key + "]", Data.Messages[key].msg);
        foreach (var r in Data.Items.RowList)
        {
            Langs("item[" + r.id + "].name", r.name);
            Langs("item[" + r.id + "].desc", r.desc);
        }
        foreach (var r in Data.Rows<AllianceRow>("alliance").RowList) Langs("alliance[" + r.id + "].name", r.name);
        foreach (var r in Data.Rows<BattleChatRow>("battleChat").RowList) Langs("battleChat[" + r.id + "]", r.content);
        foreach (var r in Data.Rows<CarnivalTaskRow>("carnivalTask").RowList)
        {
            Langs("carnivalTask[" + r.id + "].name", r.name);
            Langs("carnivalTask[" + r.id + "].desc", r.desc);
        }
        foreach (var r in Data.Rows<VoteItemRow>("voteItem").RowList) Langs("voteItem[" + r.id + "].title", r.title);
        // Only the first eight rows, in RowList order, must have texts; later ones are not looked
        // at.
        foreach (var r in Data.Rows<TreasureRow>("treasure").RowList.Take(8))
        {
            Langs("treasure[" + r.id + "].name", r.name);
            Langs("treasure[" + r.id + "].des", r.des);
        }
        foreach (var r in Data.Rows<ExchangeItemsRow>("exchangeItems").RowList)
        {
            Langs("exchangeItems[" + r.id + "].moneyTips", r.moneyTips);
            Langs("exchangeItems[" + r.id + "].name", r.name);
            Langs("exchangeItems[" + r.id + "].des", r.des);
        }
        problems.AssertNone();
    }

    [Fact]
    public void Localised_texts_are_sound_formats_and_named_keys_exist()
    {
        var problems = new Problems();
        // Four arguments, so a text may use {0} to {3}. A {4} or an unpaired brace throws and is
        // recorded as a problem.
        var args = new object[] { 1, 2, 3, 4 };
        foreach (var key in Data.Messages.Keys)
        {
            var row = Data.Messages[key];
            problems.Check(row.id == key, "MsgList[" + key + "]: id is '" + row.id + "'");
            // A null list is passed over here, since the test of the three languages already
            // reports it.
            foreach (var text in row.msg ?? new())
            {
                try { _ = string.Format(CultureInfo.InvariantCulture, text, args); }
                catch (FormatException) { problems.Add("MsgList[" + key + "]: not a format text: " + text); }
            }
        }
        // The desc of these rows is a MsgList key and not a text. A null is looked up as an empty
        // key, so the lookup never gets null.
        foreach (var r in Data.Rows<WcNumsRow>("wcNums").RowList)
            problems.Check(Data.Messages.ContainsKey(r.desc ?? ""),
                "wcNums[" + r.id + "].desc: no MsgList row '" + r.desc + "'");
        // Only a step of type 1 must name a MsgList row; for other types desc may hold anything.
        foreach (var r in Data.Rows<GuideStepRow>("guideStep").RowList)
            problems.Check(r.type != 1 || Data.Messages.ContainsKey(r.desc ?? ""),
                "guideStep[" + r.id + "].desc: no MsgList row '" + r.desc + "'");
        // Each language code is itself a MsgList key, under which the display name of that
        // language is found.
        foreach (var lang in new[] { "zh-Hans", "zh-HMT", "en" })
            problems.Check(Data.Messages.ContainsKey(lang), "MsgList: no display name of " + lang);
        problems.AssertNone();
    }
}
