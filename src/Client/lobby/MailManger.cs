using Client.Core;
using Engine;

namespace Client.Lobby;

/// <summary>
/// The player's mailbox: the visible mails in mailbox order and the mails dated in the future, and the game
/// server's mail commands. Replaced at every role entry. Reached as <c>StuffObject&lt;MailManger&gt;.Stuff</c>.
/// Main thread only.
/// </summary>
public partial class MailManger : StuffObject<MailManger>
{
    /// <summary>How long a mail lives, counted from its time.</summary>
    public const int LifeDays = 30;

    /// <summary>One listener, raised after every re-sort; the mail list page puts its redraw here.</summary>
    public CallBack? mailsUpdate;
    /// <summary>The most mails the mailbox shows.</summary>
    public const int maxMailNum = 99;
    /// <summary>The visible mails, in mailbox order.</summary>
    public readonly List<MailData> mails = new();
    /// <summary>Mails whose time lay after the server's present when they arrived.</summary>
    public readonly List<MailData> hideMails = new();

    public int mailCnt => mails.Count;

    /// <summary>Replaces the mailbox with <paramref name="lst"/>; mails of the future are kept out of sight.</summary>
    // The loops over a mail list run a thousand times per reply: compiled optimised at once, so that a later reply
    // does not wait in its frame for the JIT to replace the running loop.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void initMails(List<MailData>? lst)
    {
        mails.Clear();
        hideMails.Clear();
        var clock = Single<ServerTime>.Instance;
        var now = ServerTime.Now;
        var visible = new List<MailData>();
        foreach (var mail in lst ?? new List<MailData>())
        {
            if (mail is null) continue;
            Normalise(mail);
            if (clock.ConvertFromTimestamp(mail.time) > now) hideMails.Add(mail);
            else visible.Add(mail);
        }
        AddAll(visible);
        sortMails();
    }

    // As addMail for each, with the mails' places looked up in a table rather than searched for each one:
    // a list of a thousand mails is taken in at once.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void AddAll(List<MailData> add)
    {
        var at = new Dictionary<string, int>(mails.Count + add.Count, StringComparer.Ordinal);
        for (int i = 0; i < mails.Count; i++) at.TryAdd(mails[i]._id ?? "", i);
        foreach (var mail in add)
        {
            if (at.TryGetValue(mail._id ?? "", out int i)) mails[i] = mail;
            else
            {
                at[mail._id ?? ""] = mails.Count;
                mails.Add(mail);
            }
        }
    }

    /// <summary>Puts the mail in place of the visible mail with its id, or appends it; no re-sort.</summary>
    public void addMail(MailData mail)
    {
        ArgumentNullException.ThrowIfNull(mail);
        int at = IndexOf(mail._id);
        if (at >= 0) mails[at] = mail;
        else mails.Add(mail);
    }

    /// <summary>Sorts the visible mails into mailbox order, then tells the listener.</summary>
    public void sortMails()
    {
        // A stable sort: mails equal in both keys keep their order from one sort to the next.
        var sorted = mails.OrderBy(m => m, MailOrder.Instance).ToList();
        mails.Clear();
        mails.AddRange(sorted);
        mailsUpdate?.Invoke();
    }

    public void modifyMail2Status(string mid, int status)
    {
        var mail = Find(mid);
        if (mail is not null) mail.status = status;
        sortMails();
    }

    /// <summary>Shows the hidden mails whose time has come (they also stay in <see cref="hideMails"/>).</summary>
    public void getMailsFromHide()
    {
        var clock = Single<ServerTime>.Instance;
        var now = ServerTime.Now;
        AddAll(hideMails.Where(m => clock.ConvertFromTimestamp(m.time) <= now).ToList());
        sortMails();
    }

    /// <summary>Drops the visible mails past their life; no re-sort, no notice.</summary>
    public void removeExpiredMail()
    {
        var clock = Single<ServerTime>.Instance;
        var now = ServerTime.Now;
        mails.RemoveAll(m => clock.ConvertFromTimestamp(m.time).AddDays(LifeDays) < now);
    }

    public bool hasNewMail() => mails.Any(m => m.status <= 0);

    public bool hasAttachMail() => mails.Any(m => !string.IsNullOrEmpty(m.attr) && m.status < 2);

    /// <summary>The first visible mail with that id, or none.</summary>
    public MailData? Find(string mid) => mails.FirstOrDefault(m => m._id == mid);

    private int IndexOf(string mid) => mails.FindIndex(m => m._id == mid);

    private static void Normalise(MailData mail)
    {
        if (string.IsNullOrEmpty(mail.attr)) mail.attr = "";
        mail.from ??= new List<string>();
        mail.title ??= "";
        mail.content ??= "";
    }
}
