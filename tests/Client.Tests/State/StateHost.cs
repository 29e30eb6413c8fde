using Engine.Testing;
using Client.Core;
using Client.Data;
using Client.Tests.Core;
using Client.Tests.Data;
using Engine;

namespace Client.Tests.State;

/// <summary>
/// A headless engine with the player state's static tables (item types as in the data set, two power items,
/// three levels) and the server clock set to a UTC+8 wall-clock time.
/// </summary>
internal sealed class StateHost : IDisposable
{
    public const int Lottery = 12001, Daily = 12001, Hourly = 12002;

    public static readonly Dictionary<string, string> Tables = new()
    {
        // The data set's rows, plus a store this client does not know.
        ["iTypes"] = """1`{"id":1,"key":"role","bag":0,"hooks":"","config":"","format":"","stack":0}|2`{"id":2,"key":"item","bag":1,"hooks":"","config":"","format":"","stack":1}|3`{"id":3,"key":"daily","bag":0,"hooks":"","config":"","format":"","stack":0}|4`{"id":4,"key":"active","bag":0,"hooks":"","config":"","format":"","stack":0}|9`{"id":9,"key":"mail"}""",
        ["ticket"] = """12001`{"id":12001,"mk":"lotteryNum","mv":"M12001","dot":[7200],"day":1}|12002`{"id":12002,"mk":"wcNum","mv":"M12002","dot":[600],"day":0}""",
        ["level"] = """0`{"id":0,"M12001":3,"M12002":5}|1`{"id":1,"M12001":3,"M12002":5}|2`{"id":2,"M12001":4,"M12002":8}""",
    };

    private readonly CoreHost _core = new(withEntryObject: false);
    private readonly StaticTexts _texts = new(Tables);

    public StateHost(DateTime now) => SetNow(now);

    public LogCapture Log => _core.Log;

    public GameInfo Info => StuffObject<GameInfo>.Stuff;

    public static ServerTime Clock => Single<ServerTime>.Instance;

    /// <summary>Milliseconds since 1970-01-01 of a UTC+8 wall-clock time, as the server counts them.</summary>
    public static long Ms(DateTime wall) => (long)(wall - new DateTime(1970, 1, 1, 8, 0, 0)).TotalMilliseconds;

    public void SetNow(DateTime wall) => Clock.ProtocolInit(Ms(wall));

    public void Step(float seconds) => _core.Step(seconds);

    public static List<ActCache> Entries(string json) => JsonMapper.Instance.ToObject<List<ActCache>>(json)!;

    public IEnumerable<string> Errors => Log.Texts(LogType.Error);

    public void Dispose()
    {
        _texts.Dispose();
        _core.Dispose();
    }
}
