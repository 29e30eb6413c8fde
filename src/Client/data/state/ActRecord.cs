namespace Client.Data;

/// <summary>The progress of one activity: values by name.</summary>
public class ActRecord
{
    public string id = "";
    public Dictionary<string, int> val = new();
}
