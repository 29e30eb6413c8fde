/*
 * Checks that the main page and the mailbox follow what the servers send, by comparing the
 * client's data with the text drawn on screen. Both tests log in as a guest, create a role, open
 * the mailbox and collect a mail: one through the cell's button, the other by calling the mailbox
 * directly. Requests finish over several frames, so each result is awaited with Until before it is
 * asserted.
 */
using Client.Lobby;
using DevServer;

namespace EndToEnd.Tests.Lobby;

[Collection(LocalServersCollection.Name)]
public class LobbyFlowTests
{
    private const string Main = GameClient.Pages + nameof(MainPage) + "/";
    private readonly LocalServers _servers;

    public LobbyFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void After_login_the_main_page_shows_the_roles_numbers_and_follows_the_servers_change_lists()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.CreateRole("Ada_7");
        c.Host.RunFrames(3);

        var items = c.Game.itemManager;
        Assert.Equal("Ada_7", c.Driver.ReadText(Main + MainPage.NamePath));
        // Coins are compared with a fixed text, tickets and chips with the item manager, so their
        // starting amounts can change without breaking this.
        Assert.Equal(("2000", items.Card.ToString(), items.SCoin.ToString()),
            (c.Driver.ReadText(Main + MainPage.CoinsPath), c.Driver.ReadText(Main + MainPage.TicketsPath), c.Driver.ReadText(Main + MainPage.ChipsPath)));
        Assert.Equal(2000, items.Coin);
        // The welcome mail waits in the mailbox: its red point shows.
        Assert.True(c.Driver.IsActive(Main + "$Bottom/$btnMail/$mailRed"));

        // The mailbox: the welcome mail's collect button pays 1000 coins; the lobby shows them at once.
        c.Click(Main + "$Bottom/$btnMail");
        c.UntilTop(nameof(MailLstPage));
        c.Until(() => StuffObject.Mailbox.mails.Count > 0 && !c.Blocked, "the mail list");
        c.Host.RunFrames(2);
        var page = (MailLstPage)c.UI.Top!;
        // Live cells can be inactive or hold activity gifts; the filter leaves the first visible
        // cell with an ordinary mail, here the welcome mail.
        var cell = page.mailLst!.LiveCells.Select(x => x.GetComponent<MailLstItem>()!).First(x => x.gameObject.activeSelf && !x.mail!.actMail);
        var welcome = cell.mail!;
        c.Click(PathOf(cell) + "/$btnGet");
        c.Until(() => c.TopPage == "SinglePromptItemPage", "the reward prompt");
        Assert.Equal(3000, items.Coin);
        // The main page lies under the mail list and the prompt here, so this proves that its
        // label follows the change while covered: 2000 + 1000 = 3000.
        Assert.Equal("3000", c.Driver.ReadText(Main + MainPage.CoinsPath));

        // Back in the lobby the mail is done; the red point stays for the activity gifts still waiting.
        c.UI.Back();
        c.UntilTop(nameof(MailLstPage));
        c.Click(GameClient.Dialogs + nameof(MailLstPage) + "/$Panel/$BtnClose");
        c.UntilTop(nameof(MainPage));
        c.Host.RunFrames(2);
        // Status 2 marks the collected mail: it stays in the mailbox data but drops out of the
        // list to show.
        Assert.Equal(2, StuffObject.Mailbox.Find(welcome._id)!.status);
        Assert.DoesNotContain(MailLstPage.MailsToShow(), m => m._id == welcome._id);
        Assert.Contains(MailLstPage.MailsToShow(), m => m.actMail);
        Assert.True(c.Driver.IsActive(Main + "$Bottom/$btnMail/$mailRed"));
    }

    [Fact]
    public void A_mail_sent_while_playing_comes_with_the_next_list_and_a_server_change_updates_the_counts()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.CreateRole("Bea_8");
        var role = c.Game.roleData!;
        // Sent straight on the server, so the client learns of it only when the mailbox is opened.
        // Item 11003 is the ticket, and 25 of them must raise Card by 25.
        _servers.Host.SendMail(role._id, new MailDraft { Title = "Tickets for you", Items = [(11003, 25)] });
        int tickets = c.Game.itemManager.Card;

        c.Click(Main + "$Bottom/$btnMail");
        c.UntilTop(nameof(MailLstPage));
        c.Until(() => StuffObject.Mailbox.mails.Any(m => m.title == "Tickets for you") && !c.Blocked, "the new mail");
        var mail = StuffObject.Mailbox.mails.Single(m => m.title == "Tickets for you");
        StuffObject.Mailbox.getAttach(mail._id, null);
        c.Until(() => c.Game.itemManager.Card == tickets + 25, "the tickets");
        Assert.Equal((tickets + 25).ToString(), c.Driver.ReadText(Main + MainPage.TicketsPath));
    }

    private static string PathOf(MailLstItem cell)
    {
        var parts = new List<string>();
        // Walks from the cell up to the root, putting each name in front, so a cell C under B
        // under A gives "A/B/C", the form that Click takes.
        for (var t = cell.transform; t is not null; t = t.parent) parts.Insert(0, t.name);
        return string.Join("/", parts);
    }

    private static class StuffObject
    {
        /// <summary>
        /// Looked up on each access rather than kept, so a check reads the mailbox the client holds
        /// at that moment.
        /// </summary>
        public static MailManger Mailbox => Client.Core.StuffObject<MailManger>.Stuff;
    }
}
