using System.Globalization;
using DevServer.Commands;
using DevServer.Hosting;
using DevServer.Resources;
using DevServer.State;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// The server side of a role's mailbox: making mails from drafts and the mail table, finding them for the mail
/// commands, and letting them expire after the 30 days the client counts down.
/// </summary>
internal static class Mailbox
{
    public const long LifeMs = 30 * DayIndex.DayMs;
    /// <summary>Mail type of a title that is a mail table key with arguments; 0 is a plain title.</summary>
    public const int TableTitle = 1;
    /// <summary>The mail table row of the mail every new role gets.</summary>
    public const int WelcomeKey = 1;

    public const int StatusUnread = 0, StatusRead = 1, StatusDone = 2;

    /// <summary>Puts a mail into a role's mailbox outside any command (host and control calls); answers its id.</summary>
    public static string Deliver(ServerContext server, string roleId, MailDraft draft)
    {
        lock (server.Store.Gate)
        {
            var player = server.Store.State.players.GetValueOrDefault(roleId ?? "")
                ?? throw new ArgumentException("there is no role \"" + roleId + "\"", nameof(roleId));
            var mail = Make(draft, server.Tables, roleId!, server.NowMs);
            player.mails.Add(mail);
            server.Store.Save();
            server.Log.Info("[DevServer] mail " + mail._id + " sent to role " + roleId);
            return mail._id;
        }
    }

    public static MailData Make(MailDraft draft, GameTables tables, string roleId, long now)
    {
        ArgumentNullException.ThrowIfNull(draft);
        ArgumentOutOfRangeException.ThrowIfNegative(draft.TitleKey);
        foreach (var (itemId, count) in draft.Items)
            if (!tables.IsKnownItem(itemId) || count <= 0)
                throw new ArgumentException("a mail cannot carry " + count + " of item " + itemId);
        var attr = MailAttachments.Format(draft.Items.Select(i => new RewardItem(i.ItemId, i.Count)));
        var mail = new MailData
        {
            _id = Ids.New(), uid = roleId, time = draft.Time ?? now, attr = attr, status = StatusUnread,
            from = draft.From.Length > 0 ? [draft.From] : [],
        };
        if (draft.TitleKey == 0)
        {
            mail.type = 0;
            mail.title = draft.Title;
            mail.content = draft.Content;
            return mail;
        }
        if (tables.Mails.Count > 0 && !tables.Mails.ContainsKey(draft.TitleKey))
            throw new ArgumentException("the mail table has no row " + draft.TitleKey);
        // The client splits the title on commas before it decodes the pieces, so every piece travels encoded.
        mail.type = TableTitle;
        mail.title = string.Join(",", new[] { draft.TitleKey.ToString(CultureInfo.InvariantCulture) }.Concat(draft.Args)
            .Select(Uri.EscapeDataString));
        mail.content = Fill(tables.Mails.GetValueOrDefault(draft.TitleKey)?.Content ?? "", draft.Args);
        return mail;
    }

    /// <summary>Drops the mails past their life; true when there were any.</summary>
    public static bool Expire(PlayerRecord player, long now) => player.mails.RemoveAll(m => m.time + LifeMs < now) > 0;

    /// <summary>The mail the client can see by this id; refuses a mail that is gone, expired or not delivered yet.</summary>
    public static MailData Find(PlayerRecord player, string id, long now) =>
        player.mails.FirstOrDefault(m => m._id == id && m.time <= now && m.time + LifeMs >= now)
        ?? throw new CommandError(ErrorCodes.Invalid, "there is no mail " + id);

    // "{n}" takes argument n; other braces stay as they are.
    private static string Fill(string text, IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
            text = text.Replace("{" + i.ToString(CultureInfo.InvariantCulture) + "}", args[i], StringComparison.Ordinal);
        return text;
    }
}
