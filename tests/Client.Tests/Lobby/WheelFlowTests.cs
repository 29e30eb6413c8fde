/*
 * Spins the lucky wheel once and checks that the prompt, the player's items and the resting angle
 * agree on one prize. The server draws that prize, so nothing is expected beforehand: the item
 * counts and the allowance are noted first, and the prize is looked up after the spin through
 * page.saveIndex.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;

namespace Client.Tests.Lobby;

/// <summary>The lucky wheel against the local servers: the prize shown is the prize paid.</summary>
[Collection(LocalServerCollection.Name)]
public class WheelFlowTests(LocalServer server)
{
    [Fact]
    public void A_spin_turns_to_the_prize_the_server_drew_and_paid()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        var page = lobby.Open<TurnLotteryPage>();
        var items = lobby.Game.itemManager;
        var before = new[] { 11001, 11002, 11003 }.ToDictionary(id => id, items.GetItemCount);
        int max = WheelRules.Allowance(role);

        page.BtnTurn();
        lobby.Until(() => page.IsSpinning, "the wheel turning");
        // Runs 0.2 seconds past the spin's length in small steps, so the turn has ended and the
        // prompt is on top.
        for (float t = 0; t < TurnLotteryPage.SpinSeconds + 0.2f; t += 0.05f) lobby.UI.Step(0.05f);
        var prompt = Assert.IsType<SinglePromptItemPage>(lobby.Engine.Top);

        var prize = StuffObject<StaticData>.Stuff.LotteryAwardTable.GetRowAtIndex(page.saveIndex);
        Assert.Equal(prize.num.ToString(), prompt.textNum.text);
        int spinsAfter = items.GetPower(WheelRules.SpinItem, role)!.val;
        // A prize of spins goes onto the same count the spin was taken from: an allowance of 3 and
        // a prize of 2 would leave 4.
        if (prize.key == WheelRules.SpinItem) Assert.Equal(max - 1 + prize.num, spinsAfter);
        else
        {
            Assert.Equal(before[prize.key] + prize.num, items.GetItemCount(prize.key));
            Assert.Equal(max - 1, spinsAfter);
        }

        // The prompt closed, the page shows the spins left; the wheel stays on the prize.
        lobby.Engine.Back();
        Assert.Same(page, lobby.Engine.Top);
        Assert.Equal(Localization.Format("DZ_EVENT_SPIN_5", spinsAfter.ToString(), max.ToString()), page.remainTimesText.text);
        Assert.Equal(WheelRules.RestAngle(page.saveIndex), page.RotationBKGObj.transform.localEulerAngles.z);
    }
}
