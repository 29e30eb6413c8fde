using DevServer.Hosting;

namespace DevServer.Battle;

/// <summary>What the queue server, the battle server and their rooms share.</summary>
internal sealed class BattleContext(BattleTables tables, BattleTiming timing, TimeProvider time, IBattleAccounts accounts, ServerLog log)
{
    public BattleTables Tables { get; } = tables;
    public BattleTiming Timing { get; } = timing;
    public TimeProvider Time { get; } = time;
    public IBattleAccounts Accounts { get; } = accounts;
    public ServerLog Log { get; } = log;

    /// <summary>Each room's dice; a fixed seed makes a run repeatable.</summary>
    public int? Seed { get; init; }

    private int _rooms;

    public Random NewDice() => Seed is { } seed ? new Random(seed + Interlocked.Increment(ref _rooms)) : new Random();
}
