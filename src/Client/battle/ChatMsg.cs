namespace Client.Battle;

/// <summary>"chat": a quick-chat phrase by its row id.</summary>
public class ChatMsg
{
    public string uid = "";
    public string chatId = "";
}
