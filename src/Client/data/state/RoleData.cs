namespace Client.Data;

/// <summary>The selected role as the server sends it (command 102); changed only by change lists.</summary>
public class RoleData
{
    public string _id = "";
    public string sdk = "";
    /// <summary>Game server id.</summary>
    public int sid;
    public string guid = "";
    public string name = "";
    /// <summary>Creation time, server-clock milliseconds.</summary>
    public long time;
    /// <summary>Last login time.</summary>
    public long login;
    /// <summary>Level; its row of the level table gives the power items' caps.</summary>
    public int lv;
    public int exp;
    public int vip;
    public int vxp;
    public int rmb;
    public int zb;
    public int gb;
    /// <summary>Tutorial steps done.</summary>
    public int step;
    public JsonData? power;
    public JsonData? payweal;
    public string battle = "";
    public int sumlog;
    public string online = "";
    public int install;
    /// <summary>Head portrait id, or a picture address.</summary>
    public string icon = "";
    /// <summary>Alliance id.</summary>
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
    /// <summary>Weekly rank reward date, yyyymmdd; 0 when unset.</summary>
    public int WRA;
    /// <summary>Delivery address of the exchange shop; none until the player gave one.</summary>
    public ExchangeAdress? address;
    public InviteFriendLog? inviteFriend;
    /// <summary>Entry 0 the dice-board cell, entry 1 the laps completed.</summary>
    public List<int> wcArr = new();
    /// <summary>Vote id text → mark; an entry means that vote is done.</summary>
    public Dictionary<string, int> voteFlag = new();

    /// <summary>The head portrait id, "1" when none is set.</summary>
    public string Icon => string.IsNullOrEmpty(icon) ? "1" : icon;
}
