namespace Client.Battle;

/// <summary>"move" and "out_home": the moved plane first, then every plane it sent home.</summary>
public class MoveMsg
{
    public List<MoveEventMsg> ret = new();
}
