/*
 * Starts a server per test and reads over HTTP what its resources address hands out: the remote
 * configuration, the static data bundle and pictures. The configuration leads to the bundle,
 * because its staticDataVersion is part of the bundle's file name, so a test must read the
 * configuration first. Settings on the running host show in the next configuration, while changed
 * table files are checked after a restart. Without a data folder the version is 0 and the game
 * falls back on defaults.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace DevServer.Tests;

public sealed class ResourceTests
{
    [Fact]
    public async Task TheRemoteConfiguration_PublishesTheVersionCheck_AndNamesTheBundle()
    {
        await using var s = await TestServer.StartAsync(o => o.ClientVersion = "1.2.3");
        var http = s.Client.Http;

        var conf = JsonNode.Parse(await http.GetStringAsync(s.Host.ResourcesUrl + "/RemoteConf_7.json?timestamp=1"))!;
        // Both values are read as JSON strings; a JSON boolean for forceUpdate would make the cast
        // throw.
        Assert.Equal(("1.2.3", "false"), ((string)conf["version"]!, (string)conf["forceUpdate"]!));
        Assert.StartsWith(s.Host.ResourcesUrl, (string)conf["url.editor"]!);
        var version = (int)conf["staticDataVersion"]!;
        Assert.True(version > 0);

        // These are set on the running host and must show in the next request without a restart.
        // The key "android" comes out as the field "url.android".
        s.Host.RemoteConf.Version = "2.0.0";
        s.Host.RemoteConf.ForceUpdate = true;
        s.Host.RemoteConf.UpdateUrls["android"] = "https://example.invalid/update";
        conf = JsonNode.Parse(await http.GetStringAsync(s.Host.ResourcesUrl + "/RemoteConf_7.json"))!;
        Assert.Equal(("2.0.0", "true", "https://example.invalid/update"),
            ((string)conf["version"]!, (string)conf["forceUpdate"]!, (string)conf["url.android"]!));

        var bundle = await http.GetStringAsync(s.Host.ResourcesUrl + "/RemoteStaticDataLoader/StaticData_" + version + ".txt");
        // Entries are separated by U+FF5C, and U+FF40 parts a table's name from its text.
        // ToDictionary throws on a repeated name, so this line also checks that names are unique.
        var tables = bundle.Split('\uFF5C').Select(e => e.Split('\uFF40')).ToDictionary(p => p[0], p => p[1]);
        // Ordinal order puts capitals before small letters: "KeyWord" comes first, and "iTypes"
        // precedes "inviteGift" because 'T' sorts before 'n'.
        Assert.Equal(["KeyWord", "adReward", "alliance", "base", "exchangeItems", "guideStep", "headPortrait", "iTypes", "inviteGift", "item", "mail", "ticket", "weekRankReward"], tables.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(File.ReadAllText(Path.Combine(s.StaticDir, "KeyWord.txt")), tables["KeyWord"]);

        // A client holding another version number must get 404 and not the current tables under a
        // wrong name.
        using var stale = await http.GetAsync(s.Host.ResourcesUrl + "/RemoteStaticDataLoader/StaticData_" + (version + 1) + ".txt");
        Assert.Equal(HttpStatusCode.NotFound, stale.StatusCode);
    }

    [Fact]
    public async Task ChangedData_GetsANewBundleVersion()
    {
        await using var s = await TestServer.StartAsync();
        var before = (int)JsonNode.Parse(await s.Client.Http.GetStringAsync(s.Host.ResourcesUrl + "/RemoteConf_1.json"))!["staticDataVersion"]!;
        // The text stays a well-formed table row, so only the content differs between the two
        // versions.
        File.WriteAllText(Path.Combine(s.StaticDir, "KeyWord.txt"), """1`{"id":1,"str":"other"}""");

        await s.RestartAsync();

        var after = (int)JsonNode.Parse(await s.Client.Http.GetStringAsync(s.Host.ResourcesUrl + "/RemoteConf_1.json"))!["staticDataVersion"]!;
        Assert.NotEqual(before, after);
    }

    [Fact]
    public async Task Pictures_ComeFromThePicturesFolder_OrAreDrawn_AndNeverFromOutsideIt()
    {
        var pictures = Path.Combine(Path.GetTempPath(), "devserver-pictures-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(pictures, "ResourceManager"));
        File.WriteAllText(Path.Combine(pictures, "ResourceManager", "shop.png"), "real picture");
        // This file lies in the temp folder, directly above the pictures folder, where a path with
        // ".." could reach it.
        var outside = "secret-" + Guid.NewGuid().ToString("N") + ".png";
        File.WriteAllText(Path.Combine(Path.GetTempPath(), outside), "outside");
        await using var s = await TestServer.StartAsync(o => o.PicturesDir = pictures);
        var http = s.Client.Http;

        Assert.Equal("real picture", await http.GetStringAsync(s.Host.ResourcesUrl + "/ResourceManager/shop.png"));
        var drawn = await http.GetByteArrayAsync(s.Host.ResourcesUrl + "/exchange/phone.jpg");
        // Bytes 1 to 3 of a PNG signature spell "PNG". The drawn picture is a PNG even though the
        // path asks for .jpg.
        Assert.Equal("PNG", Encoding.ASCII.GetString(drawn, 1, 3));
        // The slashes are sent as %2F so that the HTTP client does not fold the ".." segments away
        // before the request leaves. GetByteArrayAsync throws on an error status, so the answer
        // must be a success with other content.
        var escaped = await http.GetByteArrayAsync(s.Host.ResourcesUrl + "/..%2F..%2F" + outside);
        Assert.NotEqual("outside", Encoding.UTF8.GetString(escaped));
        // A missing path that is no picture is not replaced by a drawn one.
        using var missing = await http.GetAsync(s.Host.ResourcesUrl + "/nothing.txt");
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
        Directory.Delete(pictures, recursive: true);
        File.Delete(Path.Combine(Path.GetTempPath(), outside));
    }

    [Fact]
    public async Task WithoutADataSet_TheBundleIsNotServed_AndTheDefaultsApply()
    {
        await using var s = await TestServer.StartAsync(o => o.StaticDataDir = Path.Combine(Path.GetTempPath(), "no-such-" + Guid.NewGuid().ToString("N")));
        var conf = JsonNode.Parse(await s.Client.Http.GetStringAsync(s.Host.ResourcesUrl + "/RemoteConf_1.json"))!;
        Assert.Equal(0, (int)conf["staticDataVersion"]!);
        Assert.Contains(s.Log, l => l.StartsWith("[DevServer] WARNING: no static data folder", StringComparison.Ordinal));
        // A new player can still be made without tables, and the first item's bag value then comes
        // from the defaults.
        var (cookie, _) = await Flow.NewPlayerAsync(s, "plain");
        var coins = (await Flow.GameAsync(s, cookie, "/getter/data/item")).Ok().Ret[0]!;
        Assert.Equal(2, (int)coins["bag"]!);
    }
}
