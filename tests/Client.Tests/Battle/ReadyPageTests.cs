/*
 * Checks the page where a coin match is chosen: the kinds on offer, the fade between them and the
 * conditions for Play. The first test runs on a local host with a battleTypes table of its own,
 * whose rows come from Kind. The play test signs up a new player on the shared MatchServer,
 * because opening the search first needs the player's card from it.
 */
using Client.Battle;
using Client.Core;
using Engine;

namespace Client.Tests.Battle;

[Collection(MatchServerCollection.Name)]
public class ReadyPageTests(MatchServer server)
{
    private const string Page = "UIEngine.Canvas/PageLayer/BattleReadyPage/";

    [Fact]
    public void Only_coin_kinds_are_offered_and_the_arrows_move_between_them_through_a_fade()
    {
        using var h = new BattleHost();
        // A kind of another type and one above the coin kinds' ids are not offered.
        Resources.Register<TextAsset>("StaticData/battleTypes", _ => new TextAsset("battleTypes", string.Join("|",
            Kind(1, 1, 100, 180), Kind(2, 2, 100, 180), Kind(5, 1, 500, 900), Kind(10000, 1, 100, 180))));
        var page = (BattleReadyPage)h.UI.UI.Forward(nameof(BattleReadyPage));
        h.UI.Step();
        Assert.Equal(new[] { 1, 5 }, page.coinBattleList.Select(r => r.id));
        // The first kind has nothing to its left. The texts come from its row: 180 is the prize
        // and 100 the fee.
        Assert.Equal((false, true, "180", "100"), (page.BtnLeft.activeSelf, page.BtnRight.activeSelf, page.GetCoinText.text, page.consumeText.text));
        Assert.Equal(("item_11001", "item_11003", "2"), (page.consumeImage.sprite!.name, page.rewardImage.sprite!.name, page.rewardText.text));

        h.UI.Driver.Click(Page + BattleReadyPage.RightPath);
        // The second click lands during the fade and must not move past the last kind.
        // SelectModelID is already 5 while the texts still show the first kind; they have changed
        // by 0.25 s, and the page is opaque again by 0.55 s.
        h.UI.Host.RunFor(0.1f);
        h.UI.Driver.Click(Page + BattleReadyPage.RightPath);
        Assert.Equal(("180", 5), (page.GetCoinText.text, page.SelectModelID));
        h.UI.Host.RunFor(0.15f);
        Assert.Equal(("900", "500", true, false), (page.GetCoinText.text, page.consumeText.text, page.BtnLeft.activeSelf, page.BtnRight.activeSelf));
        h.UI.Host.RunFor(0.3f);
        Assert.Equal(1f, page.canvasGroup.alpha);

        // A new visit starts again from the first kind and yellow.
        h.UI.Driver.Click(Page + BattleReadyPage.ColorPath(4));
        Assert.Equal(4, page.SelectColorID);
        h.UI.UI.Back();
        h.UI.UI.Forward(nameof(BattleReadyPage));
        Assert.Equal((1, 1, true), (page.SelectModelID, page.SelectColorID, page.yelllowToggle.isOn));
    }

    /// <summary>
    /// Builds one table row: the id, a backtick, then the JSON. Kind(5, 1, 500, 900) has 500 both
    /// as the price in sub and as the first coin entry, with 900 as the second.
    /// </summary>
    private static string Kind(int id, int type, int fee, int prize) =>
        id + "`{\"id\":" + id + ",\"type\":" + type + ",\"pnum\":2,\"sub\":{\"id\":11001,\"num\":" + fee + "},\"coin\":[" + fee + "," + prize
        + "],\"reward\":[{\"id\":11003,\"num\":2}]}";

    /// <summary>
    /// The first kind costs 100, so 100 coins just pay for it and 99 fall one short.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void Play_asks_for_the_players_card_once_and_opens_the_search_only_when_the_fee_can_be_paid(int coins, bool opens)
    {
        using var h = new OnlineHost(server);
        h.NewPlayer();
        h.Info.itemManager.Init(new List<Client.Data.ItemInfo> { new() { id = 11001, _id = "c", val = coins } });
        var page = (BattleReadyPage)h.UI.UI.Forward(nameof(BattleReadyPage));
        // The overlay would swallow the clicks below. The pattern also accepts null, for an
        // overlay that does not exist.
        h.Until(() => h.UI.UI.GetControl<Client.UI.NetworkBlockFloating>() is not { Active: true }, "the sign-up's wait to end");
        Assert.Equal(opens ? Color.white : Color.gray, page.BtnPlayImage.color);
        Assert.Equal(opens ? Color.white : BattleReadyPage.ShortColor, page.consumeText.color);

        h.UI.Driver.Click(Page + BattleReadyPage.ColorPath(3));
        h.UI.Driver.Click(Page + BattleReadyPage.PlayPath);
        // The wait overlay takes taps while the card is asked for; a second play that reaches the page still starts nothing.
        page.BtnPlay();
        if (opens) h.Until(() => h.UI.UI.Top is BattleSearchPage, "the search page");
        else h.For(0.3);
        // Play was triggered twice, yet the log may hold one card request, or none when the fee is
        // short.
        var cards = h.UI.Log.Texts().Count(t => t.StartsWith("[SEND] ", StringComparison.Ordinal) && t.Contains("/getter/role/simple", StringComparison.Ordinal));
        Assert.Equal(opens ? 1 : 0, cards);
        Assert.Equal(opens ? nameof(BattleSearchPage) : nameof(BattleReadyPage), h.UI.UI.Top!.name);
        // The parameter is the colour clicked, 3, then the selected kind, 1.
        if (opens) Assert.Equal("3&1", h.UI.UI.Top.param);
        Assert.False(page.IsEnterBattle);
    }
}
