using System.Text.Json;
using Client.Account;
using Client.Bridge;
using Client.Core;
using Client.Data;
using Client.Net;
using Engine;

namespace Fuzz;

/// <summary>
/// Everything the game reads from outside: replies and their JSON, table texts and bundles, the server list,
/// versions, the settings file and the launch link. Each refuses bad input only in its documented way.
/// </summary>
public static class Targets
{
    private static readonly string[] JsonTokens =
        ["{", "}", "[", "]", "\"", ":", ",", "null", "true", "false", "\\u0063", "\\ud800", "\\udc00", "\\\\", "\"cookie\":", "\"v\":", "\"a\":", "1e999", "-", "."];

    /// <summary>
    /// The failures the mappers document: malformed JSON, a value of the wrong kind or out of range, a name given
    /// twice for a map (the map refuses the second).
    /// </summary>
    private static bool MappingError(Exception e) =>
        e is JsonException or FormatException or OverflowException or InvalidCastException
        || (e is ArgumentException && e.Message.StartsWith("An item with the same key has already been added", StringComparison.Ordinal));

    private static bool Never(Exception _) => false;

    /// <summary>
    /// A folder for the targets' files. The settings target writes (and flushes) a file per input: memory-backed
    /// storage, where there is some, keeps that quick.
    /// </summary>
    public static string NewScratchFolder()
    {
        var root = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        var dir = Path.Combine(root, "ludo-fuzz-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>A table text's documented failures: its format error, a row that is no JSON, a row that is null.</summary>
    private static bool TableError(Exception e) => e is FormatException or JsonException or InvalidDataException;

    private static readonly Action<string>[] TableKinds =
    [
        text => _ = new Table<ItemRow>("item", text).RowList,
        text => _ = new KeyValueTable<int>("lottery", text),
        text => _ = new KeyValueTable<float>("base", text),
        text => _ = new KeyValueTable<string>("meta", text),
    ];

    public sealed class Record
    {
        public int a;
        public long b;
        public float c;
        public double d;
        public string s = "";
        public bool t;
        public List<int> list = new();
        public Dictionary<string, int> map = new();
        public Record? child;
        public JsonData? any;
    }

    public static IReadOnlyList<FuzzTarget> All(string scratchDir) =>
    [
        new("json-mapper",
            ["""{"a":1,"b":2,"c":0.5,"d":1e3,"s":"x","t":true,"list":[1,2],"map":{"k":1},"child":{"a":2},"any":{"x":[1,"y",null]}}""",
             """{"err":"","time":1767225600000,"cache":[{"t":"add","k":"gb","v":5,"b":1,"id":"","_id":""}],"ret":{"name":"Ann","lv":3}}"""],
            JsonTokens,
            text =>
            {
                JsonMapper.Instance.ToObject<Record>(text);
                var tree = JsonMapper.Instance.ToObject(text);
                if (tree is not null) JsonMapper.Instance.ToObject(tree.ToJson());
                NetworkUtil.MainJasonMapper().ToObject<NetMsg<JsonData>>(text);
            },
            MappingError),
        new("log-masker",
            ["""{"err":"","ret":{"cookie":{"key":"cookie","val":"s"},"name":"Ann","access":"t","list":[1,{"token":"x"}]}}""",
             """{"ret":{"\u0061ccess":"cut""", "<html>\"token\": \"abc\"</html>"],
            JsonTokens,
            text => _ = NetworkLogMask.Body(text),
            Never),
        new("table-text",
            ["""1`{"id":1,"qlv":2}|2`{"id":2}""", "a`1|b`2", "x`0.5|y`-1e3", "k`text|l`more"],
            ["|", "`", "{", "}", "\"", ":", "99999999999", "-"],
            text =>
            {
                // Taken when one kind of table reads it; each kind refuses it only with a table error.
                int read = 0;
                foreach (var build in TableKinds)
                {
                    try { build(text); read++; }
                    catch (Exception e) when (TableError(e)) { }
                }
                if (read == 0) throw new FormatException("no kind of table reads the text");
            },
            TableError),
        new("bundle",
            ["base\uFF40randomAd`1|adRefreshTime`45|exchangeRupee`0.5\uFF5Citem\uFF40" + """11001`{"id":11001,"qlv":1}""",
             "iTypes\uFF40" + """1`{"id":1,"key":"role"}"""],
            ["\uFF5C", "\uFF40", "|", "`", "item", "base", "{", "}"],
            text =>
            {
                _ = StaticDataBundle.Problem(text);
                _ = StaticDataBundle.Tables(text);
            },
            Never),
        new("server-list",
            ["""{"1":{"_id":1,"remote":"http://127.0.0.1/game","name":"Local 1","status":1,"time":1704038400000,"online":0},"2":null}"""],
            JsonTokens,
            text => _ = LoginService.UsableServers(JsonMapper.Instance.ToObject<Dictionary<string, GameServerInfo?>>(text)),
            MappingError),
        new("version-compare",
            ["1.0.0|1.0.1", "1.2.10|1.2.9", "1.3|1.2.9", "2.0.99999999999|1.0.0"],
            [".", "|", "-", "+", " ", "0", "9"],
            text =>
            {
                var parts = text.Split('|');
                _ = VersionChecker.IsBigger(parts[0], parts.Length > 1 ? parts[1] : "");
                _ = VersionChecker.Parts(text);
            },
            Never),
        new("settings-file",
            ["""{"Language":{"s":"en"},"count":{"i":3},"vol":{"f":"0.5"}}""", """{"a":{"s":"x"},"a":{"s":"y"}}"""],
            JsonTokens,
            text =>
            {
                var path = Path.Combine(scratchDir, "settings.json");
                // As any program might leave it: half a surrogate pair becomes U+FFFD in UTF-8.
                File.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));
                var store = new SettingsStore(path);
                _ = store.GetString("Language") + store.GetInt("count") + store.GetFloat("vol");
                store.SetString("k", "v");
                store.Save();
            },
            Never),
        new("launch-link",
            ["ludo://room?action=join&id=R42", "ludo://room?action=join", "ludo://x?invite=1&fUid=9", "?a=b=c&&=&x"],
            ["?", "&", "=", "action", "join", "id", "%", "#"],
            text =>
            {
                var param = IntentService.ParseQuery(text);
                _ = GameMain.AsksToJoinWithoutRoom(param);
            },
            Never),
    ];
}
