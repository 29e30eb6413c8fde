namespace Client.Data;

/// <summary>One row of the "level" table; fields are the rows' JSON members.</summary>
public class LevelRow
{
    public int id;
    public int exp;
    public int vxp;
    public int hxp;
    public int M12001;
    public int M12002;
}
