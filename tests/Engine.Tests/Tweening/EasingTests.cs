/*
 * Checks the curves behind Easing.Evaluate as plain functions of progress, with no runtime or
 * frames involved. Two of the theories draw their rows from static methods here: AllEases feeds
 * the end-point test, and Families feeds the test that ties in, out and in-out forms together. The
 * rest pin hand-computed values and the overshoot of Back and Elastic. End points are compared
 * exactly, while inner points get a small tolerance.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        // Reads the enum itself, so a newly added Ease gets its ends tested without an edit here.
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_exactly_at_one(Ease ease)
    {
        // No tolerance: a curve that only approaches its limit, as 2^(10(t - 1)) does with about
        // 0.001 at t = 0, would fail.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Just inside the ends the curve is already near them (no jump at the ends).
        Assert.InRange(Easing.Evaluate(ease, 1e-6f), -0.01f, 0.01f);
        // Steep ends need the 0.01 margin: a circular in curve, 1 - sqrt(1 - t²), is still about
        // 0.0014 short of 1 here.
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-6f), 0.99f, 1.01f);
        // Outside 0..1 the progress is clamped.
        Assert.Equal(0f, Easing.Evaluate(ease, -3f));
        Assert.Equal(1f, Easing.Evaluate(ease, 2f));
    }

    // Back and Elastic use a stronger overshoot / longer period for their in-out form, so its halves differ.
    public static TheoryData<Ease, Ease, Ease, bool> Families() => new()
    {
        { Ease.InSine, Ease.OutSine, Ease.InOutSine, true },
        { Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, true },
        { Ease.InCubic, Ease.OutCubic, Ease.InOutCubic, true },
        { Ease.InQuart, Ease.OutQuart, Ease.InOutQuart, true },
        { Ease.InExpo, Ease.OutExpo, Ease.InOutExpo, true },
        { Ease.InCirc, Ease.OutCirc, Ease.InOutCirc, true },
        { Ease.InBack, Ease.OutBack, Ease.InOutBack, false },
        { Ease.InElastic, Ease.OutElastic, Ease.InOutElastic, false },
        { Ease.InBounce, Ease.OutBounce, Ease.InOutBounce, true },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Out_mirrors_in_and_in_out_joins_both_halves(Ease @in, Ease @out, Ease inOut, bool halvesJoin)
    {
        for (int i = 1; i < 20; i++)
        {
            float t = i / 20f;
            // Out is in turned half a circle about (0.5, 0.5): InQuad at 0.75 is 0.5625, so
            // OutQuad at 0.25 must be 0.4375.
            Assert.Equal(1f - Easing.Evaluate(@in, 1f - t), Easing.Evaluate(@out, t), 1e-4f);
            Assert.Equal(1f - Easing.Evaluate(inOut, 1f - t), Easing.Evaluate(inOut, t), 1e-4f); // point-symmetric
        }
        Assert.Equal(0.5f, Easing.Evaluate(inOut, 0.5f), 1e-4f);
        // With halvesJoin false the loop body does not run, so Back and Elastic are held only to
        // the symmetry above.
        for (int i = 1; i < 10 && halvesJoin; i++)
        {
            float t = i / 20f; // first half
            // The first half is the in curve at double speed and half height: InOutCubic at 0.25
            // is 0.5 * 0.5³ = 0.0625.
            Assert.Equal(0.5f * Easing.Evaluate(@in, 2f * t), Easing.Evaluate(inOut, t), 1e-4f);
            Assert.Equal(0.5f + 0.5f * Easing.Evaluate(@out, 2f * t), Easing.Evaluate(inOut, 0.5f + t), 1e-4f);
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-4f);

    [Fact]
    public void Back_and_elastic_overshoot_in_between()
    {
        // Only progress is clamped, so results may leave 0..1. The sample points are mirror pairs,
        // 0.2 with 0.8 and 0.1 with 0.9.
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.8f) > 1f);
        Assert.True(Easing.Evaluate(Ease.OutElastic, 0.1f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InElastic, 0.9f) < 0f);
    }
}
