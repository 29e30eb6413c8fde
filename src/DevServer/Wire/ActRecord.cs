namespace DevServer.Wire;

/// <summary>Progress of one activity (command 105 and "active" change entries).</summary>
public sealed class ActRecord
{
    public string id = "";
    public Dictionary<string, int> val = new();
}
