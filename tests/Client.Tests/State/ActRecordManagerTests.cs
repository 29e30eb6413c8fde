/*
 * Tests how ActRecordManger applies server entries to activity records, each of which maps string
 * keys to ints. Entries are written as JSON, parsed by StateHost and passed to Update one at a
 * time, and the outcome is read back as a flat "key:value" text. The test class is constructed
 * anew for each case, so each starts from one record, carnival, holding 0:5.
 */
using Client.Data;

namespace Client.Tests.State;

public sealed class ActRecordManagerTests
{
    private readonly ActRecordManger _acts = new();

    public ActRecordManagerTests() =>
        _acts.Init(new Dictionary<string, ActRecord> { ["carnival"] = new() { id = "carnival", val = new() { ["0"] = 5 } } });

    /// <summary>
    /// StateHost.Entries parses an array, so the single entry is wrapped in brackets and taken out
    /// again.
    /// </summary>
    private void Apply(string json) => _acts.Update(StateHost.Entries("[" + json + "]")[0]);

    /// <summary>
    /// Joins the pairs in the dictionary's own order, so expected texts list keys in the order they
    /// were added. The id must have a record.
    /// </summary>
    private string Values(string id) => string.Join(",", _acts.getRecord(id)!.val.Select(p => p.Key + ":" + p.Value));

    [Fact]
    public void Add_puts_a_new_plain_key_or_replaces_the_second_part_of_a_dotted_one()
    {
        Apply("""{"t":"add","k":"7","r":1,"b":4,"id":"carnival"}""");
        Apply("""{"t":"add","k":"val.0","r":9,"b":4,"id":"carnival"}""");
        Apply("""{"t":"add","k":"val.3","r":2,"b":4,"id":"carnival"}""");
        Apply("""{"t":"add","k":".x","r":4,"b":4,"id":"carnival"}""");     // a leading dot is part of a plain key
        Apply("""{"t":"set","k":"7","r":8,"b":4,"id":"carnival"}""");      // not an activity operation
        // Key 0 went from 5 to 9, not 14: a dotted add replaces the value. Key 7 still has 1
        // because the set was ignored without an error.
        Assert.Equal("0:9,7:1,3:2,.x:4", Values("carnival"));
    }

    [Fact]
    public void Insert_stores_a_new_record_under_the_entry_id()
    {
        Apply("""{"t":"insert","r":{"id":"m1","val":{"a":1}},"b":4,"id":"m1"}""");
        Assert.True(_acts.hasRecord("m1"));
        Assert.Equal("a:1", Values("m1"));
        Assert.False(_acts.hasRecord("m2"));
        Assert.Null(_acts.getRecord("m2"));
    }

    /// <summary>
    /// A plain key may be added only once, unlike val.0 in the test above, which overwrites. The
    /// quoted "1" is refused, not converted.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { """{"t":"add","k":"0","r":1,"b":4,"id":"carnival"}""", "[ActRecordManger] activity 'carnival' already holds '0'" },
        { """{"t":"add","k":"a","r":1,"b":4,"id":"none"}""", "[ActRecordManger] activity 'none' has no record" },
        { """{"t":"add","k":"a","r":"1","b":4,"id":"carnival"}""", "[ActRecordManger] activity value of 'a' is not an int" },
        { """{"t":"insert","r":{"id":"carnival","val":{}},"b":4,"id":"carnival"}""", "[ActRecordManger] activity 'carnival' already has a record" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Entries_that_cannot_apply_fail_and_change_nothing(string json, string message)
    {
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => Apply(json)).Message);
        Assert.Equal("0:5", Values("carnival"));
        // The refused entry for "none" must not leave an empty record behind.
        Assert.Single(_acts.recordsDic);
    }
}
