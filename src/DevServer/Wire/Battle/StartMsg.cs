namespace DevServer.Wire;

/// <summary>"start", "plane_end", "someone_escape": a player by uid.</summary>
public sealed class StartMsg
{
    public string uid = "";
}
