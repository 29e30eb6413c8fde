namespace Client.Lobby;

/// <summary>One activity or announcement configuration of the platform's configuration list (command 100002).</summary>
public class ActData
{
    /// <summary>An activity mail's id and the id of the activity record that marks it taken.</summary>
    public string _id = "";
    /// <summary>1 announcement, 8 activity, 9 activity mail; other kinds are ignored.</summary>
    public int cid;
    public List<int> sid = new();
    /// <summary>For an announcement, the language index it is written in.</summary>
    public int sort;
    public string name = "";
    public string desc = "";
    public int status;
    public int AType;
    /// <summary>2: <see cref="STime"/> and <see cref="ETime"/> arrive as day counts from the role's creation day.</summary>
    public int TType;
    public int NDays;
    /// <summary>The window, server-clock milliseconds once the lobby has read the list.</summary>
    public double STime;
    public double ETime;
    public Dictionary<string, ActItem> items = new();
    public string skin = "";
    public string icon = "";
    public string tips = "";
    public int Offset;
    public string hot = "";
    public string sdk = "";
    /// <summary>True for a record made from the Active table.</summary>
    public bool StaticAct;
    public string img = "";
    /// <summary>An announcement's text; an activity mail's body.</summary>
    public string content = "";
    /// <summary>An activity mail's attachments, in the mail attachment format.</summary>
    public string item = "";
    /// <summary>An activity mail's time, server-clock milliseconds.</summary>
    public double time;

    /// <summary>A field-by-field copy; the goals are shared, nothing here changes them.</summary>
    public ActData Clone()
    {
        var copy = (ActData)MemberwiseClone();
        copy.sid = new List<int>(sid);
        copy.items = new Dictionary<string, ActItem>(items);
        return copy;
    }
}
