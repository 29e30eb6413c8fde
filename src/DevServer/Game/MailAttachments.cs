using System.Globalization;
using DevServer.Resources;

namespace DevServer.Game;

/// <summary>
/// A mail's attachments as the client reads them: comma-separated groups of type, item id and count, e.g.
/// "1,11001,500,1,11003,20". Only whole groups count, as on the client; the type is always 1 (an item).
/// </summary>
internal static class MailAttachments
{
    public const int ItemKind = 1;

    public static string Format(IEnumerable<RewardItem> items) =>
        string.Join(",", items.Select(i => ItemKind.ToString(CultureInfo.InvariantCulture) + ","
            + i.Id.ToString(CultureInfo.InvariantCulture) + "," + i.Num.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The whole groups of <paramref name="attr"/>; fails on a value that is not a decimal integer.</summary>
    public static List<RewardItem> Parse(string? attr)
    {
        var items = new List<RewardItem>();
        if (string.IsNullOrEmpty(attr))
            return items;
        var values = attr.Split(',');
        for (var i = 0; i + 2 < values.Length; i += 3)
            items.Add(new RewardItem(Int(values[i + 1], attr), Int(values[i + 2], attr)));
        return items;
    }

    /// <summary>Grants every attachment; entries without an item or with nothing to give are skipped.</summary>
    public static void Grant(ChangeSet changes, IEnumerable<RewardItem> items)
    {
        foreach (var item in items.Where(i => i.Id > 0 && i.Num > 0))
            changes.AddItem(item.Id, item.Num);
    }

    private static int Int(string text, string attr) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new FormatException("bad attachment list \"" + attr + "\"");
}
