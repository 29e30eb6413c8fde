/*
 * Checks the loaders that sit above the resource layers: sprite and texture lookups that try the
 * app's own resources first, and tasks that pass their result to a callback. The constructor
 * registers handlers with the engine for two path prefixes, so a case can see which sprites were
 * asked for and decide whether a local texture exists. Those handlers use static fields, which the
 * constructor and Dispose reset. Remote files come from a ResServer, and ResHost drives the frames
 * until a load is done.
 */
using Client.Core;
using Client.Res;
using Engine;
using Engine.Networking;

namespace Client.Tests.Res;

public class LoaderTests : IDisposable
{
    private const string TestAtlas = "UIAtlas/HeadIconAtlase/";
    private static readonly List<string> s_asked = new();
    private static Texture2D? s_localTexture;
    private readonly ResServer _server = new();
    private readonly ResHost _h;

    public LoaderTests()
    {
        // The host shares the server's client data directory, so Dispose closes the host first.
        _h = new ResHost(_server.ClientDataDir);
        // Records the sprites asked for; makes nothing, so the real resources still answer afterwards.
        Engine.Resources.Register<Sprite>(TestAtlas, path =>
        {
            // The lock guards the list in case resources are requested from more than one thread.
            lock (s_asked) s_asked.Add(path);
            return null;
        });
        // The field is read at load time, not at registration, so a test can supply the texture
        // later. Any other path under the prefix gives null, which counts as missing.
        Engine.Resources.Register<Texture2D>("TestLocal/", path => path == "TestLocal/there" ? s_localTexture : null);
        s_asked.Clear();
        // Without this, a result cached by an earlier test could answer and the handlers above
        // would not be asked.
        Engine.Resources.ClearCache();
    }

    public void Dispose()
    {
        _h.Dispose();
        _server.Dispose();
        s_localTexture = null;
    }

    [Fact]
    public void Head_icons_are_named_with_at_least_three_digits()
    {
        var loader = Single<ResLoader>.Instance;
        loader.loadHeadIcon(7);
        loader.loadHeadIcon(123);
        loader.loadHeadIcon(1000);
        loader.loadHeadIcon("custom");
        // Numbers are padded to three digits and never cut: 7 gives photo_007 and 1000 gives
        // photo_1000. A string is used as it is. The slice removes the atlas prefix.
        Assert.Equal(new[] { "photo_007", "photo_123", "photo_1000", "custom" }, s_asked.Select(p => p[TestAtlas.Length..]));
        Assert.Null(loader.loadSprite("no-such-sprite"));
        Assert.Contains("SpriteNameno-such-sprite", _h.Logs);
    }

    [Fact]
    public void A_texture_of_the_app_is_never_fetched_and_a_missing_one_comes_from_the_remote_folder()
    {
        s_localTexture = new Texture2D(3, 3);
        var manager = Single<ResourceManager>.Instance;
        // No remote directory is set yet: a remote load would fail.
        Assert.Same(s_localTexture, _h.Await(manager.LoadTextureAsync("TestLocal/there", 0), "local texture"));

        _h.Res.RemoteResDir = _server.ResUrl;
        var remote = _h.Await(manager.LoadTextureAsync("TestLocal/missing", 1), "remote texture");
        // Bytes that are no picture decode to a 2 by 2 texture, so a greater width proves that a
        // real image arrived.
        Assert.True(remote.width > 2);
        // The fallback address is the resource path below ResourceManager/ with .jpg added, and
        // the download is also kept in the file cache.
        Assert.Equal(new[] { _server.ResUrl + "/ResourceManager/TestLocal/missing.jpg" }, _h.Downloads);
        Assert.True(_h.Res.IsResBytesInFile("ResourceManager/TestLocal/missing.jpg"));
        Assert.Contains("LoadTextureAsync:TestLocal/missing", _h.Logs);
    }

    [Fact]
    public void Frame_tasks_hand_their_results_to_their_callbacks_and_a_failed_picture_only_logs()
    {
        // Starts as a marker and not as null, so a callback that never ran differs from one that
        // was given null.
        object? asset = "unset";
        object? sprite = null;
        bool badCalled = false;
        WebRequest? finished = null;
        TaskManager.CoroutineTask(new AssetLoadTask(GameManifestManager.CoreManifestResource, typeof(TextAsset), a => asset = a));
        TaskManager.CoroutineTask(new NetImgLoaderTask(_server.ResUrl + "/heads/p.png", s => sprite = s));
        TaskManager.CoroutineTask(new NetImgLoaderTask(_server.ResUrl + "/heads/missing.txt", _ => badCalled = true));
        TaskManager.CoroutineTask(new WWWLoadTask(_server.ResUrl + "/RemoteConf_1.json", r => finished = r));

        // Waiting for CoroutinePool.InUse to reach 0 matters for the failing picture: it has no
        // callback to wait for, and badCalled would prove nothing while its task still ran.
        _h.Host.RunUntilReal(() => sprite != null && finished != null && CoroutinePool.InUse == 0, ResHost.IoTimeout, "the loaders");

        Assert.IsType<TextAsset>(asset);
        var s = Assert.IsType<Sprite>(sprite);
        Assert.Equal(new Rect(0, 0, s.texture.width, s.texture.height), s.rect);
        Assert.False(badCalled);
        Assert.Contains(_h.Logs, l => l.Contains("404", StringComparison.Ordinal));
        Assert.Equal(WebRequestResult.Success, finished!.result);
        Assert.Contains("\"version\"", finished.downloadHandler.text);
    }
}
