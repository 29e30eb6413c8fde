/*
 * Checks the page of a two-player match: eight planes, four for each player, panels at places 0
 * and 2, and a plane brought out by a tap, which waits a second for the dice to stop.
 */
using Client.Battle;
using Engine;

namespace Client.Tests.Battle;

public class MatchPageTests
{
    [Fact]
    public void The_page_builds_the_match_with_both_players_and_their_planes_at_home()
    {
        using var h = new MatchPageHost(6);
        Assert.Equal(56, h.Page.maxPoint);
        Assert.Equal(8, h.Page.pieceDic.Count);
        Assert.True(h.Page.playerInfoPanel[0].gameObject.activeSelf);
        Assert.False(h.Page.playerInfoPanel[1].gameObject.activeSelf);
        Assert.True(h.Page.playerInfoPanel[2].gameObject.activeSelf);
        h.TapDice();
        Assert.True(h.Battle.IsRollAniming);
        h.For(1f);
        Assert.False(h.Battle.IsRollAniming);
        Assert.True(h.Own(1).IsCanClick);
        h.TapPiece(2);
        h.For(0.5f);
        Assert.Equal(1, h.Own(2).currentType);
    }
}
