/*
 * Times the software painter on the client's registered art and on one simple shape. Each
 * benchmark returns a value taken from the painted pixels, so the work has a used result and
 * cannot be dropped as dead code.
 */
using BenchmarkDotNet.Attributes;
using Client.Art;
using Engine;
using Engine.Painting;

namespace Benchmarks;

/// <summary>Painting every shared atlas and background from scratch, as start-up does on first load.</summary>
[MemoryDiagnoser]
public class PaintBenchmarks
{
    [Benchmark]
    public int AllSharedAtlases()
    {
        int pixels = 0;
        foreach (var atlas in ArtRegistry.Atlases) pixels += atlas.PaintFresh().Texture.Pixels.Length;
        return pixels;
    }

    [Benchmark]
    public int Backgrounds()
    {
        int pixels = 0;
        foreach (var name in ArtRegistry.TextureNames) pixels += ArtRegistry.PaintTexture(name).Pixels.Length;
        return pixels;
    }

    [Benchmark]
    public float RoundRectFill()
    {
        var p = new Painter(256, 256);
        // The gradient runs from 8 to 248, which is 8 + 240, so it spans the shape exactly.
        p.Fill(Shape.RoundRect(8, 8, 240, 240, 32), Paint.Vertical(8, 248, Color.white, Color.blue));
        return p.GetPixel(128, 128).b;
    }
}
