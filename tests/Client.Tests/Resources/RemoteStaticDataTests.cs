/*
 * Checks how RemoteStaticDataLoader brings the game's table bundle into StaticData. The conf must
 * be loaded first, since its staticDataVersion names the bundle file; the loader then tries the
 * file cache and goes to the server if that copy is missing or does not build. A bundle that
 * arrives broken is fetched once more before the player is asked, and only a sound one stays
 * cached. Some cases use a ResServer, others a ScriptedServer whose answers they choose.
 * StuffObject holds the shared conf manager and tables.
 */
using Client.Core;
using Client.Data;
using Client.Res;
using Engine;

namespace Client.Tests.Res;

public class RemoteStaticDataTests : IDisposable
{
    private readonly ResServer _server = new();
    private ResHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Stands for an app start: a new host on the same data directory, so cached bundles survive
    /// while the conf has to be loaded again. Pass resUrl to use a scripted server.
    /// </summary>
    private ResHost Run(string? resUrl = null)
    {
        _host?.Dispose();
        _host = new ResHost(_server.ClientDataDir);
        _host.Res.RemoteResDir = resUrl ?? _server.ResUrl;
        return _host;
    }

    /// <summary>
    /// Has to run after Run and before LoadAsync in each case, because the conf belongs to the
    /// current run.
    /// </summary>
    private static void LoadConf(ResHost h) => h.Await(StuffObject<RemoteConfManager>.Stuff.LoadRemoteConfAsync(), "the remote conf");

    private string CacheDir => Path.Combine(_server.ClientDataDir, "RemoteRes", "RemoteStaticDataLoader");

    [Fact]
    public void The_bundle_is_handed_over_kept_in_the_file_cache_and_read_from_it_on_the_next_run()
    {
        var h = Run();
        LoadConf(h);
        var path = RemoteStaticDataLoader.PathOf(StuffObject<RemoteConfManager>.Stuff.Conf);
        // Plants a stray file in the bundle folder. The folder check below shows that a finished
        // load leaves only the file named by the conf.
        h.Res.WriteResBytesToFile("RemoteStaticDataLoader/StaticData_1.txt", new byte[] { 1 });
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle");

        Assert.True(StuffObject<StaticData>.Stuff.isNetowrkModle);
        Assert.Equal(30f, StuffObject<StaticData>.Stuff.BaseTable["adRefreshTime"]);
        Assert.Contains("LoadAndRemoveTableStringFromNetworkDicbase", h.Logs);
        Assert.Equal(new[] { Path.GetFileName(path) }, Directory.GetFiles(CacheDir).Select(Path.GetFileName));
        // Kept to compare with the file after the damaged copy has been replaced.
        var bundle = File.ReadAllBytes(Path.Combine(CacheDir, Path.GetFileName(path)));

        h = Run();
        LoadConf(h);
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle again");
        Assert.Contains("[RemoteRes] " + path + " (from File)", h.Logs);
        // The conf is still downloaded in this run; only the bundle comes from the file.
        Assert.DoesNotContain(h.Downloads, url => url.Contains("StaticData_", StringComparison.Ordinal));
        Assert.True(StuffObject<StaticData>.Stuff.isNetowrkModle);

        // A cached bundle cut short (an older build wrote it in place) is fetched again.
        File.WriteAllBytes(Path.Combine(CacheDir, Path.GetFileName(path)), bundle[..(bundle.Length / 3)]);
        h = Run();
        LoadConf(h);
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle after a cut");
        // A copy cut to a third does not build, so the loader goes back to the server and the full
        // bytes replace it on disk.
        Assert.Contains(h.Downloads, url => url.EndsWith("/" + path, StringComparison.Ordinal));
        Assert.Equal(bundle, File.ReadAllBytes(Path.Combine(CacheDir, Path.GetFileName(path))));
    }

    [Fact]
    public void Loading_the_bundle_needs_the_conf()
    {
        var h = Run();
        Assert.Equal("conf not inited, call RemoteConfManager#LoadRemoteConfAsync() first",
            Assert.Throws<InvalidOperationException>(() => h.Await(RemoteStaticDataLoader.LoadAsync(), "no conf")).Message);
    }

    /// <summary>
    /// One table in the bundle format: U+FF40 ends the table name, | separates the entries and a
    /// backtick splits key from value. Here adRefreshTime is 45, a value many cases check to see
    /// that this bundle was taken.
    /// </summary>
    private const string Bundle = "base\uFF40randomAd`1|adRefreshTime`45|exchangeRupee`0.5";

    /// <summary>
    /// The version goes in as raw JSON, so 9 becomes a number and a caller wanting a string must
    /// bring its own quotes. The size is always written as a string.
    /// </summary>
    private static string ConfJson(string version, string size) =>
        "{\"version\":\"1.0.0\",\"staticDataVersion\":" + version + ",\"staticDataSize\":\"" + size + "\"}";

    [Fact]
    public void A_download_cut_off_on_the_way_is_fetched_again_and_never_cached()
    {
        using var scripted = new ScriptedServer();
        var size = System.Text.Encoding.UTF8.GetByteCount(Bundle).ToString(System.Globalization.CultureInfo.InvariantCulture);
        scripted.Answer("/res/RemoteConf_1.json", ConfJson("9", size));
        // The bodies are served in turn: first ten characters, which stop inside the name of the
        // first key, then the whole bundle.
        scripted.Answer("/res/RemoteStaticDataLoader/StaticData_9.txt", Bundle[..10], Bundle);
        var h = Run(scripted.BaseUrl + "/res");
        LoadConf(h);
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle");
        // One cut download and one whole one, with no question asked between them.
        Assert.Equal(2, h.Downloads.Count(u => u.EndsWith("StaticData_9.txt", StringComparison.Ordinal)));
        Assert.Equal(45f, StuffObject<StaticData>.Stuff.BaseTable["adRefreshTime"]);
        Assert.Equal(Bundle, File.ReadAllText(Path.Combine(CacheDir, "StaticData_9.txt")));

        scripted.Answer("/res/RemoteConf_1.json", ConfJson("10", size));
        // A single scripted body is served again on repeated requests, so the second try is cut
        // off as well.
        scripted.Answer("/res/RemoteStaticDataLoader/StaticData_10.txt", Bundle[..10]);
        h = Run(scripted.BaseUrl + "/res");
        LoadConf(h);
        // No retry question is set in this run, so the failure reaches the caller, and it is
        // marked as a network error although the server did answer.
        Assert.True(Assert.Throws<RemoteResException>(() => h.Await(RemoteStaticDataLoader.LoadAsync(), "a cut bundle")).isNetworkError);
        Assert.False(File.Exists(Path.Combine(CacheDir, "StaticData_10.txt")));
        // The bundle of version 9 survives, since old files are pruned only when a new bundle has
        // loaded.
        Assert.True(File.Exists(Path.Combine(CacheDir, "StaticData_9.txt")));
        // The earlier run had set this to true; a new host starts with fresh tables and a failed
        // load leaves them so.
        Assert.False(StuffObject<StaticData>.Stuff.isNetowrkModle);
    }

    [Fact]
    public void A_version_that_would_lead_out_of_the_cache_is_refused_before_the_bundle_is_fetched()
    {
        using var scripted = new ScriptedServer();
        // The version becomes part of the file name, so this one would give
        // RemoteStaticDataLoader/StaticData_../../../evil.txt, whose parent segments are refused.
        scripted.Answer("/res/RemoteConf_1.json", ConfJson("\"../../../evil\"", "1KB"));
        var h = Run(scripted.BaseUrl + "/res");
        LoadConf(h);
        Assert.Throws<ArgumentException>(() => h.Await(RemoteStaticDataLoader.LoadAsync(), "unsafe version"));
        // Requests holds paths without the query, so the conf's timestamp does not appear here.
        Assert.Equal(new[] { "/res/RemoteConf_1.json" }, scripted.Requests);
        Assert.False(Directory.Exists(CacheDir));
    }

    /// <summary>
    /// Records the messages and lets a case change the server inside the answer, just before the
    /// loader tries again.
    /// </summary>
    private sealed class Retry(Func<string, bool> answer) : IRetryQuestion
    {
        public List<string> Asked { get; } = new();

        public Task<bool> AskRetryAsync(string message)
        {
            Asked.Add(message);
            return Task.FromResult(answer(message));
        }
    }

    [Fact]
    public void The_size_label_is_no_check_a_sound_bundle_whatever_its_label_is_taken_at_once()
    {
        using var scripted = new ScriptedServer();
        // 45 bytes under a label of "1KB": only the wait text shows the label.
        scripted.Answer("/res/RemoteConf_1.json", ConfJson("9", "1KB"));
        scripted.Answer("/res/RemoteStaticDataLoader/StaticData_9.txt", Bundle);
        var h = Run(scripted.BaseUrl + "/res");
        LoadConf(h);
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle");
        Assert.Single(h.Downloads, u => u.EndsWith("StaticData_9.txt", StringComparison.Ordinal));
        Assert.Equal(45f, StuffObject<StaticData>.Stuff.BaseTable["adRefreshTime"]);
    }

    [Fact]
    public void A_cached_bundle_of_the_right_size_that_does_not_build_is_deleted_and_fetched_again()
    {
        using var scripted = new ScriptedServer();
        scripted.Answer("/res/RemoteConf_1.json", ConfJson("9", "45"));
        scripted.Answer("/res/RemoteStaticDataLoader/StaticData_9.txt", Bundle);
        // The folder is made by hand because the file has to be there before the first load.
        Directory.CreateDirectory(CacheDir);
        // Replaces 45 by 4x, which keeps the length. Only building the table can show that this
        // copy is bad.
        var garbled = Bundle.Replace("`45", "`4x", StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(CacheDir, "StaticData_9.txt"), garbled);
        var h = Run(scripted.BaseUrl + "/res");
        LoadConf(h);
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle");
        // The cached copy costs no download; the single request is the one that replaces it.
        Assert.Single(h.Downloads, u => u.EndsWith("StaticData_9.txt", StringComparison.Ordinal));
        Assert.Equal(Bundle, File.ReadAllText(Path.Combine(CacheDir, "StaticData_9.txt")));
        Assert.Equal(45f, StuffObject<StaticData>.Stuff.BaseTable["adRefreshTime"]);
    }

    [Fact]
    public void A_bundle_that_never_builds_asks_the_retry_question_and_loads_once_the_server_sends_a_sound_one()
    {
        using var scripted = new ScriptedServer();
        scripted.Answer("/res/RemoteConf_1.json", ConfJson("9", "45"));
        // Twenty characters end in "adRe", inside the second key, so the first entry is whole and
        // the second has no value.
        scripted.Answer("/res/RemoteStaticDataLoader/StaticData_9.txt", Bundle[..20]);
        var h = Run(scripted.BaseUrl + "/res");
        LoadConf(h);
        var retry = new Retry(_ =>
        {
            // The sound bundle is put in place while the question is open, so the attempt that
            // follows the answer gets it.
            scripted.Answer("/res/RemoteStaticDataLoader/StaticData_9.txt", Bundle);
            return true;
        });
        StuffObject<RemoteConfManager>.Stuff.RetryQuestion = retry;
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle");
        Assert.Equal(new[] { RemoteStaticDataLoader.BrokenMessage }, retry.Asked);
        // Two broken downloads come before the question and one sound download after it.
        Assert.Equal(3, h.Downloads.Count(u => u.EndsWith("StaticData_9.txt", StringComparison.Ordinal)));
        Assert.Equal(45f, StuffObject<StaticData>.Stuff.BaseTable["adRefreshTime"]);
    }

    [Fact]
    public void A_server_lost_before_the_bundle_asks_in_words_without_its_address_and_loads_once_it_is_back()
    {
        using var scripted = new ScriptedServer();
        scripted.Answer("/res/RemoteConf_1.json", ConfJson("9", "45"));
        scripted.Answer("/res/RemoteStaticDataLoader/StaticData_9.txt", Bundle);
        var h = Run(scripted.BaseUrl + "/res");
        // The conf is loaded while the server can still be reached, so only the bundle's download
        // meets the dead address set next.
        LoadConf(h);
        // Nothing listens on the discard port: the bundle's download fails as a lost connection does.
        h.Res.RemoteResDir = "http://127.0.0.1:9/res";
        var retry = new Retry(_ =>
        {
            // Restores the address before agreeing; the next attempt reads RemoteResDir anew.
            h.Res.RemoteResDir = scripted.BaseUrl + "/res";
            return true;
        });
        StuffObject<RemoteConfManager>.Stuff.RetryQuestion = retry;
        h.Await(RemoteStaticDataLoader.LoadAsync(), "the bundle");
        // The question carries the same general key as a failed conf load does, so the address
        // stays out of what the player sees.
        Assert.Equal(new[] { RemoteConfManager.UnreachableKey }, retry.Asked);
        Assert.Equal(45f, StuffObject<StaticData>.Stuff.BaseTable["adRefreshTime"]);
    }

    /// <summary>
    /// Pairs a bundle with the start of the problem expected for it, or with null when it is fit.
    /// U+FF5C separates tables, and a table of unknown name is passed over, whatever it holds. A
    /// bad value is reported with its table and key: 4x is no number, and a qlv of 99999999999 is
    /// past the 32-bit limit of 2147483647. Text without any known table is a problem too.
    /// </summary>
    public static TheoryData<string, string?> Bundles => new()
    {
        { Bundle, null },
        { Bundle + "\uFF5Cunknown\uFF40whatever it holds", null },
        { Bundle.Replace("`45", "`4x", StringComparison.Ordinal), "[StaticData]table 'base' key 'adRefreshTime': " },
        { "item\uFF40" + "11001`{\"id\":11001,\"qlv\":99999999999}", "[StaticData]table 'item' key '11001': " },
        { "item\uFF40" + "11001`{\"id\":", "" },
        { "base\uFF40nothing to split", "Yav table can't init by tableString: " },
        { "not a bundle at all", "the bundle holds no table of the game" },
        { "", "the bundle holds no table of the game" },
    };

    [Theory]
    [MemberData(nameof(Bundles))]
    public void A_bundle_is_fit_only_when_every_table_it_holds_builds(string bundle, string? problemStart)
    {
        using var h = new ResHost(_server.ClientDataDir);
        var problem = StaticDataBundle.Problem(bundle);
        // Only the start is compared, because the rest of the message can carry the wording of the
        // underlying error.
        if (problemStart is null) Assert.Null(problem);
        else Assert.StartsWith(problemStart, problem);
    }
}
