namespace DevServer.Wire;

/// <summary>"chat": a quick-chat row id.</summary>
public sealed class ChatMsg
{
    public string uid = "";
    public string chatId = "";
}
