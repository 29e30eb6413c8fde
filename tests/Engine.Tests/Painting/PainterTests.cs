/*
 * Checks the painter's pixels against values worked out by hand for edges, blending, gradients,
 * shadows, masks and writing back to a texture. Each test makes a small Painter, draws into it and
 * reads single pixels. Shapes use continuous coordinates while GetPixel takes whole ones, so a
 * pixel's centre lies at its index plus 0.5. Tolerances are loose where a value depends on blur or
 * coverage and tight where it should be fully in or out.
 */
using Engine.Painting;

namespace Engine.Tests.Painting;

public class PainterTests
{
    [Fact]
    public void Edges_are_anti_aliased_by_coverage()
    {
        var p = new Painter(20, 4);
        p.Fill(Shape.Rect(0, 0, 10.5f, 4), Color.white); // the edge runs through the centre of column 10
        Assert.Equal(1f, p.GetPixel(9, 1).a, 3);
        Assert.Equal(0.5f, p.GetPixel(10, 1).a, 2);
        Assert.Equal(0f, p.GetPixel(11, 1).a, 3);

        var c = new Painter(64, 64);
        c.Fill(Shape.Circle(32, 32, 20), Color.white);
        int partial = 0;
        for (int x = 0; x < 64; x++)
            for (int y = 0; y < 64; y++)
            {
                float a = c.GetPixel(x, y).a;
                // Signed distance from the pixel's centre to the circle's edge, negative inside.
                // Beyond one pixel either way the alpha must be full or zero; the band between is
                // where blending may occur.
                float d = MathF.Sqrt((x + 0.5f - 32) * (x + 0.5f - 32) + (y + 0.5f - 32) * (y + 0.5f - 32)) - 20;
                if (d < -1) Assert.Equal(1f, a, 3);
                else if (d > 1) Assert.Equal(0f, a, 3);
                else if (a is > 0.05f and < 0.95f) partial++;
            }
        // The circumference is about 126 pixels (2 x pi x 20), so 60 asks for blending along
        // roughly half of it. A hard edge would give none.
        Assert.True(partial > 60, $"only {partial} edge pixels are blended");
    }

    [Fact]
    public void Source_over_composites_straight_colours()
    {
        var p = new Painter(4, 4);
        p.Clear(Color.black);
        p.Fill(Shape.Rect(0, 0, 4, 4), new Color(1, 1, 1, 0.5f));
        var c = p.GetPixel(1, 1);
        Assert.Equal(0.5f, c.r, 2);
        Assert.Equal(1f, c.a, 3);

        var q = new Painter(4, 4);
        q.Fill(Shape.Rect(0, 0, 4, 4), new Color(1, 0, 0, 0.5f));
        q.Fill(Shape.Rect(0, 0, 4, 4), new Color(0, 0, 1, 0.5f));
        // Alpha is 0.5 + 0.5 x 0.5 = 0.75. Red contributes 0.25 and blue 0.5, and dividing by that
        // alpha gives 1/3 and 2/3, since the stored colours are not premultiplied.
        var t = q.ToTexture().GetPixel(1, 1);
        Assert.Equal(0.75f, t.a, 2);
        Assert.Equal(1 / 3f, t.r, 1);   // red under half-blue, over nothing
        Assert.Equal(2 / 3f, t.b, 1);
    }

    [Fact]
    public void Gradients_hit_their_end_colours()
    {
        var p = new Painter(100, 100);
        // The end points lie on the centres of the first and last columns, so these pixels can be
        // compared for exact equality.
        p.Fill(Shape.Rect(0, 0, 100, 100), Paint.Linear(new Vector2(0.5f, 0), new Vector2(99.5f, 0), Color.red, Color.blue));
        Assert.Equal(Color.red, p.GetPixel(0, 50));
        Assert.Equal(Color.blue, p.GetPixel(99, 50));
        // The centre of column 50 is at (50.5 - 0.5) / 99 = 0.505 of the way, so red is near
        // 0.495.
        var mid = p.GetPixel(50, 10);
        Assert.InRange(mid.r, 0.45f, 0.55f);

        var r = new Painter(100, 100);
        r.Fill(Shape.Rect(0, 0, 100, 100), Paint.Radial(new Vector2(50, 50), 40, Color.white, Color.black));
        // The nearest pixel centre is about 0.7 from the middle, or 0.018 of the radius, so it is
        // slightly darker than pure white.
        Assert.True(r.GetPixel(50, 50).r > 0.97f);
        Assert.Equal(0f, r.GetPixel(95, 50).r, 3);  // beyond the radius the last stop holds

        var g = new Gradient((0f, Color.white), (0.25f, Color.red), (1f, Color.blue));
        Assert.Equal(1f, g.Evaluate(0.25f).r, 2);
        Assert.Equal(0f, g.Evaluate(0.25f).g, 2);
        // A position before the first stop takes that stop's colour.
        Assert.Equal(Color.white, g.Evaluate(-3));
    }

    [Fact]
    public void Shadows_fade_smoothly_and_glows_extend_past_the_shape()
    {
        var p = new Painter(100, 40);
        p.Shadow(Shape.Rect(20, 10, 60, 20), 0, 0, 8, Color.black);
        float prev = 1;
        for (int x = 5; x < 30; x++)
        {
            float a = p.GetPixel(x, 20).a;
            // Moving right towards the box the alpha may not fall. Columns below 12 are exempt,
            // which also lets the loop begin with prev at 1.
            Assert.True(a >= prev - 1e-4f || x < 12, $"shadow not monotonic at {x}");
            prev = Math.Max(prev, a); prev = a;
        }
        Assert.True(p.GetPixel(50, 20).a > 0.99f);
        Assert.True(p.GetPixel(17, 20).a is > 0.05f and < 0.95f);

        var g = new Painter(100, 100);
        // The circle's top is at y = 30 and the glow reaches 12 further, so row 24 is lit and row
        // 10, about 20 away, is not.
        g.Glow(Shape.Circle(50, 50, 20), 12, Color.white);
        Assert.True(g.GetPixel(50, 24).a > 0.2f);   // 6 px outside
        Assert.Equal(0f, g.GetPixel(50, 10).a, 3);  // far outside
    }

    [Fact]
    public void Inner_shadow_stays_inside_and_lights_the_edge_it_faces()
    {
        var p = new Painter(60, 60);
        var box = Shape.RoundRect(10, 10, 40, 40, 8);
        p.InnerShadow(box, 0, 6, 3, Color.white);  // highlight along the top
        // Rows 11 and 48 lie just inside the top and bottom edges of the box, and row 5 lies
        // outside it.
        Assert.True(p.GetPixel(30, 11).a > 0.5f);
        Assert.True(p.GetPixel(30, 48).a < 0.05f);
        Assert.Equal(0f, p.GetPixel(30, 5).a, 3);
    }

    [Fact]
    public void Mask_blur_keeps_mass_and_softens()
    {
        // The 24 pixel margin around the square gives the blur room to spread, so that no coverage
        // is lost over the mask's edge and the sums can be compared.
        var m = new Mask(64, 64).Add(Shape.Rect(24, 24, 16, 16));
        float before = m.Alpha.Sum();
        m.Blur(6);
        Assert.Equal(before, m.Alpha.Sum(), 0);
        // Alpha is stored row by row: this is column 20 of row 32, 4 pixels left of the square.
        Assert.True(m.Alpha[32 * 64 + 20] > 0.05f);
        var p = new Painter(64, 64);
        // The offset moves the square to 26..42, which puts pixel (34, 34) at its centre.
        p.FillMask(m, Color.black, 2, 2);
        Assert.True(p.GetPixel(34, 34).a > 0.5f);
    }

    [Fact]
    public void Apply_writes_back_and_leaves_transparent_edges_tinted()
    {
        var tex = new Texture2D(8, 8);
        var p = new Painter(tex);
        p.Fill(Shape.Rect(0, 0, 4, 8), Color.red);
        p.Apply();
        Assert.Equal(1, tex.Version);
        Assert.Equal(Color.red, tex.GetPixel(1, 1));
        // Column 4 is the first one outside the red rectangle. It takes on the neighbour's colour
        // while its alpha stays zero.
        var bled = tex.GetPixel(4, 1);
        Assert.Equal(0f, bled.a);
        Assert.Equal(1f, bled.r);   // no black fringe when filtered
    }
}
