namespace DevServer.Wire;

/// <summary>One day's counters of a role (command 104 and "daily" change entries).</summary>
public sealed class DailyRecordData
{
    public string _id = "";
    public int login;
    public string uid = "";
    /// <summary>Day index yyyymmdd on the UTC+8 wall clock.</summary>
    public int time;
    /// <summary>The day's ad watches; null until the first one, which the client tells apart from a fresh record.</summary>
    public ADTIme? adTime;
    public int gladTime;
    public int offlineBattle;
    public int lotAd;
    public int wcShare;
    public int wcAd;
    public int battle;
    public int wcUse;
    public int balloon;
}
