/*
 * Checks the item cell and the head icon: which text and sprite they show for known, empty and
 * unknown ids, and which picture stays when a download ends late. Each test builds a WidgetHost
 * and drives the real components on its canvas. The portrait test replaces one of the shipped text
 * tables, and the download test talks to a PictureServer that answers on a background task, so it
 * pumps the host until a condition holds.
 */
using System.Net;
using System.Net.Sockets;
using Client.Art;
using Client.Core;
using Client.Tests.Data;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Tests.Widgets;

public class SmallWidgetTests
{
    /// <summary>
    /// Builds a new dictionary on each call, keyed by file name without extension, so a test can
    /// replace one table without changing the files on disk.
    /// </summary>
    private static Dictionary<string, string> ShippedTexts()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "Resources", "StaticData");
        return Directory.GetFiles(dir, "*.txt").ToDictionary(f => Path.GetFileNameWithoutExtension(f), File.ReadAllText);
    }

    [Theory]
    [InlineData("en", "Coins")]
    [InlineData("zh-Hans", "金币")]
    public void ItemUnit_shows_name_count_and_icon(string language, string name)
    {
        using var h = new WidgetHost();
        ArtRegistry.RegisterAll();
        PlayerPrefs.SetString(Localization.LanguageSettingKey, language);
        try
        {
            var unit = ItemUnitTemplate.Build(h.Canvas.transform);
            unit.init(11001, 1500);
            Assert.Equal(name, unit.textName!.text);
            Assert.Equal("1500", unit.textNum!.text);
            Assert.Equal("item_11001", unit.icon!.sprite!.name);

            // The same unit is filled again: an unknown id must clear the name and sprite left by
            // 11001, or a reused cell would show the wrong item.
            unit.init(999, 2);
            Assert.Equal("", unit.textName.text);
            Assert.Null(unit.icon.sprite);
        }
        finally { Localization.Reset(); }
    }

    [Fact]
    public void Portrait_ids_show_built_in_portraits()
    {
        using var h = new WidgetHost();
        var texts = ShippedTexts();
        // Only ids 1 and 12 exist in this table, which makes "77" below an unknown portrait.
        texts["headPortrait"] = "1`{\"id\":1,\"logo\":\"t_face_1\"}|12`{\"id\":12,\"logo\":\"t_face_12\"}";
        var faces = new Dictionary<string, Sprite>();
        foreach (var n in new[] { "t_face_1", "t_face_12" })
        {
            var sprite = Sprite.Create(new Texture2D(4, 4), default, n);
            faces[n] = sprite;
            // The loader hands out the very instance kept in faces, which is what lets the checks
            // below use Assert.Same.
            Resources.Register<Sprite>("UIAtlas/HeadIconAtlase/" + n, _ => sprite);
        }
        using var data = new StaticTexts(texts);
        var img = WidgetHost.Add<Image>("Head", h.Canvas.transform, new Vector2(100, 100));
        var head = img.gameObject.AddComponent<UserInfoHeadIcon>();
        // headIcon is not assigned here, so the widget has to find the Image on its own object.
        head.setHeadIcon("12");
        Assert.Same(faces["t_face_12"], img.sprite);
        // An empty id falls back to portrait 1, whereas an unknown id clears the sprite.
        head.setHeadIcon("");
        Assert.Same(faces["t_face_1"], img.sprite);
        head.setHeadIcon("77");
        Assert.Null(img.sprite);
    }

    [Fact]
    public void A_long_text_downloads_the_picture_and_a_later_icon_wins_over_a_late_download()
    {
        using var server = new PictureServer();
        using var h = new WidgetHost();
        var img = WidgetHost.Add<Image>("Head", h.Canvas.transform, new Vector2(100, 100));
        var head = img.gameObject.AddComponent<UserInfoHeadIcon>();
        head.headIcon = img;
        string Escaped(string path) => Util.encodeUrl(server.Url + path);

        head.setHeadIcon(Escaped("face.png"));
        h.Core.Host.RunUntilReal(() => img.sprite is not null, TimeSpan.FromSeconds(10), "the head picture");
        Assert.Equal(new Vector2(6, 5), img.sprite!.size);
        // The address itself names the player's account and stays out of the log.
        Assert.DoesNotContain(h.Core.Log.Texts(), t => t.Contains("face.png", StringComparison.Ordinal));

        // The cell is reused for a portrait before the slow picture arrives: the portrait stays.
        server.Requests = 0;
        // The server ignores the query and adds no delay. The download is late because the next
        // call follows before the host runs again.
        head.setHeadIcon(Escaped("face.png?slow"));
        head.setHeadIcon("77");
        // Seeing the request first proves the download really began; only then does an empty
        // coroutine pool mean that it has ended.
        h.Core.Host.RunUntilReal(() => server.Requests > 0, TimeSpan.FromSeconds(10), "the second request");
        h.Core.Host.RunUntilReal(() => Client.Core.CoroutinePool.InUse == 0, TimeSpan.FromSeconds(10), "the download to end");
        Assert.Null(img.sprite);
    }

    /// <summary>A loopback server that answers every path with a 6 × 5 picture.</summary>
    private sealed class PictureServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        private readonly byte[] _png = new Texture2D(6, 5).EncodeToPNG();
        /// <summary>
        /// Raised on the serving task and polled by the test, hence volatile.
        /// </summary>
        public volatile int Requests;

        public PictureServer()
        {
            // Port 0 lets the system pick a free port. The probe must stop before the listener can
            // take that number.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Url = $"http://127.0.0.1:{port}/";
            _listener.Prefixes.Add(Url);
            _listener.Start();
            _ = Task.Run(Serve);
        }

        public string Url { get; }

        private async Task Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext ctx;
                // Closing the listener makes the pending wait throw, which is how this loop ends.
                try { ctx = await _listener.GetContextAsync(); }
                catch (Exception) { return; }
                // Counted before the reply is written, so a test that sees the count rise must
                // still wait for the download to finish.
                Requests++;
                ctx.Response.ContentType = "image/png";
                await ctx.Response.OutputStream.WriteAsync(_png);
                ctx.Response.Close();
            }
        }

        public void Dispose() => _listener.Close();
    }
}
