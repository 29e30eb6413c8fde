/*
 * Checks the geometry that ImageMesh writes into a UIMesh for filled and sliced images, and the
 * rect it returns for an aspect fit. Each mesh test builds into a fresh UIMesh from the same rect
 * R and full UV range, then reads back the positions, UVs or total triangle area. No host or
 * canvas is needed, and y grows upward here.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageMeshTests
{
    private static readonly Rect R = new(10, 20, 200, 100);
    private static readonly Rect FullUV = new(0, 0, 1, 1);

    /// <summary>
    /// Sums half the absolute cross product of two edges of each index triple. The absolute value
    /// makes winding irrelevant, and overlapping triangles count twice, so an overlap shows up as
    /// too much area.
    /// </summary>
    private static float Area(UIMesh m)
    {
        float a = 0;
        for (int i = 0; i < m.indices.Count; i += 3)
        {
            var p = m.vertices[m.indices[i]].position;
            var q = m.vertices[m.indices[i + 1]].position;
            var s = m.vertices[m.indices[i + 2]].position;
            a += MathF.Abs((q.x - p.x) * (s.y - p.y) - (s.x - p.x) * (q.y - p.y)) / 2;
        }
        return a;
    }

    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.3f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.75f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.1f)]
    [InlineData(Image.FillMethod.Radial360, 2, 0.5f)]
    [InlineData(Image.FillMethod.Radial360, 3, 0.625f)]
    [InlineData(Image.FillMethod.Radial360, 1, 0.999f)]
    [InlineData(Image.FillMethod.Radial360, 1, 1f)]
    [InlineData(Image.FillMethod.Radial360, 1, 0f)]
    public void FilledAreaFollowsTheFillAmount(Image.FillMethod method, int origin, float amount)
    {
        // Sweeping the other way must cover the same share, so each case runs in both directions.
        foreach (bool clockwise in new[] { true, false })
        {
            var m = new UIMesh();
            ImageMesh.AddFilled(m, R, FullUV, Color.white, method, origin, amount, clockwise);
            // Radial fills sweep equal angles of the square, not equal areas, except at the eighth points.
            float tolerance = method == Image.FillMethod.Radial360 && amount % 0.125f > 1e-4f ? 0.04f : 0.001f;
            Assert.InRange(Area(m) / (R.width * R.height), amount - tolerance, amount + tolerance);
        }
    }

    [Fact]
    public void HorizontalFillFromTheRightKeepsTheRightPartOfTheTexture()
    {
        var m = new UIMesh();
        ImageMesh.AddFilled(m, R, FullUV, Color.white, Image.FillMethod.Horizontal, 1, 0.25f);
        // A quarter of the 200 width is 50, so the filled part starts at x = 160, and its UVs
        // start at 0.75 rather than being squeezed into the whole texture.
        Assert.Equal(R.xMax - 50, m.vertices.Min(v => v.position.x), 3);
        Assert.Equal(0.75f, m.vertices.Min(v => v.uv.x), 3);
    }

    [Fact]
    public void RadialFillFromTheTopClockwiseCoversTheTopRightQuarterFirst()
    {
        var m = new UIMesh();
        ImageMesh.AddFilled(m, R, FullUV, Color.white, Image.FillMethod.Radial360, 2, 0.25f, clockwise: true);
        // Origin 2 is the top edge, so a clockwise quarter turn stays at x >= 110 and y >= 70, the
        // centre of R.
        Assert.True(m.vertices.All(v => v.position.x >= R.center.x - 0.01f && v.position.y >= R.center.y - 0.01f));
    }

    [Fact]
    public void SlicedCornersKeepTheirSizeAndShrinkWhenTheRectIsSmall()
    {
        var m = new UIMesh();
        // The order is left, bottom, right, top, as the expected cuts show: x at 10 + 10 and 210 -
        // 30, y at 20 + 20 and 120 - 40.
        var border = new Vector4(10, 20, 30, 40);
        ImageMesh.AddSliced(m, R, FullUV, new Vector2(100, 100), border, Color.white);
        // Nine quads of four vertices each; neighbours share none.
        Assert.Equal(9 * 4, m.vertices.Count);
        var xs = m.vertices.Select(v => v.position.x).Distinct().OrderBy(x => x).ToArray();
        var ys = m.vertices.Select(v => v.position.y).Distinct().OrderBy(y => y).ToArray();
        Assert.Equal(new[] { 10f, 20f, 180f, 210f }, xs);
        Assert.Equal(new[] { 20f, 40f, 80f, 120f }, ys);
        var us = m.vertices.Select(v => v.uv.x).Distinct().OrderBy(u => u).ToArray();
        // UV cuts are the border over the 100 pixel texture: 10 / 100 and 1 - 30 / 100.
        Assert.Equal(new[] { 0f, 0.1f, 0.7f, 1f }, us.Select(u => MathF.Round(u, 4)).ToArray());

        m.Clear();
        ImageMesh.AddSliced(m, new Rect(0, 0, 20, 30), FullUV, new Vector2(100, 100), border, Color.white, fillCenter: false);
        Assert.Equal(20f, m.vertices.Max(v => v.position.x));
        // Borders of 10 + 30 do not fit in 20, so they are halved to 5 and 15 and meet at x = 5.
        // Single also proves that both inner edges land on the same value.
        Assert.Equal(5f, m.vertices.Select(v => v.position.x).Where(x => x > 0 && x < 20).Distinct().Single(), 3);
        // Vertically 20 + 40 is halved to fit 30, so the centre has no area and the borders alone
        // cover the rect even with fillCenter off.
        Assert.Equal(20 * 30, Area(m), 1);
    }

    [Fact]
    public void PreserveAspectFitsInsideAtThePivot()
    {
        // The square becomes 100 by 100, and the spare width of 100 times pivot 0.5 puts it at x =
        // 50. Below, the 2:1 size becomes 100 by 50, and the spare height of 250 times pivot 1
        // puts it at y = 250.
        var fit = ImageMesh.PreserveAspect(new Rect(0, 0, 200, 100), new Vector2(50, 50), new Vector2(0.5f, 0.5f));
        Assert.Equal(new Rect(50, 0, 100, 100), fit);
        fit = ImageMesh.PreserveAspect(new Rect(0, 0, 100, 300), new Vector2(50, 25), new Vector2(0, 1));
        Assert.Equal(new Rect(0, 250, 100, 50), fit);
    }
}
