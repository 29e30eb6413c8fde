using System.Globalization;
using System.Text;
using Client.Art.Sound;
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Makes every baked file of <see cref="BakedArt"/> from the painters and the scores, and compares a folder of
/// them with what the code makes now (tools/ArtBake writes them; a test checks they are up to date).
/// </summary>
public static class ArtBaker
{
    /// <summary>A file under the art folder, by its path there ("Atlases/Common.png").</summary>
    public sealed record BakedFile(string Path, byte[] Bytes);

    /// <summary>Channel or sample steps this small count as equal: the same art, whatever the maths library rounds.</summary>
    public const int Tolerance = 2;

    public static string ArtDirectory(string repositoryRoot) => Path.Combine(repositoryRoot, "src", "Client", "Resources", BakedArt.Folder);

    public static List<BakedFile> MakeAll()
    {
        var jobs = new List<Func<IEnumerable<BakedFile>>>();
        foreach (var atlas in ArtRegistry.Atlases) jobs.Add(() => Atlas(atlas));
        foreach (var name in ArtRegistry.PaintedTextureNames)
            jobs.Add(() => new[] { new BakedFile(Rel(BakedArt.TexturePath(name), ".png"), ArtRegistry.PaintTexture(name).EncodeToPNG()) });
        foreach (var name in SoundBank.Names)
            jobs.Add(() => new[] { new BakedFile(Rel(BakedArt.ClipPath(name), ".wav"), WavCodec.Encode(SoundBank.Synthesise(name))) });
        return jobs.AsParallel().SelectMany(j => j()).OrderBy(f => f.Path, StringComparer.Ordinal).ToList();
    }

    /// <summary>Writes the files and removes any other file of the folder (art that is gone).</summary>
    public static void Write(IReadOnlyList<BakedFile> files, string artDir)
    {
        var wanted = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            var full = Path.Combine(artDir, f.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, f.Bytes);
            wanted.Add(Path.GetFullPath(full));
        }
        foreach (var file in Directory.GetFiles(artDir, "*", SearchOption.AllDirectories))
            if (!wanted.Contains(Path.GetFullPath(file))) File.Delete(file);
    }

    /// <summary>What differs between the made files and the folder, one line per file; empty when up to date.</summary>
    public static List<string> Differences(IReadOnlyList<BakedFile> files, string artDir)
    {
        var problems = new List<string>();
        var made = files.Select(f => f.Path).ToHashSet(StringComparer.Ordinal);
        foreach (var f in files)
        {
            var full = Path.Combine(artDir, f.Path);
            if (!File.Exists(full)) { problems.Add(f.Path + ": missing"); continue; }
            var old = File.ReadAllBytes(full);
            var why = Path.GetExtension(f.Path) switch
            {
                ".png" => PictureDifference(Texture2D.Decode(f.Bytes), Texture2D.Decode(old)),
                ".wav" => ClipDifference(WavCodec.Decode(f.Path, f.Bytes), WavCodec.Decode(f.Path, old)),
                _ => f.Bytes.AsSpan().SequenceEqual(old) ? null : "differs",
            };
            if (why is not null) problems.Add(f.Path + ": " + why);
        }
        if (Directory.Exists(artDir))
            foreach (var file in Directory.GetFiles(artDir, "*", SearchOption.AllDirectories))
            {
                var rel = Path.GetRelativePath(artDir, file).Replace('\\', '/');
                if (!made.Contains(rel)) problems.Add(rel + ": no longer made");
            }
        return problems;
    }

    private static IEnumerable<BakedFile> Atlas(PaintedAtlas atlas)
    {
        var painted = atlas.PaintFresh();
        yield return new BakedFile(Rel(BakedArt.AtlasPath(atlas.Name), ".png"), painted.Texture.EncodeToPNG());
        yield return new BakedFile(Rel(BakedArt.AtlasPath(atlas.Name), ".txt"), Encoding.UTF8.GetBytes(AtlasFile.Table(painted, atlas.PaintedNames)));
    }

    private static string Rel(string resourcePath, string ext) => resourcePath[(BakedArt.Folder.Length + 1)..] + ext;

    private static string? PictureDifference(Texture2D now, Texture2D old)
    {
        if (now.Width != old.Width || now.Height != old.Height) return $"size {old.Width}x{old.Height}, now {now.Width}x{now.Height}";
        int n = 0;
        for (int i = 0; i < now.Pixels.Length; i++) if (Math.Abs(now.Pixels[i] - old.Pixels[i]) > Tolerance) n++;
        return n == 0 ? null : n.ToString(CultureInfo.InvariantCulture) + " colour values differ";
    }

    private static string? ClipDifference(AudioClip now, AudioClip old)
    {
        if (now.Pcm.Length != old.Pcm.Length || now.channels != old.channels || now.frequency != old.frequency) return "length or format differs";
        int n = 0;
        for (int i = 0; i < now.Pcm.Length; i++) if (Math.Abs(now.Pcm[i] - old.Pcm[i]) > Tolerance) n++;
        return n == 0 ? null : n.ToString(CultureInfo.InvariantCulture) + " samples differ";
    }
}
