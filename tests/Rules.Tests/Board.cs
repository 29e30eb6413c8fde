namespace Rules.Tests;

/// <summary>Builds matches with planes put where a case needs them.</summary>
internal static class Board
{
    /// <summary>A match of <paramref name="seats"/> ("1,3"), the given seat on turn, planes placed by "seat.plane=position" (h = home, 56 finishes).</summary>
    public static Match Of(string seats, int onTurn, params string[] planes)
    {
        var m = new Match(seats.Split(',').Select(int.Parse), SafeCells.Standard, onTurn);
        foreach (var p in planes)
        {
            var (plane, at) = (p[..p.IndexOf('=')], p[(p.IndexOf('=') + 1)..]);
            var seat = int.Parse(plane[..1]);
            var n = int.Parse(plane[2..]);
            if (at == "h") { m.Place(seat, n, PlaneType.Home, 0); continue; }
            var pos = int.Parse(at);
            m.Place(seat, n, Track.TypeAt(pos), pos);
        }
        return m;
    }

    /// <summary>Every plane of the seat finished but those listed.</summary>
    public static string[] AllFinishedBut(int seat, params string[] others) =>
        Enumerable.Range(1, 4).Select(n => seat + "." + n + "=56")
            .Where(p => !others.Any(o => o.StartsWith(p[..3], StringComparison.Ordinal)))
            .Concat(others).ToArray();
}
