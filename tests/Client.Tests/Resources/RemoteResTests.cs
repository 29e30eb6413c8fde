/*
 * Checks RemoteRes, which loads a path from memory, from the file cache or from the network,
 * according to the CacheType, and converts the bytes to the requested type. Run stands for
 * starting the app: it replaces the host, so memory is lost, while files under the server's
 * ClientDataDir remain. The cases read the source of each load from the host's log and the
 * requests from its download list. RemoteResDir must be set before anything can be loaded.
 */
using Client.Res;
using DevServer.Faults;
using Engine;

namespace Client.Tests.Res;

public class RemoteResTests : IDisposable
{
    private readonly ResServer _server = new();
    private ResHost? _host;

    private ResHost Run()
    {
        // The old host goes first, since both would work on the same data directory.
        _host?.Dispose();
        _host = new ResHost(_server.ClientDataDir);
        _host.Res.RemoteResDir = _server.ResUrl;
        return _host;
    }

    public void Dispose()
    {
        _host?.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Lists where the loads of one path were answered from, in order. A log line "[RemoteRes] x
    /// (from File)" gives "File": the prefix is sliced off and ^1 drops the closing bracket. Two
    /// loads give, for example, "Network,Memory".
    /// </summary>
    private static string Sources(ResHost h, string path) =>
        string.Join(",", h.Logs.Where(l => l.StartsWith("[RemoteRes] " + path + " (", StringComparison.Ordinal))
            .Select(l => l[("[RemoteRes] " + path + " (from ").Length..^1]));

    [Fact]
    public void The_memory_cache_answers_a_second_load_and_no_cache_always_downloads()
    {
        var h = Run();
        var a = h.Await(h.Res.LoadAsync<string>("RemoteConf_1.json", CacheType.Memory, false), "first load");
        var b = h.Await(h.Res.LoadAsync<string>("RemoteConf_1.json", CacheType.Memory, false), "second load");
        // Same compares references, so the second load must return the stored object and not an
        // equal copy.
        Assert.Same(a, b);
        Assert.Contains("\"version\":\"1.0.0\"", a);
        Assert.Equal("Network,Memory", Sources(h, "RemoteConf_1.json"));

        h.Await(h.Res.LoadAsync<byte[]>("pic/none.png", CacheType.None, false), "uncached");
        h.Await(h.Res.LoadAsync<byte[]>("pic/none.png", CacheType.None, false), "uncached again");
        Assert.False(h.Res.IsResObjectInMemory("pic/none.png"));
        Assert.False(h.Res.IsResBytesInFile("pic/none.png"));
        // The conf appears once although it was loaded twice; the uncached picture appears for
        // both of its loads.
        Assert.Equal(new[] { _server.ResUrl + "/RemoteConf_1.json", _server.ResUrl + "/pic/none.png", _server.ResUrl + "/pic/none.png" }, h.Downloads);
    }

    [Fact]
    public void The_file_cache_outlives_the_run_and_its_object_is_then_kept_in_memory()
    {
        var h = Run();
        var first = h.Await(h.Res.LoadAsync<Texture2D>("icons/a.png", CacheType.File, false), "download");
        // A width above 2 rules out the 2 by 2 texture that undecodable bytes would give.
        Assert.True(first.width > 2);
        Assert.True(File.Exists(Path.Combine(_server.ClientDataDir, "RemoteRes", "icons", "a.png")));
        // No temporary file may stay beside the finished one.
        Assert.Empty(Directory.GetFiles(Path.Combine(_server.ClientDataDir, "RemoteRes", "icons"), "*.tmp"));

        h = Run();
        var again = h.Await(h.Res.LoadAsync<Texture2D>("icons/a.png", CacheType.File, false), "from file");
        var third = h.Await(h.Res.LoadAsync<Texture2D>("icons/a.png", CacheType.File, false), "from memory");
        // The textures of two runs are different objects, so their pixels are compared. Within the
        // second run the object itself is reused.
        Assert.Equal(first.Pixels, again.Pixels);
        Assert.Same(again, third);
        // Reading from the file also fills the memory cache, so the third load does not touch the
        // file again.
        Assert.Equal("File,Memory", Sources(h, "icons/a.png"));
        Assert.Empty(h.Downloads);

        // An object already in memory is used as it is, without the file or the network.
        h.Res.SetResObjectInMemory("icons/b.png", again);
        // Even with CacheType.File memory is asked first, and a hit there does not write the file
        // afterwards.
        Assert.Same(again, h.Await(h.Res.LoadAsync<Texture2D>("icons/b.png", CacheType.File, false), "memory only"));
        Assert.Empty(h.Downloads);
        Assert.False(h.Res.IsResBytesInFile("icons/b.png"));
    }

    [Fact]
    public void A_forced_load_carries_a_fresh_timestamp_and_an_ordinary_one_the_bare_path()
    {
        var h = Run();
        h.Await(h.Res.Request("RemoteConf_1.json", true), "forced");
        h.Await(h.Res.Request("RemoteConf_1.json", false), "plain");
        // Milliseconds since 1970 have 13 digits, and the number must end the URL.
        Assert.Matches("^" + System.Text.RegularExpressions.Regex.Escape(_server.ResUrl + "/RemoteConf_1.json?timestamp=") + "[0-9]{13,}$", h.Downloads[0]);
        Assert.Equal(_server.ResUrl + "/RemoteConf_1.json", h.Downloads[1]);
        // The stamp counts from local midnight in 1970, not from UTC. At two hours ahead of UTC it
        // is 7,200,000 larger than the usual Unix value, so comparing it with UTC time would fail
        // in most zones.
        var local = (DateTime.Now - new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local)).TotalMilliseconds;
        // The lower bound allows a minute for a slow run, the upper one a millisecond for
        // rounding.
        Assert.InRange(long.Parse(h.Downloads[0].Split('=')[1], System.Globalization.CultureInfo.InvariantCulture), local - 60_000, local + 1);
    }

    [Fact]
    public void Failures_name_the_URL_and_say_whether_the_network_or_the_server_failed()
    {
        var h = Run();
        var missing = Assert.Throws<RemoteResException>(() => h.Await(h.Res.LoadAsync<string>("nothing.txt", CacheType.File, false), "404"));
        Assert.Equal("load remote res " + _server.ResUrl + "/nothing.txt error", missing.Message);
        // An answer with an error status is an HTTP error; no answer at all is a network error.
        // The retry logic of the conf depends on this distinction.
        Assert.True(missing.isHttpError);
        Assert.False(missing.isNetworkError);
        // A failed load must leave nothing in either cache, or the error would be served again
        // later.
        Assert.False(h.Res.IsResObjectInMemory("nothing.txt"));
        Assert.False(h.Res.IsResBytesInFile("nothing.txt"));

        _server.Server.Faults.FailNext(FaultKind.HttpError, pathPrefix: "/res/");
        Assert.True(Assert.Throws<RemoteResException>(() => h.Await(h.Res.LoadAsync<string>("RemoteConf_1.json", CacheType.None, false), "500")).isHttpError);

        var closed = ResServer.ClosedUrl();
        h.Res.RemoteResDir = closed;
        // Neither earlier load of this path in the case filled the memory cache, so this one has
        // to go to the closed address.
        var down = Assert.Throws<RemoteResException>(() => h.Await(h.Res.LoadAsync<string>("RemoteConf_1.json", CacheType.Memory, false), "refused"));
        Assert.Equal("load remote res " + closed + "/RemoteConf_1.json error", down.Message);
        Assert.True(down.isNetworkError);
        Assert.False(down.isHttpError);
    }

    [Fact]
    public void Loads_need_the_directory_and_a_supported_type()
    {
        // Builds the host directly because Run would already set RemoteResDir.
        using var h = new ResHost(_server.ClientDataDir);
        Assert.Equal("set RemoteRes.RemoteResDir first",
            Assert.Throws<InvalidOperationException>(() => h.Await(h.Res.LoadAsync<string>("a.txt", CacheType.None, false), "no dir")).Message);
        h.Res.RemoteResDir = _server.ResUrl;
        Assert.Equal("[RemoteRes] Load: unsupported return type: Int32",
            Assert.Throws<NotSupportedException>(() => h.Await(h.Res.LoadAsync<int>("a.txt", CacheType.None, false), "int")).Message);
        // The cast makes a CacheType outside the handled kinds, to reach the final branch.
        Assert.Equal("shoud not reach here",
            Assert.Throws<InvalidOperationException>(() => h.Await(h.Res.LoadAsync<string>("a.txt", (CacheType)7, false), "bad kind")).Message);
        Assert.Contains("[RemoteRes] remote res dir has been set to: " + _server.ResUrl, h.Logs);
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("RemoteStaticDataLoader/StaticData_../../../outside.txt")]
    [InlineData("/tmp/outside.txt")]
    [InlineData("a\\..\\..\\outside.txt")]
    [InlineData("C:/outside.txt")]
    [InlineData("a//b.txt")]
    [InlineData("a/./b.txt")]
    public void A_path_that_could_leave_the_cache_folder_is_refused_before_anything_is_fetched(string path)
    {
        var h = Run();
        // The path is judged by its segments, not by where it ends up.
        // RemoteStaticDataLoader/StaticData_../../../outside.txt resolves to a place inside the
        // cache, because "StaticData_.." is an ordinary folder name, and is refused all the same.
        // So are a//b.txt and a/./b.txt.
        Assert.Throws<ArgumentException>(() => h.Await(h.Res.LoadAsync<string>(path, CacheType.File, false), "unsafe"));
        Assert.Throws<ArgumentException>(() => h.Res.WriteResBytesToFile(path, new byte[] { 1 }));
        Assert.Empty(h.Downloads);
        // Looks one level above the data directory; the next check covers everything below it.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_server.ClientDataDir)!, "outside.txt")));
        Assert.DoesNotContain(Directory.GetFiles(_server.ClientDataDir, "*", SearchOption.AllDirectories),
            f => f.Contains("outside", StringComparison.Ordinal) || f.EndsWith("b.txt", StringComparison.Ordinal));
    }

    [Fact]
    public void Bytes_that_are_no_picture_give_a_two_by_two_texture_and_text_is_decoded_with_replacements()
    {
        var tex = RemoteRes.BytesToTexture2D(new byte[] { 1, 2, 3 });
        Assert.Equal((2, 2), (tex.width, tex.height));
        // The byte 0xFF cannot occur in UTF-8, so it becomes U+FFFD and the letters around it
        // survive.
        Assert.Equal("a\uFFFDb", RemoteRes.BytesToString(new byte[] { (byte)'a', 0xFF, (byte)'b' }));
    }
}
