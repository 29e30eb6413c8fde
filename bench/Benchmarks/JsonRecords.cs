/*
 * Plain field holders that JSON benchmarks fill from reply text, with no logic of their own.
 * Members are public fields, which System.Text.Json skips unless its options include fields. The
 * generic records take the library's own tree type as TAny, so one shape serves each mapper.
 */
namespace Benchmarks;

// Records shaped like the local servers' role record, mail and change-list entry. TAny is the member type that
// carries a raw JSON sub-tree: the mapper's JsonData, Newtonsoft's JToken or System.Text.Json's JsonNode.
public class BenchRole<TAny>
{
    public string? _id;
    public string? sdk;
    public int sid;
    public string? guid;
    public string? name;
    public long time;
    public long login;
    public int lv, exp, vip, vxp, rmb, zb, gb;
    public int step;
    public TAny? power;
    public TAny? payweal;
    public string? battle;
    public int sumlog;
    public string? online;
    public int install;
    public string? icon;
    public int union;
    public int totalMatch, totalWin, killNumber, killed;
    public int bindAward, ExDays, lotteryNum, wcNum, balloonNum, WRA;
    public BenchAddress? address;
    public BenchInvite? inviteFriend;
    /// <summary>
    /// Starts as an empty list, so a reply without this key leaves it empty, while the string and
    /// nested record fields stay null.
    /// </summary>
    public List<int> wcArr = new();
    public Dictionary<string, int> voteFlag = new();
}

public class BenchAddress
{
    public string? firstName;
    public string? lastName;
    public string? phone;
    public string? email;
    public string? address;
}

public class BenchInvite
{
    public int inviteNum;
    public int getGiftNum;
}

public class BenchMail
{
    public string? _id;
    public string? title;
    public string? content;
    public string? uid;
    public double time;
    public string attr = "";
    public List<string> from = new();
    public int type;
    public int status;
    public bool actMail;
    public double stime;
    public double etime;
}

/// <summary>
/// TAny must hold a bare scalar as well as an object: {"t":"add","k":"gb","v":5,"b":1} puts the
/// number 5 in v.
/// </summary>
public class BenchChange<TAny>
{
    public string? t;
    public string? k;
    public TAny? v;
    public TAny? r;
    public int b;
    public string? id;
    public string? _id;
}
