namespace Client.Battle;

/// <summary>One plane's new place inside a <see cref="MoveMsg"/>.</summary>
public class MoveEventMsg
{
    public string uid = "";
    /// <summary>The new track position, 0 to 56.</summary>
    public int p;
    /// <summary>The new state: 0 home, 1 ring, 2 home column, 3 finished.</summary>
    public int type;
    /// <summary>"plane" and the plane number 1 to 4.</summary>
    public string planeId = "";
}
