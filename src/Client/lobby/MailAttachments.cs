using System.Globalization;

namespace Client.Lobby;

/// <summary>The attachment format of mails: comma-separated groups of type, item id and count; an incomplete group is ignored.</summary>
public static class MailAttachments
{
    public static List<(int itemId, int count)> Parse(string? attr)
    {
        var list = new List<(int, int)>();
        if (string.IsNullOrEmpty(attr)) return list;
        var values = attr.Split(',');
        for (int g = 0; g + 2 < values.Length; g += 3)
            list.Add((int.Parse(values[g + 1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture),
                int.Parse(values[g + 2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture)));
        return list;
    }
}
