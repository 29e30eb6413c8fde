/*
 * A plain record of public fields; its strings and list start empty rather than null, its numbers
 * at 0.
 */
namespace Client.Lobby;

/// <summary>The announcement part of a configuration record.</summary>
public class AnnounceData
{
    public string _id = "";
    public int cid;
    public string sdk = "";
    public List<int> sid = new();
    public int sort;
    public string name = "";
    public int TType;
    public int status;
    public string hot = "";
    public string img = "";
    public string content = "";
}
