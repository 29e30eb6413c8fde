using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Client.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Benchmarks;

/// <summary>The client's JSON mapper against Newtonsoft.Json on the same texts and record shapes.</summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class JsonBenchmarks
{
    private readonly JsonMapper _mapper = new();
    private string _roleJson = "", _mailsJson = "", _changesJson = "";
    private BenchRole<JsonData> _role = null!;
    private BenchRole<JToken> _roleNs = null!;
    private List<BenchMail> _mails = null!;
    private List<BenchChange<JsonData>> _changes = null!;
    private List<BenchChange<JToken>> _changesNs = null!;

    [GlobalSetup]
    public void Setup()
    {
        _roleJson = RoleText();
        _mailsJson = MailsText(200);
        _changesJson = ChangesText(50);
        _role = _mapper.ToObject<BenchRole<JsonData>>(_roleJson)!;
        _roleNs = JsonConvert.DeserializeObject<BenchRole<JToken>>(_roleJson)!;
        _mails = _mapper.ToObject<List<BenchMail>>(_mailsJson)!;
        _changes = _mapper.ToObject<List<BenchChange<JsonData>>>(_changesJson)!;
        _changesNs = JsonConvert.DeserializeObject<List<BenchChange<JToken>>>(_changesJson)!;
    }

    [BenchmarkCategory("Role.ToObject"), Benchmark(Baseline = true)]
    public object? RoleReadNewtonsoft() => JsonConvert.DeserializeObject<BenchRole<JToken>>(_roleJson);

    [BenchmarkCategory("Role.ToObject"), Benchmark]
    public object? RoleReadMapper() => _mapper.ToObject<BenchRole<JsonData>>(_roleJson);

    [BenchmarkCategory("Mails200.ToObject"), Benchmark(Baseline = true)]
    public object? MailsReadNewtonsoft() => JsonConvert.DeserializeObject<List<BenchMail>>(_mailsJson);

    [BenchmarkCategory("Mails200.ToObject"), Benchmark]
    public object? MailsReadMapper() => _mapper.ToObject<List<BenchMail>>(_mailsJson);

    [BenchmarkCategory("Changes50.ToObject"), Benchmark(Baseline = true)]
    public object? ChangesReadNewtonsoft() => JsonConvert.DeserializeObject<List<BenchChange<JToken>>>(_changesJson);

    [BenchmarkCategory("Changes50.ToObject"), Benchmark]
    public object? ChangesReadMapper() => _mapper.ToObject<List<BenchChange<JsonData>>>(_changesJson);

    [BenchmarkCategory("Role.ToJson"), Benchmark(Baseline = true)]
    public string RoleWriteNewtonsoft() => JsonConvert.SerializeObject(_roleNs);

    [BenchmarkCategory("Role.ToJson"), Benchmark]
    public string RoleWriteMapper() => _mapper.ToJson(_role);

    [BenchmarkCategory("Mails200.ToJson"), Benchmark(Baseline = true)]
    public string MailsWriteNewtonsoft() => JsonConvert.SerializeObject(_mails);

    [BenchmarkCategory("Mails200.ToJson"), Benchmark]
    public string MailsWriteMapper() => _mapper.ToJson(_mails);

    [BenchmarkCategory("Changes50.ToJson"), Benchmark(Baseline = true)]
    public string ChangesWriteNewtonsoft() => JsonConvert.SerializeObject(_changesNs);

    [BenchmarkCategory("Changes50.ToJson"), Benchmark]
    public string ChangesWriteMapper() => _mapper.ToJson(_changes);

    private static string RoleText() =>
        """
        {"_id":"5f1a2b3c4d5e6f7a8b9c0d1e","sdk":"guest","sid":3,"guid":"g-102938","name":"飞行员Lucky","time":1700000000000,
        "login":1700086400000,"lv":17,"exp":12345,"vip":2,"vxp":300,"rmb":0,"zb":45,"gb":120000,"step":9,
        "power":{"daily":[1,2,3],"max":50,"rate":1.5},"payweal":[{"id":1,"got":true},{"id":2,"got":false}],
        "battle":"b-77","sumlog":88,"online":"2024-05-06","install":1,"icon":"12","union":4,"totalMatch":310,
        "totalWin":150,"killNumber":420,"killed":390,"bindAward":1,"ExDays":3,"lotteryNum":2,"wcNum":1,
        "balloonNum":6,"WRA":0,"address":{"name":"Li Lei","phone":"13800000000","address":"No. 1 Road, Beijing"},
        "inviteFriend":{"count":3,"award":2,"friends":["a1","b2","c3"]},"wcArr":[1,3,5,7],
        "voteFlag":{"v1":1,"v2":0,"v3":2},"extra":{"ignored":[1,{"deep":true}]}}
        """;

    private static string MailsText(int count)
    {
        var sb = new StringBuilder("[");
        for (var i = 0; i < count; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append(CultureInfo.InvariantCulture,
                $$"""{"_id":"mail{{i:D6}}","title":"{{(i % 3 == 0 ? "welcome%2C{0}" : "Daily reward")}}","content":"Thanks for playing, pilot #{{i}}! Here is your gift.","uid":"5f1a2b3c","time":{{1700000000000L + i * 60000L}},"attr":"{{(i % 2 == 0 ? "1,11001,500,1,11003,2" : "")}}","from":["System"],"type":{{i % 10}},"status":{{i % 3}},"actMail":false,"stime":0,"etime":0}""");
        }
        return sb.Append(']').ToString();
    }

    private static string ChangesText(int count)
    {
        var sb = new StringBuilder("[");
        for (var i = 0; i < count; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append((i % 3) switch
            {
                0 => Inv($$"""{"t":"add","k":"gb","v":{{i * 10}},"b":1}"""),
                1 => Inv($$"""{"t":"set","k":"num","r":{{i}},"b":2,"id":"1100{{i % 4}}","_id":"it{{i:D5}}"}"""),
                _ => Inv($$$"""{"t":"insert","k":"*","r":{"_id":"it{{{i:D5}}}","id":"11001","num":{{{i}}},"attr":{"lv":2,"exp":1.5}},"b":2,"id":"11001"}"""),
            });
        }
        return sb.Append(']').ToString();
    }

    private static string Inv(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
