namespace Client.Battle;

/// <summary>A player named by uid: "start" (first on turn), "plane_end", "someone_escape", the local "roundOver".</summary>
public class StartMsg
{
    public string uid = "";
}
