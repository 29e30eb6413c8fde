using Client.Art;
using Client.Art.Sound;
using Engine;

namespace Client.Tests.Art;

/// <summary>
/// Writes every painted sprite, atlas sheet and clip to the folder named by ART_PREVIEW, for looking at and
/// listening to; does nothing when the variable is not set. ART_PREVIEW_ONLY (comma-separated atlas, texture or
/// "sounds") limits the dump to those while iterating on one painter.
/// </summary>
public class ArtPreview
{
    [Fact]
    public void Dump_when_asked()
    {
        var dir = Environment.GetEnvironmentVariable("ART_PREVIEW");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        var only = Environment.GetEnvironmentVariable("ART_PREVIEW_ONLY")?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        bool Wanted(string name) => only is null || only.Contains(name);
        var paintTimes = new List<string>();
        foreach (var atlas in ArtRegistry.Atlases.Where(a => Wanted(a.Name)))
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var a = atlas.PaintFresh();
            paintTimes.Add($"{atlas.Name} {watch.ElapsedMilliseconds} ms, {a.Texture.Width}x{a.Texture.Height}");
            File.WriteAllBytes(Path.Combine(dir, $"{atlas.Name}.png"), a.Texture.EncodeToPNG());
            File.WriteAllBytes(Path.Combine(dir, $"{atlas.Name}_sheet.png"), Sheet(a.Texture).EncodeToPNG());
            foreach (var name in atlas.PaintedNames)
                File.WriteAllBytes(Path.Combine(dir, $"{atlas.Name}_{name}.png"), a.CropTexture(name)!.EncodeToPNG());
        }
        foreach (var name in ArtRegistry.TextureNames.Where(Wanted))
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var tex = ArtRegistry.PaintTexture(name);
            paintTimes.Add($"UITexture/{name} {watch.ElapsedMilliseconds} ms");
            File.WriteAllBytes(Path.Combine(dir, $"UITexture_{name}.png"), tex.EncodeToPNG());
        }
        File.WriteAllLines(Path.Combine(dir, "paint-times.txt"), paintTimes);
        if (!Wanted("sounds")) return;
        var times = new List<string>();
        foreach (var name in SoundBank.Names)
        {
            var sw = System.Diagnostics.Stopwatch.StartNew();
            var clip = SoundBank.Get(name)!;
            times.Add($"{name} {sw.ElapsedMilliseconds} ms");
            File.WriteAllBytes(Path.Combine(dir, $"{name}.wav"), WavCodec.Encode(clip));
        }
        File.WriteAllLines(Path.Combine(dir, "synth-times.txt"), times);
    }

    /// <summary>The atlas over a checkerboard so that white and translucent parts show.</summary>
    private static Texture2D Sheet(Texture2D atlas)
    {
        var p = new Engine.Painting.Painter(atlas.Width, atlas.Height);
        for (int y = 0; y < atlas.Height; y += 16)
            for (int x = 0; x < atlas.Width; x += 16)
                p.Fill(Engine.Painting.Shape.Rect(x, y, 16, 16), ((x + y) / 16 % 2 == 0) ? new Color(0.55f, 0.6f, 0.7f) : new Color(0.45f, 0.5f, 0.6f));
        p.DrawTexture(atlas, 0, 0);
        return p.ToTexture();
    }
}
