namespace Client.Net.Socket;

/// <summary>The queue server's join answer as the socket test tool reads it.</summary>
public sealed class TestBattleJoin
{
    public Success success = new();

    /// <summary>The fields of the join-success body that the tool follows: the battle id and the battle server's address.</summary>
    public sealed class Success
    {
        public string id = "";
        public string url = "";
        public int port;
    }
}
