/*
 * Paints a gradient, four coloured tiles and a looping bar through the runtime's overlay event,
 * which Attach hooks up. Draw works out the whole picture from unscaled time, so no animation
 * state is kept between frames, and its coordinates assume a 720 by 1280 canvas.
 */
using Engine;
using Engine.Rendering;

namespace App;

/// <summary>A plain start screen: a gradient and a pulsing board motif, drawn until the game's own pages show.</summary>
internal static class StartScene
{
    private static readonly Color[] s_seats = { Color.FromHex(0xF6C945), Color.FromHex(0x3C8CE7), Color.FromHex(0xE5484D), Color.FromHex(0x3DBE6B) };

    public static void Attach(EngineRuntime runtime) => runtime.OverlayDraw += list => Draw(list, runtime.Time.unscaledTime);

    private static void Draw(DrawList list, float t)
    {
        var top = Color.FromHex(0x2B3A8C);
        var bottom = Color.FromHex(0x6A3DB8);
        Span<Vertex> bg = stackalloc Vertex[6];
        Quad(bg, new Rect(0, 0, 720, 1280), top, bottom);
        list.AddTriangles(null, bg);
        // Swings between 0.96 and 1.04, so a tile's side runs from 144 to 156 while the group
        // stays centred on (360, 560).
        float pulse = 1f + 0.04f * MathF.Sin(t * 3f);
        float size = 150 * pulse, gap = 24;
        float x0 = 360 - size - gap / 2, y0 = 560 - size - gap / 2;
        for (int i = 0; i < 4; i++)
        {
            float x = x0 + (i % 2) * (size + gap), y = y0 + (i / 2) * (size + gap);
            list.AddRect(new Rect(x + 6, y + 8, size, size), new Color(0, 0, 0, 0.25f));
            list.AddRect(new Rect(x, y, size, size), s_seats[i]);
            list.AddRect(new Rect(x + size * 0.3f, y + size * 0.3f, size * 0.4f, size * 0.4f), Color.white.WithAlpha(0.85f));
        }
        list.AddRect(new Rect(160, 980, 400, 18), new Color(1, 1, 1, 0.2f));
        // The bar follows the clock, not loading progress: it fills in 2.5 s and restarts, so t =
        // 3 gives 0.2, 80 units wide.
        float f = (t * 0.4f) % 1f;
        list.AddRect(new Rect(160, 980, 400 * f, 18), Color.FromHex(0xF6C945));
    }

    /// <summary>
    /// Fills six vertices as two triangles sharing the diagonal from top left to bottom right; y
    /// grows downwards, so yMin takes the top colour.
    /// </summary>
    private static void Quad(Span<Vertex> v, Rect r, Color top, Color bottom)
    {
        var tl = new Vertex(new Vector2(r.xMin, r.yMin), default, top);
        var tr = new Vertex(new Vector2(r.xMax, r.yMin), default, top);
        var br = new Vertex(new Vector2(r.xMax, r.yMax), default, bottom);
        var bl = new Vertex(new Vector2(r.xMin, r.yMax), default, bottom);
        v[0] = tl; v[1] = bl; v[2] = br; v[3] = tl; v[4] = br; v[5] = tr;
    }
}
