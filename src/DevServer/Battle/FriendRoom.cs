namespace DevServer.Battle;

/// <summary>A friend room on the queue server: a code, up to four members, the first of them the owner.</summary>
internal sealed class FriendRoom(string code)
{
    public const int Capacity = 4;

    public string Code { get; } = code;
    public List<QueuePlayer> Members { get; } = new();
    public QueuePlayer? Owner => Members.Count > 0 ? Members[0] : null;
    public bool Started { get; set; }
}
