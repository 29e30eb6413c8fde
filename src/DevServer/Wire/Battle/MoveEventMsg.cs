namespace DevServer.Wire;

/// <summary>One plane's new place in a <see cref="MoveMsg"/>.</summary>
public sealed class MoveEventMsg
{
    public string uid = "";
    public int p;
    public int type;
    public string planeId = "";
}
