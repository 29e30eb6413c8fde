using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;

namespace Client.Lobby;

/// <summary>How a mail's title, sender and remaining life read in the mail list.</summary>
public static class MailTexts
{
    /// <summary>
    /// A plain title (types 0 and 9) as it is; otherwise a mail table row's title filled with the decoded arguments.
    /// A title that is a localisation key (the table's, or a server's) reads in the player's language. A key the
    /// table lacks shows the decoded key and a placeholder without its argument stays as it is, so one odd mail never
    /// leaves its card half filled.
    /// </summary>
    public static string Title(MailData mail)
    {
        if (mail.type == 0 || mail.type == 9) return Localization.Get(mail.title ?? "");
        var pieces = (mail.title ?? "").Split(',');
        var key = Decode(pieces[0]);
        var row = StuffObject<StaticData>.Stuff.MailTable.TryGet(key, null);
        if (row is null)
        {
            Engine.Debug.LogWarning("[MailTexts] the mail table has no row \"" + key + "\"");
            return key;
        }
        var title = Localization.Get(row.title ?? "");
        if (!title.Contains("{0}", StringComparison.Ordinal)) return title;
        var args = pieces.Skip(1).Select(Decode).ToList();
        for (int i = 0; i < args.Count; i++) title = title.Replace("{" + Number(i) + "}", args[i], StringComparison.Ordinal);
        return title;
    }

    // An escape that is not valid URL encoding stays as it came.
    private static string Decode(string piece) => Uri.UnescapeDataString(piece);

    public static string Sender(MailData mail)
    {
        var first = mail.from is { Count: > 0 } ? mail.from[0] : "";
        return string.IsNullOrEmpty(first) ? Localization.Get("SystemMail") : first;
    }

    /// <summary>Days, else hours, else minutes of the mail's 30-day life left; "1" with the seconds unit below a minute.</summary>
    public static string RemainTime(MailData mail, DateTime now)
    {
        var span = Single<ServerTime>.Instance.ConvertFromTimestamp(mail.time).AddDays(MailManger.LifeDays) - now;
        if ((int)span.TotalDays >= 1) return Number((int)span.TotalDays) + Localization.Get("_d");
        if ((int)span.TotalHours >= 1) return Number((int)span.TotalHours) + Localization.Get("_Hours");
        if ((int)span.TotalMinutes < 1) return "1" + Localization.Get("_s");
        return Number((int)span.TotalMinutes) + Localization.Get("_m");
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
