using System.Globalization;
using Client.Data;
using Client.Lobby;

namespace Client.Tests.Lobby;

public class MainPageTests
{
    [Fact]
    public void Shows_the_role_and_its_counts_and_follows_a_change_list()
    {
        using var lobby = new LobbyHost();
        lobby.Role("Ada", union: 2);
        lobby.Items(coins: 12500, tickets: 30, chips: 7);
        var page = lobby.Open<MainPage>();

        Assert.Equal("Ada", page.texPlayerName!.text);
        Assert.Equal("12500", page.textGoldNum!.text);
        Assert.Equal("30", page.textTicketNum!.text);
        Assert.Equal("7", page.textChipNum!.text);
        Assert.Equal("Blue Whales", page.unionName!.text);

        lobby.Game.UpdateData(LobbyJson.Changes("""[{"t":"set","k":"val","r":12900,"b":2,"id":"11001","_id":"i1"}]"""));
        Assert.Equal(12900.ToString(CultureInfo.InvariantCulture), page.textGoldNum.text);
    }
}
