namespace Client.Data;

/// <summary>One row of the "install" table; fields are the rows' JSON members.</summary>
public class InstallRow
{
    public int id;
    public int val;
}
