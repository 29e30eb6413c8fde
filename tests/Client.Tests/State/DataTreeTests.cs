/*
 * Tests DataTree.Update, which walks a dotted path through fields, lists and string-keyed
 * dictionaries of a record, then applies Set, Add or Sub with a JSON operand. A change that
 * succeeds returns a change log, also kept in the static DataTree.changeLog; a last field that is
 * not declared returns null, and other bad paths or operands throw. In the failing cases here the
 * record must end up as it began, including objects created during the walk. Logs are pooled in
 * the static XChangeLogBank, so they outlive a single test.
 */
using Engine.Testing;
using Client.Data;
using Client.Tests.Core;
using Engine;

namespace Client.Tests.State;

public sealed class DataTreeTests : IDisposable
{
    /// <summary>
    /// Collects what the engine logs during one test; it must be disposed so that the next test has
    /// its own capture.
    /// </summary>
    private readonly LogCapture _log = new();

    public DataTreeTests() => Debug.EchoToConsole = false;

    public void Dispose() => _log.Dispose();

    private static JsonData? J(string json) => JsonMapper.Instance.ToObject(json);

    /// <summary>
    /// Expected texts below depend on these values: gb 10, two list items, and one vote key "3".
    /// Fields not set here, such as inviteFriend, let the walk show that it creates what is
    /// missing.
    /// </summary>
    private static RoleData Role() => new()
    {
        gb = 10, name = "Ann", wcArr = new List<int> { 4, 1 }, voteFlag = new Dictionary<string, int> { ["3"] = 1 },
    };

    /// <summary>
    /// Holds shapes that RoleData does not offer to these tests: a dictionary with int keys, a map
    /// that is not a Dictionary, a list with a null item, an empty list, a float and a dictionary
    /// of records.
    /// </summary>
    private sealed class Odd
    {
        public Dictionary<int, int> byInt = new();
        public SortedDictionary<string, int> sorted = new();
        public List<InviteFriendLog?> logs = new() { null };
        public List<string> names = new();
        public float ratio = 1.5f;
        public Dictionary<string, InviteFriendLog> friends = new();
    }

    /// <summary>
    /// A field directly on the record is logged with a leading dot, a deeper path without one.
    /// Delta is the new value minus the old for ints, so setting 10 to 7 gives -3, and a missing
    /// dictionary value counts as 0. For strings and Int64 it stays 0 whatever the change. Set may
    /// create a dictionary key, as voteFlag.7 shows.
    /// </summary>
    public static TheoryData<string, DataTreeOperator, string, string, string> Changes => new()
    {
        // path, operator, operand, change log text, field read back
        { "gb", DataTreeOperator.Add, "5", "[XChangeLog] path: .gb, type: Int32,  10 -> 15, delta: 5", "15" },
        { "gb", DataTreeOperator.Sub, "12", "[XChangeLog] path: .gb, type: Int32,  10 -> -2, delta: -12", "-2" },
        { "gb", DataTreeOperator.Set, "7", "[XChangeLog] path: .gb, type: Int32,  10 -> 7, delta: -3", "7" },
        { "name", DataTreeOperator.Set, "\"Zed\"", "[XChangeLog] path: .name, type: String,  Ann -> Zed, delta: 0", "Zed" },
        { "time", DataTreeOperator.Set, "1767240000000", "[XChangeLog] path: .time, type: Int64,  0 -> 1767240000000, delta: 0", "1767240000000" },
        { "voteFlag.3", DataTreeOperator.Add, "2", "[XChangeLog] path: voteFlag.3, type: Int32,  1 -> 3, delta: 2", "3" },
        { "voteFlag.7", DataTreeOperator.Set, "1", "[XChangeLog] path: voteFlag.7, type: Int32,  null -> 1, delta: 1", "1" },
        { "wcArr.1", DataTreeOperator.Add, "1", "[XChangeLog] path: wcArr.1, type: Int32,  1 -> 2, delta: 1", "2" },
        { "inviteFriend.inviteNum", DataTreeOperator.Add, "1", "[XChangeLog] path: inviteFriend.inviteNum, type: Int32,  0 -> 1, delta: 1", "1" },
        { "address.phone", DataTreeOperator.Set, "\"555\"", "[XChangeLog] path: address.phone, type: String,   -> 555, delta: 0", "555" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Applies_at_a_dotted_path_and_logs_the_change(string path, DataTreeOperator op, string operand, string logText, string readBack)
    {
        var role = Role();
        var log = DataTree.Update(role, path, op, J(operand));

        Assert.NotNull(log);
        // The returned log and the static one are the same object, so a caller may use either.
        Assert.Same(log, DataTree.changeLog);
        Assert.Equal(logText, log!.ToString());
        Assert.Equal(readBack, Read(role, path));
    }

    /// <summary>
    /// Reads through the typed fields and not through DataTree, so an error in the walk cannot hide
    /// itself. A new row in Changes needs its path added here, or the test throws.
    /// </summary>
    private static string Read(RoleData role, string path) => path switch
    {
        "gb" => role.gb.ToString(),
        "name" => role.name,
        "time" => role.time.ToString(),
        "voteFlag.3" => role.voteFlag["3"].ToString(),
        "voteFlag.7" => role.voteFlag["7"].ToString(),
        "wcArr.1" => role.wcArr[1].ToString(),
        "inviteFriend.inviteNum" => role.inviteFriend!.inviteNum.ToString(),
        "address.phone" => role.address!.phone,
        _ => throw new ArgumentException(path),
    };

    [Fact]
    public void Set_replaces_whole_records_lists_and_JSON_values()
    {
        var role = Role();
        DataTree.Update(role, "address", DataTreeOperator.Set, J("""{"firstName":"A","email":"a@b"}"""));
        DataTree.Update(role, "wcArr", DataTreeOperator.Set, J("[7,2]"));
        DataTree.Update(role, "power", DataTreeOperator.Set, J("""{"x":1}"""));

        // The whole address is replaced by a new record, and a member the JSON leaves out, here
        // phone, has an empty text and not null.
        Assert.Equal(("A", "a@b", ""), (role.address!.firstName, role.address.email, role.address.phone));
        Assert.Equal([7, 2], role.wcArr);
        // power keeps the JSON value itself, so its members are read by name and cast.
        Assert.Equal(1, (int)role.power!["x"]);
    }

    [Fact]
    public void A_field_the_record_does_not_declare_changes_nothing()
    {
        var role = Role();
        // An unknown name as the last step returns null without an exception. As an earlier step,
        // like nope.x among the failures below, it throws.
        Assert.Null(DataTree.Update(role, "newField", DataTreeOperator.Set, J("1")));
        // the record made on the way is taken back too
        Assert.Null(DataTree.Update(role, "inviteFriend.other", DataTreeOperator.Set, J("1")));
        // inviteFriend was null and had to be created to look for "other" in it; since nothing was
        // stored, it is null again.
        Assert.Null(role.inviteFriend);
        // The field is static, so null here also means that no log of an earlier update is left to
        // be taken for this one's.
        Assert.Null(DataTree.changeLog);
    }

    /// <summary>
    /// A list never grows by path: with 2 items only indexes 0 and 1 are accepted. Add needs a
    /// value that exists, so voteFlag.9 fails where Set would create the key. Int64 takes Set but
    /// not Sub, and a string does not take Add. Messages are compared character by character, so
    /// their wording in DataTree and here has to change together.
    /// </summary>
    public static TheoryData<string, DataTreeOperator, string, string> Failures => new()
    {
        { "wcArr.2.x", DataTreeOperator.Set, "1", "path: wcArr is list, now count is 2, but got index: 2" },
        { "wcArr.2", DataTreeOperator.Set, "1", "path: wcArr is list, now count is 2, but got index: 2" },
        { "wcArr.-1", DataTreeOperator.Set, "1", "path: wcArr is list, now count is 2, but got index: -1" },
        { "wcArr.a", DataTreeOperator.Set, "1", "path: wcArr is list, but got index: a" },
        { "name", DataTreeOperator.Add, "1", "DataTreeOperator 'Add' not support type: String" },
        { "time", DataTreeOperator.Sub, "1", "DataTreeOperator 'Sub' not support type: Int64" },
        { "voteFlag.9", DataTreeOperator.Add, "1", "DataTreeOperator 'Add' needs an existing value at path: voteFlag.9" },
        { "gb", (DataTreeOperator)7, "1", "Not support DataTreeOperator '7'" },
        { "gb.x.y", DataTreeOperator.Set, "1", "path: gb is a regular object of type Int32, which not defines a public instance field x" },
        { "nope.x", DataTreeOperator.Set, "1", "path:  is a regular object of type RoleData, which not defines a public instance field nope" },
        { "gb", DataTreeOperator.Set, "\"ten\"", "taget type is $System.Int32 but get json data type String" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Paths_and_operands_that_cannot_apply_fail_and_store_nothing(string path, DataTreeOperator op, string operand, string message)
    {
        var role = Role();
        // The exception's type is left open; its message is what identifies the failure.
        var e = Assert.ThrowsAny<Exception>(() => DataTree.Update(role, path, op, J(operand)));
        Assert.Equal(message, e.Message);
        // Covers the fields that the failing paths aim at, and the vote keys show that no empty
        // entry was left.
        Assert.Equal((10, "Ann", 0L, 2), (role.gb, role.name, role.time, role.wcArr.Count));
        Assert.Equal(["3"], role.voteFlag.Keys);
    }

    [Fact]
    public void A_failed_update_takes_back_what_the_walk_made_on_its_way()
    {
        var role = Role();
        // The walk creates inviteFriend before the text "x" is refused for an int field, so the
        // failure comes after a change that has to be undone.
        Assert.ThrowsAny<Exception>(() => DataTree.Update(role, "inviteFriend.inviteNum", DataTreeOperator.Set, J("\"x\"")));
        Assert.Null(role.inviteFriend);

        var odd = new Odd();
        // The same for a dictionary: entry "a" is created, 1.5 does not fit the int, and the entry
        // must go again. The next call, with 2, creates it anew and gives 0 + 2.
        Assert.ThrowsAny<Exception>(() => DataTree.Update(odd, "friends.a.inviteNum", DataTreeOperator.Add, J("1.5")));
        Assert.Empty(odd.friends);
        DataTree.Update(odd, "friends.a.inviteNum", DataTreeOperator.Add, J("2"));
        Assert.Equal(2, odd.friends["a"].inviteNum);
    }

    /// <summary>
    /// The path in a message ends at the element that stopped the walk, so logs.0.inviteNum reports
    /// logs.0. A null list item is an error, whereas a null field or a missing dictionary entry is
    /// created on the way.
    /// </summary>
    public static TheoryData<string, string> OddShapes => new()
    {
        { "byInt.1", "path: byInt.1 is a dic, but key type is not string" },
        { "sorted.a", "path: sorted.a should be directly closed by generac type Dictionary<,>" },
        { "byInt.1.x", "path: byInt.1 is a dic, but key type is not string" },
        { "logs.0.inviteNum", "path: logs.0 is null, cannot walk through it" },
        { "names.0", "path: names is list, now count is 0, but got index: 0" },
        { "ratio", "DataTreeOperator 'Add' not support type: Single" },
    };

    [Theory]
    [MemberData(nameof(OddShapes))]
    public void Shapes_the_walk_does_not_take_fail_with_their_path(string path, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => DataTree.Update(new Odd(), path, DataTreeOperator.Add, J("1"))).Message);

    /// <summary>
    /// Numbers appear in the log as they are, but a text shows only its length and a record only
    /// its member count. This keeps names, phone numbers and mail addresses out of the log.
    /// </summary>
    [Fact]
    public void The_update_is_logged_without_texts_or_records()
    {
        var role = Role();
        DataTree.Update(role, "gb", DataTreeOperator.Add, J("5"));
        DataTree.Update(role, "address", DataTreeOperator.Set, J("""{"phone":"555-0100","email":"a@b.c"}"""));
        DataTree.Update(role, "name", DataTreeOperator.Set, J("\"Zed\""));

        Assert.Equal(
            ["[DataTree] gb Add 5", "[DataTree] address Set (object of 2 members)", "[DataTree] name Set (text of 3 chars)"],
            _log.Texts().Where(t => t.StartsWith("[DataTree]")));
    }

    [Fact]
    public void Change_logs_come_back_from_the_bank()
    {
        var first = DataTree.Update(Role(), "gb", DataTreeOperator.Add, J("1"))!;
        // After this call the log belongs to the bank: the next update takes the same object and
        // overwrites it, so first must no longer be read as the gb change.
        XChangeLogBank.GiveBack(first);
        var second = DataTree.Update(Role(), "name", DataTreeOperator.Set, J("\"B\""))!;
        Assert.Same(first, second);
        // Path, type, values and delta are all those of the second update; nothing of the gb
        // change remains.
        Assert.Equal("[XChangeLog] path: .name, type: String,  Ann -> B, delta: 0", second.ToString());
        // A log that is still in use must not be handed out a second time.
        Assert.NotSame(second, XChangeLogBank.Take());
    }
}
