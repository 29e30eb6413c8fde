namespace Client.Data;

/// <summary>One row of the "mail" table; fields are the rows' JSON members.</summary>
public class MailRow
{
    public int id;
    public string? title;
    public string? content;
}
