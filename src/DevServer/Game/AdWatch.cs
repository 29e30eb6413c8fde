using DevServer.Resources;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>Where today's video watching stands for a role: watches so far and whether a finished turn's wait still runs.</summary>
internal readonly record struct AdWatch(ADTIme? Record, AdValues Rules, long Now)
{
    public int Watched => Record?.time ?? 0;

    /// <summary>The watches so far fill whole turns (none yet counts as a fresh turn).</summary>
    public bool TurnComplete => Rules.TurnSize > 0 && Watched % Rules.TurnSize == 0;

    /// <summary>The wait after the last full turn runs now.</summary>
    public bool Waiting => Record is { } r && Watched > 0 && TurnComplete && WaitEnd(r) > Now;

    public bool DayCapReached => Watched >= Rules.MaxPerDay;

    private long WaitEnd(ADTIme r) => r.lastTime + Rules.RefreshSeconds * 1000L - r.reduceTime * 3_600_000L;
}
