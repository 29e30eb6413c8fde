namespace Client.Account;

/// <summary>One head icon on offer: a row id of the head portrait table (0 stands for the Facebook picture) and its sprite.</summary>
public class RoleHeadIcon
{
    public int index;
    public string icon = "";
}
