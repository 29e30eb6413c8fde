using Client.Ads;
using Client.Lobby;
using Client.Store;
using Engine.UI;

namespace Client.Tests.Lobby;

/// <summary>
/// The coin, ticket and chip pills of the lobby, the store and the watch page show every digit of a count on one line inside
/// the pill, however long a player has been saving: the font shrinks, the number is never cut.
/// </summary>
public class CountFitTests
{
    [Theory]
    [InlineData("main", 999_999)]
    [InlineData("main", 123_456_789)]
    [InlineData("main", int.MaxValue)]
    [InlineData("store", 999_999)]
    [InlineData("store", int.MaxValue)]
    [InlineData("watch", 999_999)]
    [InlineData("watch", 1_234_567_890)]
    public void A_count_shows_every_digit_inside_its_pill(string place, int count)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        lobby.Items(coins: count, tickets: count, chips: count);
        MainPage.hasShowAnnounce = true;
        var main = lobby.Open<MainPage>();
        Text[] labels = place switch
        {
            "main" => [main.textGoldNum!, main.textTicketNum!, main.textChipNum!],
            "store" => lobby.Open<StorePage>() is var store ? [store.textGoldNum, store.textTicketNum, store.textChipNum] : [],
            _ => [lobby.Open<ADWatchPage>().textGoldNum],
        };
        lobby.Step(2);
        string digits = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var label in labels)
        {
            Assert.Equal(digits, label.text);
            Assert.True(label.preferredWidth <= label.rectTransform.rect.width, $"{digits} overflows its pill in the {place} page at {label.fontSize}");
            if (count < 1_000_000) Assert.Equal(place == "watch" ? ADWatchPageTemplate.GoldFontSize : LobbyCounts.CountFontSize, label.fontSize);
        }
    }
}
