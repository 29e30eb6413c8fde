/*
 * Times three JSON libraries at reading and writing the same reply bodies. Setup takes the bodies
 * once and parses them into objects, so that the read benchmarks start from ready strings and the
 * write benchmarks from ready objects. Each category is one body in one direction, with the
 * client's mapper as the baseline the other two are compared with. Where a record holds free-form
 * JSON, its type argument is the library's own node type, so each library works on its own tree.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Benchmarks.Session;
using Client.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Benchmarks;

/// <summary>
/// The client's JSON mapper against Newtonsoft.Json and System.Text.Json, both ways, on reply bodies the local
/// servers really send: the role record, 200 and 1,000 mails, a change list of 50 entries.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class JsonBenchmarks
{
    /// <summary>
    /// System.Text.Json passes over public fields unless told otherwise, so reads and writes must
    /// both use these options. They are shared because an options object caches what it learns
    /// about types; a new one per call would add that work to every measurement.
    /// </summary>
    private static readonly JsonSerializerOptions s_stj = new() { IncludeFields = true };
    /// <summary>
    /// One mapper serves the setup and all its benchmarks, so creating it is not part of the
    /// measured time.
    /// </summary>
    private readonly JsonMapper _mapper = new();
    /// <summary>
    /// This and the fields below stay null until Setup has run, which BenchmarkDotNet does before
    /// it measures.
    /// </summary>
    private RealReplies _r = null!;
    /// <summary>
    /// The role is kept in three forms, one per library, because a node type such as JToken is
    /// meant to be written by the library it belongs to.
    /// </summary>
    private BenchRole<JsonData> _role = null!;
    private BenchRole<JToken> _roleNs = null!;
    private BenchRole<JsonNode> _roleStj = null!;
    /// <summary>
    /// The mail type has no node argument, so a single list serves as input for all three writers.
    /// </summary>
    private List<BenchMail> _mails200 = null!, _mails1000 = null!;
    private List<BenchChange<JsonData>> _changes = null!;
    private List<BenchChange<JToken>> _changesNs = null!;
    private List<BenchChange<JsonNode>> _changesStj = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Taken here, outside the timed methods, so that the cost of getting the replies does not
        // show in the results.
        _r = RealReplies.Take();
        _role = _mapper.ToObject<BenchRole<JsonData>>(_r.Role)!;
        _roleNs = JsonConvert.DeserializeObject<BenchRole<JToken>>(_r.Role)!;
        // JsonSerializer is written with its namespace because Newtonsoft.Json has a class of that
        // name too and both namespaces are imported.
        _roleStj = System.Text.Json.JsonSerializer.Deserialize<BenchRole<JsonNode>>(_r.Role, s_stj)!;
        _mails200 = _mapper.ToObject<List<BenchMail>>(_r.Mails200)!;
        _mails1000 = _mapper.ToObject<List<BenchMail>>(_r.Mails1000)!;
        // As with the role, the change list is parsed once per library, each time from the same
        // text.
        _changes = _mapper.ToObject<List<BenchChange<JsonData>>>(_r.Changes50)!;
        _changesNs = JsonConvert.DeserializeObject<List<BenchChange<JToken>>>(_r.Changes50)!;
        _changesStj = System.Text.Json.JsonSerializer.Deserialize<List<BenchChange<JsonNode>>>(_r.Changes50, s_stj)!;
    }

    /// <summary>
    /// Results are returned so that BenchmarkDotNet consumes them and the JIT cannot drop the work
    /// as unused. The baseline holds within its category: a reader taking twice the mapper's time
    /// here shows a ratio of 2.
    /// </summary>
    [BenchmarkCategory("Role.Read"), Benchmark(Baseline = true)] public object? RoleMapper() => _mapper.ToObject<BenchRole<JsonData>>(_r.Role);
    [BenchmarkCategory("Role.Read"), Benchmark] public object? RoleNewtonsoft() => JsonConvert.DeserializeObject<BenchRole<JToken>>(_r.Role);
    [BenchmarkCategory("Role.Read"), Benchmark] public object? RoleStj() => System.Text.Json.JsonSerializer.Deserialize<BenchRole<JsonNode>>(_r.Role, s_stj);

    /// <summary>
    /// All three readers fill the same mail type here, so no difference between node types enters
    /// the comparison.
    /// </summary>
    [BenchmarkCategory("Mails200.Read"), Benchmark(Baseline = true)] public object? Mails200Mapper() => _mapper.ToObject<List<BenchMail>>(_r.Mails200);
    [BenchmarkCategory("Mails200.Read"), Benchmark] public object? Mails200Newtonsoft() => JsonConvert.DeserializeObject<List<BenchMail>>(_r.Mails200);
    [BenchmarkCategory("Mails200.Read"), Benchmark] public object? Mails200Stj() => System.Text.Json.JsonSerializer.Deserialize<List<BenchMail>>(_r.Mails200, s_stj);

    /// <summary>
    /// Five times the mails of the category above: a reader whose cost grows in step with the input
    /// should take about five times as long, and more than that points to a cost that grows with
    /// size.
    /// </summary>
    [BenchmarkCategory("Mails1000.Read"), Benchmark(Baseline = true)] public object? Mails1000Mapper() => _mapper.ToObject<List<BenchMail>>(_r.Mails1000);
    [BenchmarkCategory("Mails1000.Read"), Benchmark] public object? Mails1000Newtonsoft() => JsonConvert.DeserializeObject<List<BenchMail>>(_r.Mails1000);
    [BenchmarkCategory("Mails1000.Read"), Benchmark] public object? Mails1000Stj() => System.Text.Json.JsonSerializer.Deserialize<List<BenchMail>>(_r.Mails1000, s_stj);

    /// <summary>
    /// Many small entries with a node each, so building the library's own tree weighs in beside
    /// filling the typed members.
    /// </summary>
    [BenchmarkCategory("Changes50.Read"), Benchmark(Baseline = true)] public object? ChangesMapper() => _mapper.ToObject<List<BenchChange<JsonData>>>(_r.Changes50);
    [BenchmarkCategory("Changes50.Read"), Benchmark] public object? ChangesNewtonsoft() => JsonConvert.DeserializeObject<List<BenchChange<JToken>>>(_r.Changes50);
    [BenchmarkCategory("Changes50.Read"), Benchmark] public object? ChangesStj() => System.Text.Json.JsonSerializer.Deserialize<List<BenchChange<JsonNode>>>(_r.Changes50, s_stj);

    /// <summary>
    /// The writers get objects built in Setup, so no parsing is timed. Each must be given the form
    /// made for its library.
    /// </summary>
    [BenchmarkCategory("Role.Write"), Benchmark(Baseline = true)] public string RoleWriteMapper() => _mapper.ToJson(_role);
    [BenchmarkCategory("Role.Write"), Benchmark] public string RoleWriteNewtonsoft() => JsonConvert.SerializeObject(_roleNs);
    [BenchmarkCategory("Role.Write"), Benchmark] public string RoleWriteStj() => System.Text.Json.JsonSerializer.Serialize(_roleStj, s_stj);

    /// <summary>
    /// The three writers share the list the mapper parsed, so they start from identical data.
    /// </summary>
    [BenchmarkCategory("Mails200.Write"), Benchmark(Baseline = true)] public string Mails200WriteMapper() => _mapper.ToJson(_mails200);
    [BenchmarkCategory("Mails200.Write"), Benchmark] public string Mails200WriteNewtonsoft() => JsonConvert.SerializeObject(_mails200);
    [BenchmarkCategory("Mails200.Write"), Benchmark] public string Mails200WriteStj() => System.Text.Json.JsonSerializer.Serialize(_mails200, s_stj);

    [BenchmarkCategory("Mails1000.Write"), Benchmark(Baseline = true)] public string Mails1000WriteMapper() => _mapper.ToJson(_mails1000);
    [BenchmarkCategory("Mails1000.Write"), Benchmark] public string Mails1000WriteNewtonsoft() => JsonConvert.SerializeObject(_mails1000);
    [BenchmarkCategory("Mails1000.Write"), Benchmark] public string Mails1000WriteStj() => System.Text.Json.JsonSerializer.Serialize(_mails1000, s_stj);

    /// <summary>
    /// Back to one list per library, since the entries hold nodes; swapping the fields would have a
    /// serializer walk another library's node type.
    /// </summary>
    [BenchmarkCategory("Changes50.Write"), Benchmark(Baseline = true)] public string ChangesWriteMapper() => _mapper.ToJson(_changes);
    [BenchmarkCategory("Changes50.Write"), Benchmark] public string ChangesWriteNewtonsoft() => JsonConvert.SerializeObject(_changesNs);
    [BenchmarkCategory("Changes50.Write"), Benchmark] public string ChangesWriteStj() => System.Text.Json.JsonSerializer.Serialize(_changesStj, s_stj);
}
