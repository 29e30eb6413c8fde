/*
 * Checks the shipped data set and the built-in configuration against each other, so that no mail,
 * gift or rank reward hands out an item the tables do not know.
 */
using DevServer.Game;
using DevServer.Hosting;
using DevServer.Resources;

namespace DevServer.Tests;

/// <summary>The lobby tables the game server reads, from the data set the client ships.</summary>
public sealed class DataSetTests
{
    /// <summary>
    /// Loaded once for the class and only read by the tests; without a data folder every test here
    /// fails with "no data set found".
    /// </summary>
    private static readonly GameTables s_tables = GameTables.From(
        StaticDataSource.Load(StaticDataSource.FindDefaultFolder() ?? throw new InvalidOperationException("no data set found"),
            new ServerLog(_ => { })).Tables,
        new ServerLog(_ => { }));

    [Fact]
    public void TheShippedDataSet_HasTheMailTextsAndRewardTables_TheServerUses()
    {
        // The ids must run without gaps: mails 1 to 8 and invite gifts 1 to 5.
        Assert.Equal(Enumerable.Range(1, 8), s_tables.Mails.Keys.Order());
        Assert.Equal(Enumerable.Range(1, 5), s_tables.InviteGifts.Keys.Order());
        Assert.NotEmpty(s_tables.WeekRankRewards);
        Assert.Equal(0, s_tables.WeekRankRewards[^1].To); // the open-ended row comes last
        var rewards = s_tables.InviteGifts.Values.SelectMany(r => r.Items).Concat(s_tables.WeekRankRewards.SelectMany(r => r.Items));
        // Entries with item id 0 are passed over, as they name no item to look up.
        Assert.All(rewards.Where(i => i.Id != 0), i => Assert.True(s_tables.IsKnownItem(i.Id), "unknown item " + i.Id));
    }

    [Fact]
    public void TheBuiltInConfiguration_GivesOnlyItemsOfTheDataSet()
    {
        var list = GameConfigs.Defaults(0);
        GameConfigs.Check(list);
        // Only activity mails carry attachments to check; NotEmpty keeps the test from passing on
        // an empty list.
        var items = list.Where(c => c.cid == GameConfigs.ActivityMail).SelectMany(c => MailAttachments.Parse(c.item)).ToList();
        Assert.NotEmpty(items);
        Assert.All(items, i => Assert.True(s_tables.IsKnownItem(i.Id) && i.Num > 0, "bad attachment " + i));
    }
}
