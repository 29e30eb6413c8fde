/*
 * Checks how many ad watches a player has left, with the server clock pinned to Now and the limits
 * taken from a replaced base table.
 */
using Client.Core;
using Client.Data;
using Client.Tests.Data;
using Client.Tests.Lobby;

namespace Client.Tests.Ads;

public sealed class WatchRulesTests
{
    private static readonly DateTime Now = new(2026, 3, 11, 15, 30, 0);

    // A turn of 4, not the usual 5: the count follows "adTurnNum".
    [Theory]
    [InlineData(0, 0, 0, 4)]
    [InlineData(1, 0, 0, 3)]
    [InlineData(3, 0, 0, 1)]
    [InlineData(4, 10, 0, 0)]
    [InlineData(4, 10, 1, 0)]
    [InlineData(4, 10, 2, 4)]
    [InlineData(4, 130, 0, 4)]
    [InlineData(5, 10, 0, 3)]
    [InlineData(10, 600, 0, 0)]
    public void The_watches_left_follow_the_turn_size_the_cap_and_the_wait(int watched, int minutesAgo, int hoursOff, int left)
    {
        using var h = new AdsHost();
        // Reading BaseTable inside the using makes the table load while the replaced text is in
        // place; remainTimes runs after that block has ended.
        using (new StaticTexts(new Dictionary<string, string> { ["base"] = "adTurnNum`4|adMaxNum`10|adRefreshTime`7200" }))
            _ = StuffObject<StaticData>.Stuff.BaseTable;
        Single<ServerTime>.Instance.ProtocolInit(LobbyHost.Ms(Now));
        // reduceTime counts in hours against the 7200 s wait: 10 minutes plus 2 hours reaches it,
        // plus 1 hour does not.
        var record = new ADTIme { time = watched, lastTime = LobbyHost.Ms(Now.AddMinutes(-minutesAgo)), reduceTime = hoursOff };
        Assert.Equal(left, record.remainTimes());
    }
}
