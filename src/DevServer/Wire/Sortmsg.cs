namespace DevServer.Wire;

/// <summary>Reply of command 116: the asker's own place on the board (from 0, -1 when unranked) and a window of rows.</summary>
public sealed class Sortmsg
{
    public int sort;
    public List<SortInfo> rows = new();
}
