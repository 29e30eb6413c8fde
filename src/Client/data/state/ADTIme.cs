namespace Client.Data;

/// <summary>The day's ad-watch record inside a daily record; absent until the day's first watch.</summary>
public partial class ADTIme
{
    /// <summary>Server time of the last watch, milliseconds.</summary>
    public long lastTime;
    /// <summary>Watches today.</summary>
    public int time;
    /// <summary>Hours taken off the current turn's wait.</summary>
    public int reduceTime;
}
