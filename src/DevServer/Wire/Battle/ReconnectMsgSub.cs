namespace DevServer.Wire;

/// <summary>One returning player of a <see cref="ReconnectMsg"/>.</summary>
public sealed class ReconnectMsgSub
{
    public int site;
    public int disconnectTime;
}
