namespace Client.Battle;

/// <summary>One returning player of a <see cref="ReconnectMsg"/>.</summary>
public class ReconnectMsgSub
{
    public int site;
    public int disconnectTime;
}
