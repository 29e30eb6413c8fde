namespace Client.Data;

/// <summary>One row of the "inviteGift" table; fields are the rows' JSON members.</summary>
public class InviteGiftRow
{
    public int id;
    public List<Dummy5>? item;
}

/// <summary>Element of <see cref="InviteGiftRow.item"/>.</summary>
public class Dummy5
{
    public int id;
    public int num;
    public int val;
}
