/*
 * Checks tweens that move a position along a list of points, straight or as a Catmull-Rom curve.
 * The path begins at the current position, which is not part of the list, and progress is measured
 * by distance, so speed stays even across legs of unequal length. The tests also cover turning to
 * face the direction of travel, relative points, speed in place of duration, and the way back of a
 * yoyo.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class PathTweenTests : TweenTestBase
{
    /// <summary>
    /// From the origin these make legs of 3 and 4 units, 7 in all.
    /// </summary>
    private static readonly Vector3[] Corner = { new(3, 0, 0), new(3, 4, 0) };

    [Fact]
    public void Linear_path_moves_at_an_even_speed_and_faces_its_way()
    {
        var t = new GameObject("plane").transform;
        var path = t.TweenPath(Corner, 1f).SetEase(Ease.Linear).SetOrientToPath();
        Step();
        Assert.Equal(7f, path.PathLength);
        // A quarter of 7 units is 1.75, still on the first leg, which points along +x at 0
        // degrees.
        Assert.Equal(1.75f, t.position.x, 1e-4f);
        Assert.Equal(0f, t.localEulerAngles.z, 1e-3f);
        Step();
        // Half is 3.5 units: 3 along the first leg and 0.5 up the second, so the heading is now 90
        // degrees.
        Assert.Equal(new Vector3(3, 0.5f, 0), t.position);
        Assert.Equal(90f, t.localEulerAngles.z, 1e-3f);
        Step(2);
        Assert.Equal(new Vector3(3, 4, 0), t.position);
    }

    [Fact]
    public void Smooth_path_passes_through_every_point_and_ends_on_the_last()
    {
        var start = new Vector3(1, 1, 0);
        var points = new[] { new Vector3(4, 3, 0), new Vector3(6, -2, 0), new Vector3(10, 0, 0) };
        var t = new GameObject("plane").transform;
        t.position = start;
        t.TweenPath(points, 1f, PathMode.CatmullRom).SetEase(Ease.Linear);
        var visited = new List<Vector3>();
        // Steps this fine cover only a few hundredths of a unit, so a sample falls close to each
        // point passed.
        for (int i = 0; i < 400; i++) { Host.Step(1f / 400f); visited.Add(t.position); }

        foreach (var p in points)
            Assert.True(visited.Min(v => Vector3.Distance(v, p)) < 0.05f, $"the path misses {p}");
        Assert.Equal(points[^1], t.position);
        // Even speed: equal frames cover nearly equal distances.
        var steps = visited.Zip(visited.Skip(1), Vector3.Distance).ToList();
        int lo = steps.IndexOf(steps.Min()), hi = steps.IndexOf(steps.Max());
        // Stepping by the raw curve parameter would speed up and slow down between unevenly spaced
        // points and break this ratio.
        Assert.True(steps.Max() / steps.Min() < 1.1f, $"min {steps.Min()} at {lo}, max {steps.Max()} at {hi}, n {steps.Count}");
    }

    [Fact]
    public void Relative_speed_based_path_on_a_getter_and_setter()
    {
        var p = new Vector3(10, 10, 0);
        var path = Tweens.ToPath(() => p, v => p = v, Corner, 3.5f).SetRelative().SetSpeedBased().SetEase(Ease.Linear);
        Step();
        Assert.Equal(2f, path.Duration); // 7 units at 3.5 per second
        Step(7);
        // Relative points are offsets from the start: (10, 10) plus the last corner (3, 4).
        Assert.Equal(new Vector3(13, 14, 0), p);
    }

    [Fact]
    public void Yoyo_path_faces_back_on_the_way_home()
    {
        var t = new GameObject("plane").transform;
        // The -90 is added to the heading: 0 - 90 = -90 going out, and 180 - 90 = 90 coming home.
        t.TweenLocalPath(new[] { new Vector3(4, 0, 0) }, 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopMode.Yoyo).SetOrientToPath(true, -90f);
        Step();
        Assert.Equal(-90f, t.localEulerAngles.z, 1e-3f);
        Step(2);
        Assert.Equal(new Vector3(2, 0, 0), t.localPosition);
        Assert.Equal(90f, t.localEulerAngles.z, 1e-3f);
    }
}
