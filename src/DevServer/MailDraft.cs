namespace DevServer;

/// <summary>A mail to put into a role's mailbox (<see cref="DevServerHost.SendMail"/>).</summary>
public sealed class MailDraft
{
    /// <summary>
    /// Key of a row of the "mail" table: the client shows that row's title and the server sends its content,
    /// both with "{0}", "{1}"... filled by <see cref="Args"/>. 0 sends <see cref="Title"/> and <see cref="Content"/> as they are.
    /// </summary>
    public int TitleKey { get; set; }
    public IReadOnlyList<string> Args { get; set; } = [];
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    /// <summary>The sender's name; "" lets the client show its own word for the system.</summary>
    public string From { get; set; } = "";
    /// <summary>Attachments, item id and count, in the order shown.</summary>
    public IReadOnlyList<(int ItemId, int Count)> Items { get; set; } = [];
    /// <summary>Delivery time in ms since 1970-01-01; the client keeps a later mail out of sight until then. Null: now.</summary>
    public long? Time { get; set; }
}
