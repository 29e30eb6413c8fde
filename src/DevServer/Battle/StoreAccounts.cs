/*
 * Gives the match code its view of player records: it checks a login token, builds a MatchPlayer
 * snapshot, tests an item holding and books a finished match. Each public method takes the store's
 * Gate before it touches sessions or state, and Card relies on its caller holding it. Settle
 * records its changes in player.pending, where they wait until a game command that delivers
 * pending changes puts them in its reply.
 */
using System.Globalization;
using DevServer.Game;
using DevServer.Hosting;
using DevServer.Resources;
using DevServer.State;

namespace DevServer.Battle;

/// <summary>The match servers' accounts on the state store: changes are made under its lock and saved at once.</summary>
internal sealed class StoreAccounts(ServerContext server) : IBattleAccounts
{
    /// <summary>
    /// The token has three parts, sid|uid|cookie, and they must agree: "3|u7|c" passes only if
    /// cookie c belongs to a session with Sid 3 and that account's player there has _id "u7".
    /// Otherwise the result is null.
    /// </summary>
    public MatchPlayer? Authenticate(string token)
    {
        var parts = token.Split('|');
        // NumberStyles.None takes digits only, so a sign or a space in the server id refuses the
        // token.
        if (parts.Length != 3 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var sid)) return null;
        lock (server.Store.Gate)
        {
            var session = server.Sessions.FindCookie(parts[2]);
            if (session is null || session.Sid != sid) return null;
            var player = server.Store.State.FindPlayer(session.Guid, sid);
            return player is not null && player.role._id == parts[1] ? Card(player) : null;
        }
    }

    public MatchPlayer? Find(string uid)
    {
        lock (server.Store.Gate)
            return server.Store.State.players.GetValueOrDefault(uid) is { } p ? Card(p) : null;
    }

    /// <summary>
    /// Adds up the entries that share the item id, so stacks of 3 and 4 cover a Num of 7; an
    /// unknown uid gives false.
    /// </summary>
    public bool Has(string uid, RewardItem item)
    {
        lock (server.Store.Gate)
            return server.Store.State.players.GetValueOrDefault(uid) is { } p
                && p.items.Values.Where(i => i.id == item.Id).Sum(i => i.val) >= item.Num;
    }

    public void Settle(MatchOutcome outcome)
    {
        lock (server.Store.Gate)
        {
            if (server.Store.State.players.GetValueOrDefault(outcome.Uid) is not { } player) return;
            var dirty = false;
            var changes = new ChangeSet(player, server.Tables, server.NowMs, player.pending, () => dirty = true);
            // Costs are taken before gains are added, so this match's winnings cannot pay them,
            // and each is capped at ItemCount: a cost of 50 against a count of 30 takes 30.
            foreach (var cost in outcome.Costs.Where(c => c.Num > 0))
                changes.SubItem(cost.Id, Math.Min(cost.Num, changes.ItemCount(cost.Id)));
            foreach (var gain in outcome.Gains.Where(g => g.Num > 0))
                changes.AddItem(gain.Id, gain.Num);
            changes.AddDaily("battle", 1);
            if (outcome.BalloonsClaimed > 0) changes.AddDaily("balloon", outcome.BalloonsClaimed);
            changes.AddRole("totalMatch", 1);
            if (outcome.Won)
            {
                changes.AddRole("totalWin", 1);
                WeeklyBoard.AddWin(player, server.NowMs);
                server.Boards.Changed();
            }
            if (outcome.CapturesMade > 0) changes.AddRole("killNumber", outcome.CapturesMade);
            if (outcome.CapturesSuffered > 0) changes.AddRole("killed", outcome.CapturesSuffered);
            if (dirty) server.Store.Save();
        }
    }

    private MatchPlayer Card(PlayerRecord p)
    {
        var today = p.daily.GetValueOrDefault(Util.DayIndex.Of(server.NowMs).ToString(CultureInfo.InvariantCulture));
        return new MatchPlayer(p.role._id, p.role.name, string.IsNullOrEmpty(p.role.icon) ? "1" : p.role.icon, p.role.union,
            p.items.Values.Where(i => i.id == BattleTables.CoinId).Sum(i => i.val), today?.balloon ?? 0);
    }
}
