namespace Client.Battle;

/// <summary>"roll_dice": who rolled what.</summary>
public class RollMsg
{
    public string uid = "";
    /// <summary>The dice, 1 to 6.</summary>
    public int point;
}
