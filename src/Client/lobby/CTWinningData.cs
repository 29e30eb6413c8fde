namespace Client.Lobby;

/// <summary>The winner of one treasure draw (command 132 answers a list of them).</summary>
public class CTWinningData
{
    public string uid = "";
    public int key;
    public int time;
    public string name = "";
}
