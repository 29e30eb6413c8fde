namespace Client.Battle;

/// <summary>Declared beside <see cref="OffLineMsg"/> with the same fields; no event uses it.</summary>
public class OfflineMsg
{
    public string uid = "";
    public int disconnectTime;
}
