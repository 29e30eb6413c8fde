using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The art and sounds as baked by tools/ArtBake under Resources/Art: atlas sheets with their sprite tables,
/// full-screen pictures and 16-bit clips. Loading them costs milliseconds where painting costs seconds. What is
/// missing, or an atlas whose sprites no longer match the definitions, reads as absent (the caller paints it).
/// The files are the build's own, beside the app, whatever runtime asks (the art is made once per process).
/// </summary>
public static class BakedArt
{
    public const string Folder = "Art";

    private static readonly string s_root = Path.Combine(AppContext.BaseDirectory, "Resources");

    private static string? Find(string path, string ext) => File.Exists(Path.Combine(s_root, path + ext)) ? Path.Combine(s_root, path + ext) : null;

    public static string AtlasPath(string atlas) => Folder + "/Atlases/" + atlas;
    public static string TexturePath(string name) => Folder + "/Textures/" + name;
    public static string ClipPath(string name) => Folder + "/Sounds/" + name;

    public static Atlas? LoadAtlas(PaintedAtlas atlas)
    {
        var png = Find(AtlasPath(atlas.Name), ".png");
        var table = Find(AtlasPath(atlas.Name), ".txt");
        if (png is null || table is null) return Missing<Atlas>("atlas " + atlas.Name);
        try
        {
            var sheet = Texture2D.Decode(File.ReadAllBytes(png));
            sheet.name = atlas.Name;
            var sprites = AtlasFile.ReadTable(File.ReadAllText(table), sheet);
            if (!Matches(atlas, sprites))
            {
                Debug.LogWarning("[BakedArt] atlas " + atlas.Name + " is out of date; painting it (run tools/ArtBake)");
                return null;
            }
            return new Atlas(atlas.Name, sheet, sprites);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException or ArgumentException)
        {
            Debug.LogWarning("[BakedArt] atlas " + atlas.Name + " could not be read (" + e.Message + "); painting it");
            return null;
        }
    }

    public static Texture2D? LoadTexture(string name)
    {
        var png = Find(TexturePath(name), ".png");
        if (png is null) return Missing<Texture2D>("picture " + name);
        try
        {
            var tex = Texture2D.Decode(File.ReadAllBytes(png));
            tex.name = name;
            return tex;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            Debug.LogWarning("[BakedArt] picture " + name + " could not be read (" + e.Message + "); painting it");
            return null;
        }
    }

    public static AudioClip? LoadClip(string name)
    {
        var wav = Find(ClipPath(name), ".wav");
        if (wav is null) return Missing<AudioClip>("clip " + name);
        try { return WavCodec.Decode(name, File.ReadAllBytes(wav)); }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            Debug.LogWarning("[BakedArt] clip " + name + " could not be read (" + e.Message + "); making it");
            return null;
        }
    }

    // Same names, sizes and borders as the definitions: then the sheet was baked from them.
    private static bool Matches(PaintedAtlas atlas, Dictionary<string, Sprite> sprites)
    {
        if (sprites.Count != atlas.Layout.Count) return false;
        foreach (var (name, w, h, border) in atlas.Layout)
            if (!sprites.TryGetValue(name, out var s) || (int)s.rect.width != w || (int)s.rect.height != h || s.border != border) return false;
        return true;
    }

    private static T? Missing<T>(string what) where T : class
    {
        Debug.LogWarning("[BakedArt] " + what + " is not baked; making it now (run tools/ArtBake)");
        return null;
    }
}
