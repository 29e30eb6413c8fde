/*
 * Drives the dice page with real requests to the local server, and compares what it shows with the
 * role data the reply leaves behind. The server picks the roll, so the tests read the reached cell
 * from wcArr[0] and derive the expected position, die face and prize from it. Progress comes from
 * lobby.Until, which steps until a condition holds, or from small fixed time steps.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;
using DevServer.Faults;

namespace Client.Tests.Lobby;

/// <summary>The dice board against the local servers: the server's roll is walked, a failed roll blocks nothing.</summary>
[Collection(LocalServerCollection.Name)]
public class DiceFlowTests(LocalServer server)
{
    [Fact]
    public void A_failed_roll_leaves_the_board_free_and_a_roll_walks_to_the_servers_cell_with_its_prize()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        var page = lobby.Open<DicePage>();
        // The new player has a single die, and the refused roll below must not use it up, since
        // the next click rolls with it.
        Assert.Equal(1, page.diceCnt);

        server.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "fault", commandId: 124);
        page.onRollClick();
        lobby.Until(() => lobby.Idle, "the refused roll");
        Assert.False(page.isMoveBall);
        lobby.Engine.Back();

        int cellsBefore = lobby.Game.itemManager.Coin;
        page.onRollClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the walk and its prize");
        int cell = lobby.Game.roleData!.wcArr[0];
        Assert.Equal(cell, page.step);
        // Cells count from 1 and itemLst from 0, so cell 4 is itemLst[3].
        Assert.Equal(page.itemLst[cell - 1].transform.localPosition, page.qiziParent.localPosition);
        var prize = StuffObject<StaticData>.Stuff.WcRewardTable[cell];
        Assert.Equal(prize.num.ToString(), ((SinglePromptItemPage)lobby.Engine.Top!).textNum.text);
        // The token began at the start, so the cell reached equals the die thrown. Single also
        // fails when two faces are on show.
        Assert.Equal(cell, page.diceNums.Select((f, i) => f.activeSelf ? i + 1 : 0).Single(v => v > 0));
        Assert.True(prize.item != ItemManager.CoinId || lobby.Game.itemManager.Coin == cellsBefore + prize.num);

        // A share earns another die; the second roll leaves one face on show, its own.
        lobby.Engine.Back();
        page.onShareClick();
        lobby.Until(() => lobby.Idle && page.diceCnt == 1, "the share counted");
        lobby.Until(() => !page.isMoveBall, "the board free");
        page.onRollClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the second walk");
        Assert.Single(page.diceNums, f => f.activeSelf);
        // The second throw is the distance between the two cells: from 4 to 9 is a 5, whose face
        // is diceNums[4].
        if (lobby.Game.roleData.wcArr[0] is var now and > 0) Assert.True(page.diceNums[now - cell - 1].activeSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    public void Leaving_the_board_during_a_roll_still_tells_its_prize_and_the_next_visit_takes_a_roll(float leaveAfter)
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        var page = lobby.Open<DicePage>();
        page.onRollClick();
        // 0: before the reply; 0.1 s: while the die rolls; 0.7 s: while the token walks.
        if (leaveAfter > 0) lobby.Until(() => lobby.Idle, "the roll's reply");
        // With leaveAfter 0 the loop runs no step and the page is left while the request is still
        // open.
        for (float t = 0; t < leaveAfter; t += 0.05f) lobby.UI.Step(0.05f);
        page.onBackClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the prize told over the lobby");
        int cell = lobby.Game.roleData!.wcArr[0];
        Assert.Equal(StuffObject<StaticData>.Stuff.WcRewardTable[cell].num.ToString(), ((SinglePromptItemPage)lobby.Engine.Top!).textNum.text);
        lobby.Engine.Back();
        lobby.Until(() => !page.isMoveBall, "the board free");

        // The first roll spent the day's die, so a share has to earn another before the page can
        // send again.
        lobby.Open<DicePage>().onShareClick();
        lobby.Until(() => lobby.Idle && page.diceCnt == 1, "a die from the share");
        page.onRollClick();
        // Sent counts from the start of the lobby, so 2 is the first roll plus this one.
        lobby.Until(() => lobby.Sent("/active/worldCruise/submit") == 2, "the second roll sent");
    }
}
