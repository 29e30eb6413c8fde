using System.Text.Json.Nodes;

namespace DevServer.Wire;

/// <summary>The role record as the client reads it (command 102 and "role" change entries).</summary>
public sealed class RoleData
{
    public string _id = "";
    public string sdk = "";
    public int sid;
    public string guid = "";
    public string name = "";
    public long time;
    public long login;
    public int lv = 1;
    public int exp;
    public int vip;
    public int vxp;
    public int rmb;
    public int zb;
    public int gb;
    public int step;
    public JsonNode? power = new JsonObject();
    public JsonNode? payweal = new JsonObject();
    public string battle = "";
    public int sumlog;
    public string online = "";
    public int install;
    public string icon = "1";
    public int union;
    public int totalMatch;
    public int totalWin;
    public int killNumber;
    public int killed;
    public int bindAward;
    public int ExDays;
    public int lotteryNum;
    public int wcNum;
    public int balloonNum;
    public int WRA;
    /// <summary>The exchange's contact details; none until the player has sent them.</summary>
    public ExchangeAdress? address;
    public InviteFriendLog inviteFriend = new();
    public List<int> wcArr = new();
    public Dictionary<string, int> voteFlag = new();
}
