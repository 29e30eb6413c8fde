using System.Text.Json;

namespace DevServer.Resources;

/// <summary>One reward entry of a static table: item id and count.</summary>
internal readonly record struct RewardItem(int Id, int Num);

/// <summary>A row of the "mail" table: the texts of a system mail, "{0}", "{1}"... filled by its arguments.</summary>
internal sealed record MailRow(int Id, string Title, string Content);

/// <summary>A row of "inviteGift": the reward for the friend of that number.</summary>
internal sealed record InviteGiftRow(int Id, IReadOnlyList<RewardItem> Items);

/// <summary>A row of "weekRankReward": places From to To (To 0: every place from From on), the least matches, the reward.</summary>
internal sealed record WeekRankRewardRow(int Id, int From, int To, int MinMatches, IReadOnlyList<RewardItem> Items);

internal sealed partial class GameTables
{
    /// <summary>Known item ids; null when the data set has no item table (any id is taken).</summary>
    public IReadOnlySet<int>? Items { get; private init; }
    public IReadOnlyDictionary<int, MailRow> Mails { get; private init; } = new Dictionary<int, MailRow>();
    /// <summary>Invitation rewards by friend number.</summary>
    public IReadOnlyDictionary<int, InviteGiftRow> InviteGifts { get; private init; } = new Dictionary<int, InviteGiftRow>();
    /// <summary>Weekly rank rewards in table order, the order the client tries them in.</summary>
    public IReadOnlyList<WeekRankRewardRow> WeekRankRewards { get; private init; } = [];

    public bool IsKnownItem(int id) => Items?.Contains(id) ?? id > 0;

    private static Dictionary<int, MailRow> MailRowsOf(IReadOnlyDictionary<string, string> tables)
    {
        var rows = new Dictionary<int, MailRow>();
        if (tables.TryGetValue("mail", out var text))
            foreach (var (_, row) in TableText.Rows(text))
                if (TableText.Int(row, "id") is { } id)
                    rows.TryAdd(id, new MailRow(id, TableText.String(row, "title") ?? "", TableText.String(row, "content") ?? ""));
        return rows;
    }

    private static Dictionary<int, InviteGiftRow> InviteGiftsOf(IReadOnlyDictionary<string, string> tables)
    {
        var rows = new Dictionary<int, InviteGiftRow>();
        if (tables.TryGetValue("inviteGift", out var text))
            foreach (var (_, row) in TableText.Rows(text))
                if (TableText.Int(row, "id") is { } id)
                    rows.TryAdd(id, new InviteGiftRow(id, ItemsOf(row)));
        return rows;
    }

    private static List<WeekRankRewardRow> WeekRankRewardsOf(IReadOnlyDictionary<string, string> tables)
    {
        var rows = new List<WeekRankRewardRow>();
        if (!tables.TryGetValue("weekRankReward", out var text))
            return rows;
        foreach (var (_, row) in TableText.Rows(text))
        {
            if (TableText.Int(row, "id") is not { } id || !row.TryGetProperty("limit", out var limit)
                || limit.ValueKind != JsonValueKind.Array || limit.GetArrayLength() < 2
                || !limit[0].TryGetInt32(out var from) || !limit[1].TryGetInt32(out var to))
                continue;
            rows.Add(new WeekRankRewardRow(id, from, to, TableText.Int(row, "num") ?? 0, ItemsOf(row)));
        }
        return rows;
    }

    // "item": [{"id":11001,"num":1000,"val":0}, ...]; entries with id 0 stand for nothing.
    private static List<RewardItem> ItemsOf(JsonElement row)
    {
        var items = new List<RewardItem>();
        if (row.TryGetProperty("item", out var list) && list.ValueKind == JsonValueKind.Array)
            foreach (var entry in list.EnumerateArray())
                if (entry.ValueKind == JsonValueKind.Object && TableText.Int(entry, "id") is { } id && TableText.Int(entry, "num") is { } num)
                    items.Add(new RewardItem(id, num));
        return items;
    }
}
