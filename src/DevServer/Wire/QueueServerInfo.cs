namespace DevServer.Wire;

/// <summary>Host and port of the queue server the battle connects to.</summary>
public sealed class QueueServerInfo
{
    public int port;
    public string url = "";
}
