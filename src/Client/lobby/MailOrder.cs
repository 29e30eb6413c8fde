namespace Client.Lobby;

/// <summary>Mailbox order: unread first and done last; among equal statuses the later mail first.</summary>
public sealed class MailOrder : IComparer<MailData>
{
    public static readonly MailOrder Instance = new();

    public int Compare(MailData? x, MailData? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return 1;
        if (y is null) return -1;
        int byStatus = x.status.CompareTo(y.status);
        if (byStatus != 0) return byStatus;
        // A consistent comparer: equal mails compare equal, so every sort sees one total order.
        return y.time.CompareTo(x.time);
    }
}
