namespace DevServer.Wire;

/// <summary>"reconnection": the players who came back, by uid.</summary>
public sealed class ReconnectMsg
{
    public Dictionary<string, ReconnectMsgSub> ret = new();
}
