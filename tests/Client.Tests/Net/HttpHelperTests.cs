/*
 * Runs the client's HTTP helpers against the shared loopback server and, for bundles built by
 * hand, a scripted one. Each network test first makes its own NetHost, which clears injected
 * faults and the server log, then starts requests and lets NetHost run frames until the task or
 * callback has answered. Assertions on results come after that wait. The URL merging theory is
 * pure string work and needs no host.
 */
using Client.Net;
using DevServer.Faults;
using Engine;
using Engine.Networking;

namespace Client.Tests.Net;

/// <summary>The plain GET helpers and the routine-based request wrapper against the remote resources.</summary>
[Collection(LocalServerCollection.Name)]
public sealed class HttpHelperTests(LocalServer server)
{
    private string Res(string path) => server.Host.ResourcesUrl + path;

    [Fact]
    public void Json_and_pictures_are_fetched_and_failures_have_their_messages()
    {
        using var h = new NetHost(server);
        var conf = h.Wait(HttpUtil.RequestJson(Res("/RemoteConf_1.json")), "the remote configuration");
        Assert.True(conf.IsObject && conf.ContainsKey("version"));
        Assert.Contains("[HttpUtil] RequestJson: " + Res("/RemoteConf_1.json"), h.Log.Texts());

        var picture = h.Wait(HttpUtil.RequestTextureAsync(Res("/head/7.png")), "a picture");
        Assert.True(picture.width > 2 && picture.height > 2);

        Assert.Equal("http error", h.Failure(HttpUtil.RequestJson(Res("/nothing.json")), "a missing file").Message);
        // Armed only after the missing-file request has finished, so the next request under /res/
        // is the one that takes the fault. The broken body is then quoted in the message after a
        // fixed prefix.
        server.Host.Faults.FailNext(FaultKind.BrokenJson, pathPrefix: "/res/");
        Assert.Equal("error in parse json: <html>not json{", h.Failure(HttpUtil.RequestJson(Res("/RemoteConf_1.json")), "a broken body").Message);
    }

    /// <summary>
    /// The parameter b = "x y" is merged by key: an existing b is replaced, so b=%41 becomes b=x+y,
    /// and a missing one is appended, after a new "?" if the URL has no query. A bare key such as c
    /// comes out as "c=", and %26 stays escaped, so it cannot turn into a separator.
    /// </summary>
    [Theory]
    [InlineData("http://h/p?a=1&b=2", "http://h/p?a=1&b=x+y")]
    [InlineData("http://h/p?b=%41", "http://h/p?b=x+y")]
    [InlineData("http://h/p", "http://h/p?b=x+y")]
    [InlineData("http://h/p?c&a=%26", "http://h/p?c=&a=%26&b=x+y")]
    public void Get_urls_merge_the_parameters_into_the_query(string url, string expected) =>
        Assert.Equal(expected, HttpUtil.MakeGetUrl(url, new() { ["b"] = "x y" }));

    [Fact]
    public void The_wrapper_reports_each_request_through_its_callback()
    {
        using var h = new NetHost(server);
        var web = C_UnityWebRequest.Instance;
        Assert.Same(web, C_UnityWebRequest.Instance);
        Assert.Equal("file:///" + Application.persistentDataPath, C_UnityWebRequest.LocalAssetPath());

        // The results are nullable so that "no answer yet" differs from any real answer; for the
        // upload, false must not be mistaken for a callback that has not run.
        long? code = null;
        string? type = null;
        // The headers are copied out of the finished reply only when asked for, in any case of their names.
        web.Get(Res("/RemoteConf_1.json"), r => (code, type) = (r.responseCode, r.ResponseHeaders.GetValueOrDefault("CONTENT-TYPE")));
        // The variable for the failing picture starts with a real texture, so it can become null
        // only through its callback.
        Texture2D? picture = null, missing = new Texture2D(1, 1);
        web.GetTexture(Res("/a.png"), t => picture = t);
        web.GetTexture(Res("/none.txt"), t => missing = t);
        bool? put = null;
        web.UploadByPut(Res("/up.bin"), [1, 2, 3], ok => put = ok);
        h.Until(() => code is not null && picture is not null && missing is null && put is not null, "four callbacks");
        Assert.Equal(200, code);
        Assert.Contains("json", type);
        Assert.False(put);

        var file = Path.Combine(Application.persistentDataPath, "dl", "conf.json");
        var progress = new List<float>();
        WebRequestResult? result = null;
        web.DownloadFile(Res("/RemoteConf_1.json"), file, r => result = r.result, progress.Add);
        h.Until(() => result is not null, "the download");
        Assert.Equal(WebRequestResult.Success, result);
        Assert.Contains("\"version\"", File.ReadAllText(file));
        Assert.Equal(1f, progress[^1]);

        var gone = Path.Combine(Application.persistentDataPath, "dl", "gone.json");
        // Without this reset the next wait would end at once on the first download's Success.
        result = null;
        web.DownloadFile(Res("/gone.json"), gone, r => result = r.result, null);
        h.Until(() => result is not null, "the failed download");
        Assert.Equal(WebRequestResult.ProtocolError, result);
        // After a failed download neither the target nor its ".part" sibling may be left on disk.
        Assert.False(File.Exists(gone) || File.Exists(gone + ".part"));
    }

    [Fact]
    public void An_asset_bundle_arrives_decoded_and_a_failed_or_foreign_download_gives_none()
    {
        using var h = new NetHost(server);
        using var scripted = new Client.Tests.Res.ScriptedServer();
        using (var ms = new MemoryStream())
        {
            // The entry stream and the archive must both be disposed before ToArray, because the
            // zip directory is written on disposal; leaveOpen keeps the memory stream open through
            // that.
            using (var zip = new System.IO.Compression.ZipArchive(ms, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
            using (var s = zip.CreateEntry("icons/star.png").Open())
                s.Write(new Texture2D(4, 4).EncodeToPNG());
            scripted.Answer("/lobby.bundle", ms.ToArray());
        }
        scripted.Answer("/page.bundle", "<html>not a bundle</html>");

        var web = C_UnityWebRequest.Instance;
        AssetBundle? bundle = null, foreign = null, missing = null;
        // Callbacks are counted because null is both the starting value and the result of a
        // failure, so the variables alone cannot show that all three have answered.
        int answers = 0;
        web.GetAssetBundle(scripted.BaseUrl + "/lobby.bundle", b => { bundle = b; answers++; });
        web.GetAssetBundle(scripted.BaseUrl + "/page.bundle", b => { foreign = b; answers++; });
        web.GetAssetBundle(Res("/gone.bundle"), b => { missing = b; answers++; });
        h.Until(() => answers == 3, "three bundle callbacks");

        // The bundle is named after the last segment of its URL, and the asset is found by its
        // entry path without ".png".
        Assert.Equal("lobby.bundle", bundle!.name);
        Assert.Equal(4, bundle.LoadAsset<Texture2D>("icons/star")!.width);
        Assert.Null(foreign);
        Assert.Null(missing);
    }
}
