namespace DevServer.Wire;

/// <summary>"move" and "out_home": the moved plane first, then the planes it sent home.</summary>
public sealed class MoveMsg
{
    public List<MoveEventMsg> ret = new();
}
