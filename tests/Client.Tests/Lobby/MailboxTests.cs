/*
 * Checks the mailbox's rules on hand-made mails without a server: sort order, stability, merging,
 * hiding, attachment parsing and the two queries. Lists go in through initMails, which sorts and
 * filters them, and the result is read from the manager. Status 0 is unread, 1 read and 2 done,
 * and lower values come first.
 */
using Client.Lobby;

namespace Client.Tests.Lobby;

public class MailboxTests
{
    private static MailData M(string id, int status, double time, string attr = "") => new() { _id = id, status = status, time = time, attr = attr };

    [Fact]
    public void Mailbox_order_is_unread_first_then_the_later_mail_first()
    {
        using var lobby = new LobbyHost();
        // Sorted, this is d, b, c, a: the two unread mails with the later first, then the read
        // one, then the done one.
        lobby.Mail.initMails(new List<MailData> { M("a", 2, 5), M("b", 0, 1), M("c", 1, 9), M("d", 0, 7) });

        Assert.Equal(new[] { (0, 7.0), (0, 1.0), (1, 9.0), (2, 5.0) }, lobby.Mail.mails.Select(m => (m.status, m.time)));
    }

    [Fact]
    public void The_order_is_a_consistent_comparison()
    {
        var x = M("x", 1, 100);
        Assert.Equal(0, MailOrder.Instance.Compare(x, M("y", 1, 100)));
        Assert.Equal(0, MailOrder.Instance.Compare(x, x));
        // Status outranks time: an unread mail of time 1 precedes a read one of time 9.
        Assert.True(MailOrder.Instance.Compare(M("a", 0, 1), M("b", 1, 9)) < 0);
        Assert.True(MailOrder.Instance.Compare(M("a", 0, 9), M("b", 0, 1)) < 0);
        Assert.True(MailOrder.Instance.Compare(M("a", 0, 1), M("b", 0, 9)) > 0);
    }

    [Fact]
    public void Equal_mails_keep_their_places_through_every_sort()
    {
        using var lobby = new LobbyHost();
        // List<T>.Sort is unstable but uses insertion sort on up to 16 items, which keeps equal
        // ones in place; 40 is enough to expose it.
        lobby.Mail.initMails(Enumerable.Range(0, 40).Select(i => M("m" + i, 1, 50)).ToList());
        var first = lobby.Mail.mails.Select(m => m._id).ToArray();
        lobby.Mail.sortMails();
        lobby.Mail.sortMails();
        Assert.Equal(first, lobby.Mail.mails.Select(m => m._id));
    }

    [Fact]
    public void A_list_keeps_future_mails_out_of_sight_joins_equal_ids_and_fills_attachments()
    {
        using var lobby = new LobbyHost();
        var now = LobbyHost.Ms(LobbyHost.DefaultNow);
        int updates = 0;
        lobby.Mail.mailsUpdate = () => updates++;
        // One millisecond ahead of the server clock is enough to be hidden.
        var later = M("later", 0, now + 1);
        var first = M("same", 0, now - 10);
        var second = M("same", 1, now - 20, "1,11001,5");
        var noAttr = M("bare", 0, now - 30);
        noAttr.attr = null!;
        lobby.Mail.initMails(new List<MailData> { first, later, noAttr, second });

        Assert.Equal(new[] { later }, lobby.Mail.hideMails);
        // Four mails go in: one is hidden and two share an id, which leaves two. The later entry
        // in the list wins, though its time is older.
        Assert.Equal(2, lobby.Mail.mailCnt);
        Assert.Same(second, lobby.Mail.Find("same"));
        Assert.Equal("", noAttr.attr);
        Assert.Equal(1, updates);

        lobby.Mail.initMails(new List<MailData>());
        Assert.Equal(0, lobby.Mail.mailCnt);
        // An empty list clears the mailbox and still notifies once.
        Assert.Equal(2, updates);
    }

    /// <summary>
    /// Five values hold one whole group, so the trailing "1,11003" is dropped without an error.
    /// </summary>
    [Theory]
    [InlineData("1,11001,500,1,11003", "11001x500")]
    [InlineData("1,11001,500,1,11003,10", "11001x500 11003x10")]
    [InlineData("", "")]
    [InlineData("1,11002", "")]
    public void Attachments_count_only_whole_groups_of_three(string attr, string expected)
    {
        var items = MailAttachments.Parse(attr);
        Assert.Equal(expected, string.Join(" ", items.Select(i => i.itemId + "x" + i.count)));
    }

    [Fact]
    public void New_and_attachment_queries_read_the_visible_mails()
    {
        using var lobby = new LobbyHost();
        // A done mail's attachment no longer counts, and a read mail is not new, so both queries
        // say no.
        lobby.Mail.initMails(new List<MailData> { M("a", 2, 1, "1,11001,5"), M("b", 1, 2) });
        Assert.False(lobby.Mail.hasNewMail());
        Assert.False(lobby.Mail.hasAttachMail());
        lobby.Mail.initMails(new List<MailData> { M("a", 1, 1, "1,11001,5"), M("b", 0, 2) });
        Assert.True(lobby.Mail.hasNewMail());
        Assert.True(lobby.Mail.hasAttachMail());
    }
}
