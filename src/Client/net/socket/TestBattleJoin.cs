using Client.Battle;

namespace Client.Net.Socket;

/// <summary>The queue server's join answer as the socket test tool reads it.</summary>
public sealed class TestBattleJoin
{
    public BattleJoinSuccessMsg success = new();
}
