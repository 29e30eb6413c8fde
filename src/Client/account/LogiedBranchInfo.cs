namespace Client.Account;

/// <summary>One successful platform login: its branch ("guest" or "fb") and what the platform answered.</summary>
public class LogiedBranchInfo
{
    public string branch = "";
    public UserPlatformInfo info = new();

    public override string ToString() => "{branch: " + branch + ", info: " + info + "}";
}
