using System.Text.Json.Nodes;

namespace DevServer.Wire;

/// <summary>One announcement or activity configuration of the platform's configuration list.</summary>
public sealed class ActData
{
    public string _id = "";
    /// <summary>1 announcement, 8 activity, 9 activity mail.</summary>
    public int cid;
    public List<int> sid = new();
    public int sort;
    public string name = "";
    public string desc = "";
    public int status;
    public int AType;
    public int TType;
    public int NDays;
    public double STime;
    public double ETime;
    public Dictionary<string, JsonNode> items = new();
    public string skin = "";
    public string icon = "";
    public string tips = "";
    public int Offset;
    public string hot = "";
    public string sdk = "";
    public bool StaticAct;
    public string img = "";
    public string content = "";
    public string item = "";
    public double time;
}
