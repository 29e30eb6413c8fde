/*
 * Checks where GameManifestManager.Get finds a value: first the native manifest, then the core
 * manifest, then the caller's default. The native text comes from a file in the editor and through
 * the Java gate on Android, so each case starts a ResHost for a platform and then sets the path or
 * the gate. Lookups happen lazily at Get, which is why that setup may follow Start. The manifest
 * path and gate locator are static and must be reset after each case.
 */
using BridgeClasses;
using Client.Bridge;
using Client.Res;
using Engine;

namespace Client.Tests.Res;

public class GameManifestTests : IDisposable
{
    private readonly string _dir = ResServer.TempDir("ludo-manifest-");
    private ResHost? _host;

    /// <summary>
    /// Keeps only the latest host for Dispose, so a case that starts a second one has to dispose
    /// the first itself.
    /// </summary>
    private ResHost Start(string platform = "editor") => _host = new ResHost(_dir, platform);

    public void Dispose()
    {
        _host?.Dispose();
        // Both settings are static and would carry over into the next test if they were left set.
        NativeGameManifestManager.ManifestPath = null;
        NativeBridge.JavaGateLocator = null;
        Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Call this before the first Get: the manifest text is read once per host, and a later file
    /// would go unnoticed.
    /// </summary>
    private string NativeFile(string json)
    {
        var path = Path.Combine(_dir, "native-manifest.json");
        File.WriteAllText(path, json);
        NativeGameManifestManager.ManifestPath = path;
        return path;
    }

    [Fact]
    public void The_native_manifest_wins_then_the_resource_manifest_then_the_default()
    {
        var h = Start();
        NativeFile("""{"both":"native","empty":"","num":5,"on":true}""");
        GameManifestManager.SetCoreManifest("""{"both":"core","empty":"core","coreOnly":"c"}""");

        Assert.Equal("native", GameManifestManager.Get("both", "d"));
        Assert.Equal("", GameManifestManager.Get("empty", "d"));
        Assert.Equal("c", GameManifestManager.Get("coreOnly", "d"));
        // The shipped resource has useRemoteConf as true, yet the default comes back:
        // SetCoreManifest replaces the shipped manifest and does not merge with it.
        Assert.Equal("false", GameManifestManager.Get("useRemoteConf", "false"));
        // JSON numbers and booleans come back as their JSON text, so true gives "true" and not
        // .NET's "True".
        Assert.Equal("5", GameManifestManager.Get("num", ""));
        Assert.Equal("true", GameManifestManager.Get("on", ""));

        // Several lookups have run by now, but each manifest is logged once, which shows that it
        // is loaded once and then kept.
        Assert.Single(h.Logs, l => l.StartsWith("[GameManifestManager] manifest: {\"both\":\"native\"", StringComparison.Ordinal));
        Assert.Single(h.Logs, l => l.StartsWith("[GameManifestManager] core-manifest: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_native_manifest_the_shipped_resource_serves_and_the_app_can_set_values_over_it()
    {
        Start();
        NativeGameManifestManager.ManifestPath = Path.Combine(_dir, "absent.json");
        // Unlike SetCoreManifest, this lays single values over the shipped resource, so
        // entrace.default below still comes from the resource.
        GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { ["production.remoteRes"] = "http://127.0.0.1:5000/res" });

        Assert.Equal("http://127.0.0.1:5000/res", GameManifestManager.Get("production.remoteRes", ""));
        Assert.Equal("production", GameManifestManager.Get("entrace.default", ""));
        Assert.Equal("true", GameManifestManager.Get("useRemoteConf", "false"));
        // Replacing the whole core manifest is refused at this point, after values have been set
        // and read.
        Assert.Throws<InvalidOperationException>(() => GameManifestManager.SetCoreManifest("{}"));
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("""["developMode"]""")]
    public void A_manifest_file_beside_the_app_that_is_no_JSON_object_is_ignored_with_an_error_and_the_game_starts(string text)
    {
        var h = Start();
        var path = NativeFile(text);
        // With the native file ignored, the lookup falls through to the shipped manifest, whose
        // version is 1.0.0.
        Assert.Equal("1.0.0", GameManifestManager.Get("version", ""));
        Assert.Contains(h.Log.Texts(LogType.Error), l => l == "[NativeGameManifestManager] " + path + " is not a JSON object; it is ignored");
    }

    [Fact]
    public void A_native_manifest_that_is_no_JSON_fails_the_lookup()
    {
        // What the Android side hands over is not second-guessed: its error reaches the caller.
        var java = new Bridge.RecordingJavaGate { SyncAnswer = "{not json" };
        Start("android");
        NativeBridge.JavaGateLocator = _ => java;
        // The same broken text is only logged when it comes from a file beside the app; from the
        // gate it throws.
        Assert.ThrowsAny<Exception>(() => GameManifestManager.Get("version", ""));
    }

    [Fact]
    public void On_Android_the_manifest_comes_through_the_gate_and_a_platform_without_one_fails()
    {
        var java = new Bridge.RecordingJavaGate { SyncAnswer = """{"video-ad":"fb"}""" };
        Start("android");
        NativeBridge.JavaGateLocator = _ => java;
        Assert.Equal("fb", GameManifestManager.Get("video-ad", "normal"));
        // One synchronous call fetches the whole manifest text; the key video-ad is looked up on
        // this side and never crosses the gate.
        Assert.Equal(new[] { "onSynCall(NativeGameManifestManager,GetRawString,)" }, java.Calls);
        _host!.Dispose();

        Start("webgl");
        Assert.Equal("unsupport platform: webgl",
            Assert.Throws<PlatformNotSupportedException>(() => GameManifestManager.Get("video-ad", "normal")).Message);
    }

    [Fact]
    public void The_shipped_manifest_configures_every_entrance_it_lists()
    {
        Start();
        // Reads the resource itself and not through the manager, so that no default can hide a
        // missing key. Dotted names such as entrace.list are flat keys, not nested objects.
        var text = Engine.Resources.LoadText(GameManifestManager.CoreManifestResource);
        var json = Client.Data.JsonMapper.Instance.ToObject(text!)!;
        foreach (var key in new[] { "version", "build", "branch", "remoteConfVersion", "useRemoteConf", "useRemoteStaticData", "video-ad", "entrace.list", "entrace.default" })
            Assert.True(json.ContainsKey(key), key);
        var entrances = json["entrace.list"]!.ToString().Split(',');
        Assert.Contains(json["entrace.default"]!.ToString(), entrances);
        foreach (var e in new[] { "production", "sandbox-internal", "sandbox-external" })
        {
            Assert.Contains(e, entrances);
            // The {0} is literal text in the manifest, a format slot still to be filled.
            Assert.EndsWith("/platform/{0}", json[e + ".platform"]!.ToString());
            Assert.EndsWith("/res", json[e + ".remoteRes"]!.ToString());
            // The address stands under two keys, host.NAME and NAME.platform. Change both
            // together.
            Assert.Equal(json[e + ".platform"]!.ToString(), json["host." + e]!.ToString());
        }
    }
}
