namespace Client.Data;

/// <summary>Invitation counters of the role record.</summary>
public class InviteFriendLog
{
    /// <summary>Friends invited.</summary>
    public int inviteNum;
    /// <summary>Invitation rewards taken.</summary>
    public int getGiftNum;
}
