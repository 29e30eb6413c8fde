namespace DevServer.Wire;

/// <summary>Invitation counters of a role.</summary>
public sealed class InviteFriendLog
{
    public int inviteNum;
    public int getGiftNum;
}
