namespace Client.Lobby;

/// <summary>One activity or announcement configuration of the platform's configuration list (command 100002).</summary>
public class ActData
{
    public string _id = "";
    /// <summary>1 announcement, 8 activity, 9 activity mail.</summary>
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
    public double STime;
    public double ETime;
    public Dictionary<string, ActItem> items = new();
    public string skin = "";
    public string icon = "";
    public string tips = "";
    public int Offset;
    public string hot = "";
    public string sdk = "";
    public bool StaticAct;
    public string img = "";
    public string content = "";
    /// <summary>An activity mail's attachments.</summary>
    public string item = "";
    public double time;
}
