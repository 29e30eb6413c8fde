/*
 * Checks that JSON in the server's wire format survives the whole route: JsonMapper turns a reply
 * into Reply, its cache list goes to GameInfo.UpdateData, and the four stores are then read back.
 * The role, day and activity data are also parsed or built as at login, so field names and number
 * types are tested together with the entries. The second test starts with no day record and checks
 * the one the client creates for itself.
 */
using Client.Data;

namespace Client.Tests.State;

/// <summary>Replies written the way the local game server writes them, applied as the HTTP layer hands them over.</summary>
public sealed class ServerEntriesTests : IDisposable
{
    private const long Noon = 1767240000000; // 2026-01-01 12:00 (UTC+8)
    private readonly StateHost _h = new(new DateTime(2026, 1, 1, 12, 0, 0));

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The public field names match the top-level keys of the JSON, which is how the mapper fills
    /// them. The tests read cache; the other fields let a complete reply be parsed.
    /// </summary>
    private sealed class Reply
    {
        public string err = "";
        public long time = 0;
        public List<ActCache> cache = new();
        public JsonData? ret = null;
    }

    // Command 102's role record as the server serialises a fresh role.
    private const string RoleJson = """
        {"_id":"r1","sdk":"guest","sid":1,"guid":"g1","name":"Ann","time":1767200000000,"login":1767240000000,"lv":1,"exp":0,"vip":0,"vxp":0,"rmb":0,"zb":0,"gb":10,"step":0,"power":{},"payweal":{},"battle":"","sumlog":0,"online":"","install":0,"icon":"1","union":0,"totalMatch":0,"totalWin":0,"killNumber":0,"killed":0,"bindAward":0,"ExDays":0,"lotteryNum":0,"wcNum":0,"balloonNum":0,"WRA":0,"address":{"firstName":"","lastName":"","phone":"","email":"","address":""},"inviteFriend":{"inviteNum":0,"getGiftNum":0},"wcArr":[],"voteFlag":{}}
        """;

    /// <summary>
    /// The entries build on one another, so their order matters: an item is inserted before its
    /// count changes, and act9 before its score. Role and day entries carry v as a delta, item and
    /// activity entries carry r as the result. Unused keys are sent as empty strings, not left out.
    /// </summary>
    private const string ReplyJson = """
        {"err":"","time":1767240000000,"cache":[
        {"t":"add","k":"gb","v":5,"b":1,"id":"","_id":""},
        {"t":"sub","k":"gb","v":2,"b":1,"id":"","_id":""},
        {"t":"set","k":"name","v":"Zed","b":1,"id":"","_id":""},
        {"t":"add","k":"inviteFriend.inviteNum","v":1,"b":1,"id":"","_id":""},
        {"t":"set","k":"voteFlag.7","v":1,"b":1,"id":"","_id":""},
        {"t":"insert","k":"","r":{"id":11001,"_id":"i1","uid":"r1","val":100,"bag":2,"ums":0},"b":2,"id":"11001","_id":"i1"},
        {"t":"add","k":"val","r":130,"b":2,"id":"11001","_id":"i1"},
        {"t":"insert","k":"","r":{"id":11003,"_id":"i2","uid":"r1","val":7,"bag":2,"ums":0},"b":2,"id":"11003","_id":"i2"},
        {"t":"sub","k":"val","r":0,"b":2,"id":"11003","_id":"i2"},
        {"t":"insert","k":"","r":{"id":12001,"_id":"i3","uid":"r1","val":1,"bag":2,"ums":0},"b":2,"id":"12001","_id":"i3"},
        {"t":"set","k":"val","r":0,"b":2,"id":"12001","_id":"i3"},
        {"t":"set","k":"ums","r":1767240000000,"b":2,"id":"12001","_id":"i3"},
        {"t":"add","k":"battle","v":1,"b":3,"id":"","_id":""},
        {"t":"set","k":"adTime.lastTime","v":1767240000000,"b":3,"id":"","_id":""},
        {"t":"insert","k":"","r":{"id":"act9","val":{"score":3}},"b":4,"id":"act9","_id":""},
        {"t":"add","k":"val.score","r":4,"b":4,"id":"act9","_id":""},
        {"t":"add","k":"bonus","r":1,"b":4,"id":"act9","_id":""}
        ],"ret":0}
        """;

    [Fact]
    public void Every_entry_the_server_writes_applies()
    {
        var info = _h.Info;
        info.roleData = JsonMapper.Instance.ToObject<RoleData>(RoleJson);
        info.itemManager.Init(new List<ItemInfo>());
        // The key 20260101 is the host's current date, so Today should find this record instead of
        // starting another. It begins with battle 2, to which the reply adds 1.
        info.dailyManager.Init(JsonMapper.Instance.ToObject<Dictionary<string, DailyRecordData>>(
            """{"20260101":{"_id":"d1","login":1,"uid":"r1","time":20260101,"adTime":{"lastTime":0,"time":0,"reduceTime":0},"gladTime":0,"offlineBattle":0,"lotAd":0,"wcShare":0,"wcAd":0,"battle":2,"wcUse":0,"balloon":0}}"""));
        info.actRecordManager.Init(new Dictionary<string, ActRecord>());
        int raised = 0;
        info.dataUpdated += () => raised++;

        var reply = JsonMapper.Instance.ToObject<Reply>(ReplyJson)!;
        info.UpdateData(reply.cache);

        // Skipped entries do not throw but log an error, so an empty error list is what shows that
        // each entry was accepted.
        Assert.Empty(_h.Errors);
        Assert.Equal(1, raised);
        var role = info.roleData!;
        // gb starts at 10, gains 5 and loses 2, giving 13. The dotted key inviteFriend.inviteNum
        // reaches into a nested object, and voteFlag.7 creates a key that the role did not have.
        Assert.Equal((13, "Zed", 1, 1), (role.gb, role.name, role.inviteFriend!.inviteNum, role.voteFlag["7"]));
        Assert.Equal((130, 0, 0), (info.itemManager.Coin, info.itemManager.Card, info.itemManager.GetItemCount(12001)));
        // i2 is gone because sub brought it to 0, while i3 stays with a count of 0 because set was
        // used. A client that treated the two alike would lose the item whose ums is set by the
        // next entry.
        Assert.Equal(["i1", "i3"], info.itemManager.instanceIdDic.Keys);
        Assert.Equal(Noon, info.itemManager.instanceIdDic["i3"].ums);
        var today = info.dailyManager.Today!;
        // The _id "d1" proves that the entries went into the parsed record and not into a freshly
        // started day.
        Assert.Equal((3, Noon, "d1"), (today.battle, today.adTime!.lastTime, today._id));
        // score is 4, the r value, and not 3 plus 4. bonus was absent from the inserted record and
        // is created by its bare key.
        Assert.Equal(new Dictionary<string, int> { ["score"] = 4, ["bonus"] = 1 }, info.actRecordManager.getRecord("act9")!.val);
    }

    /// <summary>
    /// An add entry needs a day record to count into. With an empty dictionary, Today supplies one
    /// dated 20260101 with login 1, so offlineBattle goes from 0 to 1 and the entry is not skipped.
    /// </summary>
    [Fact]
    public void A_day_the_server_starts_matches_the_one_the_client_starts()
    {
        // No record for today from command 104: both sides start one with login 1 and count into it.
        _h.Info.roleData = JsonMapper.Instance.ToObject<RoleData>(RoleJson);
        _h.Info.dailyManager.Init(JsonMapper.Instance.ToObject<Dictionary<string, DailyRecordData>>("{}"));
        _h.Info.UpdateData(JsonMapper.Instance.ToObject<Reply>(
            """{"err":"","time":1767240000000,"cache":[{"t":"add","k":"offlineBattle","v":1,"b":3,"id":"","_id":""}],"ret":0}""")!.cache);

        var today = _h.Info.dailyManager.Today!;
        Assert.Equal((20260101, 1, 1), (today.time, today.login, today.offlineBattle));
    }
}
