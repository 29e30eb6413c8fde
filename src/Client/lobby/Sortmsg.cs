namespace Client.Lobby;

/// <summary>A window of a ranking board (command 116): the asker's own place (from 0; outside 0-100 unranked) and the rows.</summary>
public class Sortmsg
{
    public int sort;
    public List<SortInfo>? rows;
}
