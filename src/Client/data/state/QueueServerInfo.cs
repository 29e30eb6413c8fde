namespace Client.Data;

/// <summary>Host and port of the queue server that a battle connects to.</summary>
public class QueueServerInfo
{
    public int port;
    public string url = "";
}
