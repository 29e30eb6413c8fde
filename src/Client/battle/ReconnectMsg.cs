namespace Client.Battle;

/// <summary>"reconnection": the players who came back, by uid.</summary>
public class ReconnectMsg
{
    public Dictionary<string, ReconnectMsgSub> ret = new();
}
