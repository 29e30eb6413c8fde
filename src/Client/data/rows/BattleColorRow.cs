namespace Client.Data;

/// <summary>One row of the "battleColor" table; fields are the rows' JSON members.</summary>
public class BattleColorRow
{
    public int id;
    public string? bkg;
    public string? headbkg;
    public string? piece;
    public string? color;
}
