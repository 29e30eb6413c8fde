using Client.Data;
using Client.Lobby;
using Client.Store;
using Client.Tests.Lobby;
using Client.Tests.Net;
using Client.UI;
using DevServer.Faults;

namespace Client.Tests.Store;

/// <summary>
/// The back key while the server has yet to answer an exchange or a trade is held like a tap: the page the reply
/// will navigate from stays open, so the reply does not close the store below it.
/// </summary>
[Collection(LocalServerCollection.Name)]
public class BackWhileWaitingTests(LocalServer server)
{
    [Theory]
    [InlineData(nameof(ExchangeConfirmPage), 115)]
    [InlineData(nameof(ChipToTicketPage), 133)]
    public void The_back_key_leaves_the_page_open_while_its_request_is_answered(string pageName, int command)
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        role.step = 99;
        role.ExDays = 7;
        lobby.Items(coins: 0, tickets: 5000, chips: 3);
        Util.develope = true;
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        lobby.Open<StorePage>();
        Page page = pageName == nameof(ExchangeConfirmPage)
            ? lobby.Open<ExchangeConfirmPage>(global::Client.Core.StuffObject<StaticData>.Stuff.ExchangeItemsTable[1])
            : lobby.Open<ChipToTicketPage>();
        lobby.Step(30);
        server.Host.Faults.FailNext(FaultKind.Timeout, commandId: command);
        try
        {
            if (page is ExchangeConfirmPage confirm) confirm.onOkClick();
            else
            {
                var trade = (ChipToTicketPage)page;
                trade.onAddClick();
                trade.onExchangeClick();
            }
            lobby.Until(() => server.Host.Faults.HeldRequests == 1, "the held request");

            lobby.UI.PressBack();
            lobby.Step(5);
            Assert.Same(page, lobby.Engine.Top);
            Assert.NotNull(lobby.Engine.FindPage<StorePage>());
        }
        finally
        {
            server.Host.Faults.Clear();
        }
    }
}
