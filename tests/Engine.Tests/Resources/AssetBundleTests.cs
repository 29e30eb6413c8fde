/*
 * Tests loading assets from a zip archive held in memory. Zip builds the archive from path and
 * byte pairs and Png supplies a valid picture, so no files are needed. One test looks assets up by
 * path and kind and then unloads the bundle; the other passes bytes that are no archive and reads
 * the logged message.
 */
using System.IO.Compression;
using System.Text;

namespace Engine.Tests.Resources;

public class AssetBundleTests
{
    internal static byte[] Zip(params (string path, byte[] bytes)[] files)
    {
        using var ms = new MemoryStream();
        // The archive has to be disposed before ToArray, because its directory is written at that
        // point; leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZipArchive(ms, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (path, bytes) in files)
            {
                // Closed on each pass, since an archive being created allows one open entry at a
                // time.
                using var s = zip.CreateEntry(path).Open();
                s.Write(bytes);
            }
        return ms.ToArray();
    }

    private static byte[] Png(int w, int h) => new Texture2D(w, h).EncodeToPNG();

    [Fact]
    public void Assets_load_by_their_path_with_or_without_extension_as_their_kind()
    {
        var bundle = AssetBundle.LoadFromMemory(Zip(("UI/Star.png", Png(3, 2)), ("texts/intro.txt", Encoding.UTF8.GetBytes("\uFEFFHello")),
            ("folder/", Array.Empty<byte>())), "lobby")!;
        // Names are listed in lower case, and the folder entry is left out.
        Assert.Equal(new[] { "ui/star.png", "texts/intro.txt" }, bundle.GetAllAssetNames());

        var star = bundle.LoadAsset<Texture2D>("ui/star")!;
        Assert.Equal((3, 2, "Star"), (star.width, star.height, star.name));
        // Another spelling of the path must give the same object, not a second decoded copy.
        Assert.Same(star, bundle.LoadAsset<Texture2D>("UI/Star.png"));
        Assert.Equal("Star", bundle.LoadAsset<Sprite>("ui/star")!.name);
        // The byte order mark at the start of the file is not part of the text.
        Assert.Equal("Hello", bundle.LoadAsset<TextAsset>("texts/intro")!.text);
        Assert.True(bundle.Contains("texts/intro") && bundle.Contains("ui/star.png"));

        // A name of another kind, or of nothing, gives nothing.
        Assert.Null(bundle.LoadAsset<Texture2D>("texts/intro.txt"));
        Assert.Null(bundle.LoadAsset<AudioClip>("ui/star"));
        Assert.Null(bundle.LoadAsset<TextAsset>("missing"));

        bundle.Unload(false);
        Assert.False(bundle.Contains("ui/star"));
    }

    [Fact]
    public void Bytes_that_are_no_archive_give_no_bundle()
    {
        using var test = new Engine.Testing.TestHost();
        Assert.Null(AssetBundle.LoadFromMemory(Encoding.UTF8.GetBytes("<html>not found</html>"), "page"));
        Assert.Contains(test.Log.Texts(), t => t.StartsWith("[AssetBundle] page is not an asset bundle", StringComparison.Ordinal));
    }
}
