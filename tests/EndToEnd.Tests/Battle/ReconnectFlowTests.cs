/*
 * Stops a client in the middle of a coin match and checks that a second one can rejoin it. Both
 * clients use the same data folder and run one after the other, so what the first saved is there
 * for the second. The second is then compared with the server's snapshot, rolls once more, quits,
 * and must find no match record left.
 */
using Client.Battle;
using Client.Lobby;
using Engine;
using static EndToEnd.Tests.Battle.MatchPlay;

namespace EndToEnd.Tests.Battle;

[Collection(LocalServersCollection.Name)]
public class ReconnectFlowTests
{
    private readonly LocalServers _servers;

    public ReconnectFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_coin_match_offers_to_rejoin_it_and_the_board_resumes_from_the_servers_snapshot()
    {
        using var fast = Quick(_servers);
        var dir = Path.Combine(Path.GetTempPath(), "e2e-rejoin-" + Guid.NewGuid().ToString("N"));
        try
        {
            string role;
            using (var first = new GameClient(_servers, dir))
            {
                first.ClickGuestLogin();
                first.CreateRole("Back_Again");
                CoinMatchStart.Start(first, 3);
                var rolls = OwnRolls(first);
                Hurry(first, () => OwnRolls(first) >= rolls + 2, "two own rolls", () => Tap(first, () => TapDice(first)));
                role = first.Game.roleData!._id;
                Assert.NotEqual("", PlayerPrefs.GetString(role + BattleRecord.Url));
            } // the app is gone in the middle of its match; the server plays on for the seat

            // Disposed when the try block ends, before the finally block deletes its folder.
            using var c = new GameClient(_servers, dir);
            c.Until(() => c.TopPage == nameof(BattleReconnectPage), "the offer to rejoin");
            Assert.Equal("0&3&1", c.UI.Top!.param);
            // Eight pieces are two players with four planes each; waiting for them keeps the
            // comparison below from reading a half-filled board.
            Hurry(c, () => c.TopPage == BattlePage.PageName && Board(c).pieceDic.Count == 8, "the rejoined board");
            var b = BattleManager.ins;
            var snapshot = b.battleReconnectMsg!;
            var own = snapshot.user.Values.Single(u => u.uid == role);
            var board = Board(c);
            for (int n = 1; n <= 4; n++)
            {
                var plane = own.plane["plane" + n];
                var piece = board.pieceDic[role + "_plane" + n];
                // For type 0 the position is taken as 0 on both sides, so only the type has to
                // agree there.
                Assert.Equal((plane.type, plane.type == 0 ? 0 : plane.true_address), (piece.currentType, piece.currentType == 0 ? 0 : piece.currentIndex));
            }
            Assert.Equal((3, 1, 2), (b.selfPlayer.Color, b.roomID, b.playerList.Count(p => p is not null)));
            Assert.Equal(new[] { BattlePage.PageName, nameof(MainPage) }, Stack(c).Take(2));

            // Counted anew, because this client has its own log.
            var after = OwnRolls(c);
            Hurry(c, () => OwnRolls(c) > after, "a roll in the rejoined match", () => Tap(c, () => TapDice(c)));
            CoinMatchStart.QuitToReadyPage(c);
            c.PressBack();
            c.Host.RunFrames(10);
            Assert.Equal(nameof(MainPage), c.TopPage); // the match is over: nothing more to rejoin
            Assert.False(PlayerPrefs.HasKey(role + BattleRecord.Url));
        }
        finally
        {
            // A folder that cannot be deleted must not hide the test's own result.
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
