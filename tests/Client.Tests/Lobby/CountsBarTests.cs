/*
 * Opens the invite, dice, wheel and ranking pages in turn within one lobby and collects their
 * count labels in a single list. The text and width checks run after the last page has opened, so
 * a label must keep its count when Engine.Back takes its page away.
 */
using Client.Lobby;
using Engine.UI;

namespace Client.Tests.Lobby;

/// <summary>The coins, tickets and chips pills of the feature pages with counts as long as an int holds.</summary>
public class CountsBarTests
{
    [Fact]
    public void A_ten_digit_count_shows_whole_on_one_line_in_every_pages_pill()
    {
        using var lobby = new LobbyHost();
        lobby.Role().wcArr = new List<int>();
        lobby.Items(1_234_567_890, 98_765_432, 2_147_483_647);
        var pills = new List<Text>();
        pills.AddRange(Pills(lobby.Open<InvitePage>().topUtil));
        lobby.Engine.Back();
        var dice = lobby.Open<DicePage>();
        pills.AddRange(new[] { dice.textGoldNum, dice.textTicketNum, dice.textChipNum });
        lobby.Engine.Back();
        var wheel = lobby.Open<TurnLotteryPage>();
        pills.AddRange(new[] { wheel.coinText, wheel.CardText, wheel.SCoinText });
        lobby.Engine.Back();
        var ranks = lobby.Open<RankingLstPage>();
        pills.AddRange(new[] { ranks.textGoldNum, ranks.textTicketNum, ranks.textChipNum });

        // Three counts repeated four times make twelve expected texts, one triple per page, so the
        // labels have to be added in the order coins, tickets, chips.
        Assert.Equal(Enumerable.Repeat(new[] { "1234567890", "98765432", "2147483647" }, 4).SelectMany(x => x), pills.Select(t => t.text));
        Assert.All(pills, t => Assert.True(t.preferredWidth <= t.rectTransform.rect.width, t.text + " overflows its pill"));
    }

    private static Text[] Pills(TopBarUnitl bar) => new[] { bar.textGoldNum!, bar.textTicketNum!, bar.textChipNum! };
}
