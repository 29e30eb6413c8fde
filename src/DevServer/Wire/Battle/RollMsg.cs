namespace DevServer.Wire;

/// <summary>"roll_dice": who rolled what.</summary>
public sealed class RollMsg
{
    public string uid = "";
    public int point;
}
