namespace DevServer.Wire;

/// <summary>The day's ad-watch record inside a daily record.</summary>
public sealed class ADTIme
{
    public long lastTime;
    public int time;
    public int reduceTime;
}
