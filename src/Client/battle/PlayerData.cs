namespace Client.Battle;

/// <summary>One player of the local engine: its seat and four planes. It never travels.</summary>
public class PlayerData
{
    public string uid = "";
    public int site;
    public List<BattlePlaneMsg> planeList = new();
    public int hp = 5;

    public PlayerData()
    {
    }

    public PlayerData(string uid, int site)
    {
        this.uid = uid;
        this.site = site;
        for (var n = 1; n <= 4; n++) planeList.Add(new BattlePlaneMsg { site = n, userSite = site });
    }
}
