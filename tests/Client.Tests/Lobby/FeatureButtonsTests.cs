/*
 * Clicks a feature's button on the main page through the input driver and checks by name which
 * page lands on top, so a button path that no longer matches the page's layout fails as well.
 */
using Client.Lobby;

namespace Client.Tests.Lobby;

/// <summary>The main page's buttons of the lobby's features open their pages.</summary>
public class FeatureButtonsTests
{
    private const string Main = "UIEngine.Canvas/PageLayer/MainPage/";

    [Theory]
    [InlineData(MainPage.InvitePath, nameof(InvitePage))]
    [InlineData(MainPage.DicePath, nameof(DicePage))]
    [InlineData(MainPage.WheelPath, nameof(TurnLotteryPage))]
    [InlineData(MainPage.TreasurePath, nameof(CrazyTreasurePage))]
    public void A_feature_button_opens_its_page(string button, string page)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        // The day's announcement was seen already.
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        // Requests of the opening page can put up a floating that blocks input, and a click during
        // that time would not reach the button.
        lobby.Until(() => lobby.Engine.GetControl("NetworkBlockFloating") is not { Active: true }, "input free");
        lobby.Driver.Click(Main + button);
        Assert.Equal(page, lobby.Engine.Top!.name);
    }
}
