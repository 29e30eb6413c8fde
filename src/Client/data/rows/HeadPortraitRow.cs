namespace Client.Data;

/// <summary>One row of the "headPortrait" table; fields are the rows' JSON members.</summary>
public class HeadPortraitRow
{
    public int id;
    public string? logo;
}
