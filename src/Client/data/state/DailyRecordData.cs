namespace Client.Data;

/// <summary>One server-clock day's counters of the player, as the server sends them.</summary>
public class DailyRecordData
{
    public string _id = "";
    /// <summary>1 for a record the client starts itself.</summary>
    public int login;
    public string uid = "";
    /// <summary>Day index yyyymmdd.</summary>
    public int time;
    public ADTIme? adTime;
    public int gladTime;
    /// <summary>Local matches played.</summary>
    public int offlineBattle;
    public int lotAd;
    public int wcShare;
    public int wcAd;
    /// <summary>Matches played.</summary>
    public int battle;
    public int wcUse;
    /// <summary>Balloons claimed.</summary>
    public int balloon;
}
