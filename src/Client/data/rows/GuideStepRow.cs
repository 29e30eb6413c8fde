namespace Client.Data;

/// <summary>One row of the "guideStep" table; fields are the rows' JSON members.</summary>
public class GuideStepRow
{
    public int id;
    public int type;
    public string? usePage;
    public string? triggerPage;
    public string? desc;
    public int delay;
    public string? path;
}
