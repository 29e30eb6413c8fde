namespace DevServer.Wire;

/// <summary>The reply of every command: "err" ("" on success), server "time" in ms, the change list and the payload.</summary>
public sealed class ReplyEnvelope
{
    public string err = "";
    public long time;
    public List<ActCache> cache = new();
    public object? ret = "";
}
