/*
 * Checks that a ChangeSet alters a player's record and lists the matching entry for the client in
 * the same call. The tests work on a bare record without a server: each call goes to _changes,
 * then the record in _player and the entries gathered in _sent are compared with what is expected.
 * The test class is built anew for each test, as xUnit does, so no state passes from one to the
 * next.
 */
using System.Text.Json.Nodes;
using DevServer.Commands;
using DevServer.Game;
using DevServer.Hosting;
using DevServer.Resources;
using DevServer.State;
using DevServer.Wire;

namespace DevServer.Tests;

public sealed class ChangeSetTests
{
    /// <summary>
    /// The date of this moment in UTC+8 picks the daily record, here "20260101".
    /// </summary>
    private const long Noon = 1767240000000; // 2026-01-01 12:00 (UTC+8)
    private readonly PlayerRecord _player = new() { role = new RoleData { _id = "r1", gb = 10 } };
    private readonly List<ActCache> _sent = new();
    private readonly ChangeSet _changes;
    private bool _dirty;

    /// <summary>
    /// The iTypes table gives the number sent as "b" for each kind of record: role 1, item 2, daily
    /// 3, active 4. Item 12001 is in the ticket table, which sets it apart from the plain item
    /// 11001. The last argument is called when the record has changed and needs saving.
    /// </summary>
    public ChangeSetTests()
    {
        var texts = new Dictionary<string, string>
        {
            ["iTypes"] = """1`{"id":1,"key":"role"}|2`{"id":2,"key":"item"}|3`{"id":3,"key":"daily"}|4`{"id":4,"key":"active"}""",
            ["ticket"] = """12001`{"id":12001}""",
        };
        _changes = new ChangeSet(_player, GameTables.From(texts, new ServerLog(_ => { })), Noon, _sent, () => _dirty = true);
    }

    /// <summary>
    /// One JSON entry per line, in the order sent, so one comparison checks content, count and
    /// order.
    /// </summary>
    private string Sent => string.Join("\n", _sent.Select(WireJson.Serialize));

    [Fact]
    public void RoleChanges_ChangeTheRecord_AndSendTheOperand()
    {
        _changes.AddRole("gb", 5);
        _changes.SubRole("gb", 2);
        _changes.SetRole("name", "Zed");
        _changes.AddRole("inviteFriend.inviteNum", 1);
        _changes.SetRole("voteFlag.7", 1);

        // gb goes 10 + 5 - 2 = 13, while the entries below carry the operands 5 and 2 and not the
        // result.
        Assert.Equal((13, "Zed", 1, 1), (_player.role.gb, _player.role.name, _player.role.inviteFriend.inviteNum, _player.role.voteFlag["7"]));
        Assert.Equal("""
            {"t":"add","k":"gb","v":5,"b":1,"id":"","_id":""}
            {"t":"sub","k":"gb","v":2,"b":1,"id":"","_id":""}
            {"t":"set","k":"name","v":"Zed","b":1,"id":"","_id":""}
            {"t":"add","k":"inviteFriend.inviteNum","v":1,"b":1,"id":"","_id":""}
            {"t":"set","k":"voteFlag.7","v":1,"b":1,"id":"","_id":""}
            """.ReplaceLineEndings("\n"), Sent);
        Assert.True(_dirty);
    }

    [Fact]
    public void BadRolePaths_FailWithoutChangingAnything()
    {
        // Each bad path must throw before it touches the record or adds an entry; otherwise the
        // client and the server would no longer agree.
        Assert.Throws<ArgumentException>(() => _changes.AddRole("noSuchField", 1));
        Assert.Throws<ArgumentException>(() => _changes.AddRole("name", 1));           // not an integer
        Assert.Throws<ArgumentException>(() => _changes.AddRole("voteFlag.9", 1));     // add needs an existing value
        Assert.Throws<ArgumentException>(() => _changes.SetRole("wcArr.0", 1));        // index past the end
        Assert.Equal(10, _player.role.gb);
        Assert.Empty(_sent);
    }

    [Fact]
    public void Items_AreInsertedChangedAndDropped_AsTheClientDoesIt()
    {
        // AddItem returns the new count. The first call inserts the item, the second raises it to
        // 130.
        Assert.Equal(100, _changes.AddItem(11001, 100));
        var id = _player.items.Values.Single()._id;
        Assert.Equal(130, _changes.AddItem(11001, 30));
        // 131 is one more than the player has. The refusal carries the code given by the caller
        // and takes nothing, which is why exactly 130 can still be taken next.
        var refused = Assert.Throws<CommandError>(() => _changes.SubItem(11001, 131, "DZ_NO_ENOUGH_GOLDS"));
        Assert.Equal("DZ_NO_ENOUGH_GOLDS", refused.Code);
        Assert.Equal(0, _changes.SubItem(11001, 130));
        Assert.Empty(_player.items);                      // a plain item at 0 is dropped...
        _changes.AddItem(12001, 1);
        _changes.SetItemCount(12001, 0);
        Assert.Equal(0, _player.items.Values.Single().val); // ...a power item stays at 0

        var lines = Sent.Split('\n');
        Assert.Equal($$"""{"t":"insert","k":"","r":{"id":11001,"_id":"{{id}}","uid":"r1","val":100,"bag":2,"ums":0},"b":2,"id":"11001","_id":"{{id}}"}""", lines[0]);
        Assert.Equal($$"""{"t":"add","k":"val","r":130,"b":2,"id":"11001","_id":"{{id}}"}""", lines[1]);
        Assert.Equal($$"""{"t":"sub","k":"val","r":0,"b":2,"id":"11001","_id":"{{id}}"}""", lines[2]);
        // Five calls succeeded, so there are five entries: the refused one sent nothing, and
        // dropping the item at 0 has no entry beyond its "sub".
        Assert.Equal(5, lines.Length);
    }

    [Fact]
    public void DailyAndActivityChanges_GoToTodayAndToTheActivityRecord()
    {
        // Today's record does not exist yet; the first daily change creates it, with login already
        // at 1 and its time set to the date.
        _changes.AddDaily("battle", 1);
        _changes.SetDaily("adTime.lastTime", Noon);
        _changes.SetActiveValue("act9", "score", 3);  // no record yet: inserted
        _changes.SetActiveValue("act9", "score", 4);  // a value it holds: replaced
        _changes.SetActiveValue("act9", "bonus", 1);  // a new value: added

        var today = _player.daily["20260101"];
        Assert.Equal((1, 1, Noon, 20260101), (today.battle, today.login, today.adTime!.lastTime, today.time));
        Assert.Equal(new Dictionary<string, int> { ["score"] = 4, ["bonus"] = 1 }, _player.active["act9"].val);
        // Daily entries carry the operand in "v", activity entries the value in "r". An activity
        // value that is replaced goes out as "add" under "val.score", a new one under its bare
        // name "bonus"; the client tells the cases apart by these forms, so they must match
        // exactly.
        Assert.Equal("""
            {"t":"add","k":"battle","v":1,"b":3,"id":"","_id":""}
            {"t":"set","k":"adTime.lastTime","v":1767240000000,"b":3,"id":"","_id":""}
            {"t":"insert","k":"","r":{"id":"act9","val":{"score":3}},"b":4,"id":"act9","_id":""}
            {"t":"add","k":"val.score","r":4,"b":4,"id":"act9","_id":""}
            {"t":"add","k":"bonus","r":1,"b":4,"id":"act9","_id":""}
            """.ReplaceLineEndings("\n"), Sent);
    }
}
