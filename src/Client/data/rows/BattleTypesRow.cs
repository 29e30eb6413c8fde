namespace Client.Data;

/// <summary>One row of the "battleTypes" table; fields are the rows' JSON members.</summary>
public class BattleTypesRow
{
    public int id;
    public int record;
    public int days;
    public int type;
    public string? name;
    public int pnum;
    public Dummy188? sub;
    public List<int>? coin;
    public List<Dummy187>? reward;
}

/// <summary>Element of <see cref="BattleTypesRow.sub"/>.</summary>
public class Dummy188
{
    public int id;
    public int num;
}

/// <summary>Element of <see cref="BattleTypesRow.reward"/>.</summary>
public class Dummy187
{
    public int id;
    public int num;
}
