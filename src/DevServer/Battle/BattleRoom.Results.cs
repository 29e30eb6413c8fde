using System.Globalization;
using DevServer.Resources;
using DevServer.Wire;

namespace DevServer.Battle;

internal sealed partial class BattleRoom
{
    private readonly List<BattleSeat> _finished = new();
    private readonly List<BattleSeat> _escaped = new();
    private ITimer? _linger;

    // A player who brought every plane home has the next place.
    private void Finished(BattleSeat seat)
    {
        _finished.Add(seat);
        Broadcast("plane_end", new StartMsg { uid = seat.Uid });
        Book(seat, _finished.Count);
    }

    // The match is decided: the players still in take the places after the finished ones, in seat order.
    private void Finish()
    {
        _state = RoomState.Over;
        _timer?.Dispose();
        var place = _finished.Count;
        foreach (var seat in _seats.Where(s => s.Rank == 0 && !_escaped.Contains(s)))
            Book(seat, ++place);
        Log("is decided: " + string.Join(", ", _seats.OrderBy(s => s.Rank).Select(s => s.Rank + "=" + s.Uid)));
        _linger = _time.CreateTimer(_ => Expired?.Invoke(this), null, _timing.Linger, Timeout.InfiniteTimeSpan);
    }

    // A player's place is final: the game server books the match for people, once.
    private void Book(BattleSeat seat, int rank)
    {
        if (seat.Rank != 0) return;
        if (seat.Robot)
        {
            seat.Rank = rank;
            return;
        }
        var costs = new List<RewardItem>();
        var gains = new List<RewardItem>();
        if (Kind is { } kind) costs.Add(kind.Fee);
        if (seat.Faces > 0 && _tables.EmojiCost > 0) costs.Add(new RewardItem(_tables.EmojiCostItem, seat.Faces * _tables.EmojiCost));
        gains.AddRange(_tables.Balloons.Where(b => b.Id <= seat.Balloon).Select(b => b.Reward));
        var won = rank == 1;
        if (won && Kind is { } k)
        {
            gains.Add(new RewardItem(BattleTables.CoinId, k.Prize));
            gains.AddRange(k.Rewards);
        }
        _accounts.Settle(new MatchOutcome(seat.Uid, costs, gains, won, seat.CapturesMade, seat.CapturesSuffered,
            _tables.Balloons.Count(b => b.Id <= seat.Balloon)));
        // The result command reads the place without the room's lock: the place shows only once its booking's
        // change entries wait for the player's next reply, so the reply that first gives the place carries them.
        seat.Rank = rank;
        Log("books seat " + seat.Site.ToString(CultureInfo.InvariantCulture) + " in place " + rank + ": costs "
            + string.Join(" ", costs.Select(c => c.Num + "x" + c.Id)) + ", gains " + string.Join(" ", gains.Select(g => g.Num + "x" + g.Id)));
    }

    private void Face(BattleSeat seat, Dictionary<string, string> f)
    {
        if (!SeatNamed(seat, f, "face")) return;
        // Emoji are paid from what the player has left after the match's costs so far.
        var spent = (Kind?.Fee.Id == _tables.EmojiCostItem ? Kind.Fee.Num : 0) + seat.Faces * _tables.EmojiCost;
        if (_tables.EmojiCostItem == BattleTables.CoinId && seat.CoinsAtStart - spent < _tables.EmojiCost)
        {
            Refuse(seat, "face", "not enough coins left for an emoji");
            return;
        }
        seat.Faces++;
        Broadcast("face", new FaceMsg { uid = seat.Uid, faceId = f.GetValueOrDefault("faceId", "") });
    }

    private void Balloon(BattleSeat seat, Dictionary<string, string> f)
    {
        var id = int.TryParse(f.GetValueOrDefault("id"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
        if (Kind is null) Refuse(seat, "balloon", "balloons are for coin matches");
        else if (f.GetValueOrDefault("uid") != seat.Uid) Refuse(seat, "balloon", "it names another player");
        else if (id != seat.Balloon + 1 || _tables.Balloons.All(b => b.Id != id)) Refuse(seat, "balloon " + id, "not the next reward");
        // The day's limit decides whether a match offers balloons at all (the client reads it as the match starts),
        // so the rounds of a match that began under the limit are paid in full.
        else if (seat.BalloonsBefore >= _tables.BalloonsPerDay) Refuse(seat, "balloon " + id, "today's balloons were used up before the match");
        else if (seat.Rank != 0) Refuse(seat, "balloon " + id, "the player's match is booked");
        else seat.Balloon = id;
    }
}
