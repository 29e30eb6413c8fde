/*
 * Turns a tween's linear progress into eased progress with pure arithmetic, so calls share no
 * state and can come in any order. Evaluate settles both ends and NaN first, then picks one
 * formula, which therefore sees only t strictly between 0 and 1. The elastic and bounce cases lean
 * on ElasticWave and OutBounce, which do no clamping of their own.
 */
namespace Engine.Tweening;

/// <summary>
/// The ease curves: each maps a loop's linear progress 0..1 to eased progress, with f(0) = 0 and f(1) = 1
/// exactly (Back and Elastic overshoot in between).
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackInOut = BackOvershoot * 1.525f;
    /// <summary>
    /// Length of one wave in units of progress, so 0.3 fits about 3.3 waves into a whole tween.
    /// </summary>
    private const float ElasticPeriod = 0.3f;
    private const float ElasticInOutPeriod = 0.45f;
    private const float HalfPi = MathF.PI / 2f;

    /// <summary>Eased progress for <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (!(t > 0f)) return 0f; // also catches NaN
        // The exact ends depend on these two returns: at t = 1 the OutExpo formula gives about
        // 0.999, and at t = 0 InExpo gives about 0.001.
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * Cube(1f - t);
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: { float u = 1f - t; return 1f - u * u * u * u; }
            case Ease.InOutQuart: return t < 0.5f ? 8f * t * t * t * t : 1f - 8f * Cube(1f - t) * (1f - t);
            case Ease.InExpo: return MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f);
            // The clamp above keeps the root's argument positive; past 1 it would yield NaN.
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: { float u = t - 1f; return MathF.Sqrt(1f - u * u); }
            case Ease.InOutCirc:
                return t < 0.5f
                    ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                    : 0.5f * (MathF.Sqrt(1f - Square(-2f * t + 2f)) + 1f);
            // Falls to about -0.1 near t = 0.42 before rising to 1, so callers must accept values
            // outside 0..1.
            case Ease.InBack: return t * t * ((BackOvershoot + 1f) * t - BackOvershoot);
            case Ease.OutBack: { float u = t - 1f; return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f; }
            case Ease.InOutBack:
                return t < 0.5f
                    ? 0.5f * (Square(2f * t) * ((BackInOut + 1f) * 2f * t - BackInOut))
                    : 0.5f * (Square(2f * t - 2f) * ((BackInOut + 1f) * (2f * t - 2f) + BackInOut) + 2f);
            case Ease.InElastic: return -ElasticWave(t - 1f, ElasticPeriod) * MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutElastic: return ElasticWave(t, ElasticPeriod) * MathF.Pow(2f, -10f * t) + 1f;
            // The halves meet at t = 0.5, where the wave is -1: 0.5 from the first, -0.5 + 1 from
            // the second.
            case Ease.InOutElastic:
                return t < 0.5f
                    ? -0.5f * MathF.Pow(2f, 20f * t - 10f) * ElasticWave(2f * t - 1f, ElasticInOutPeriod)
                    : 0.5f * MathF.Pow(2f, -20f * t + 10f) * ElasticWave(2f * t - 1f, ElasticInOutPeriod) + 1f;
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f * (1f + OutBounce(2f * t - 1f));
            // An Ease value without a case runs as linear instead of throwing.
            default: return t;
        }
    }

    private static float Square(float v) => v * v;
    private static float Cube(float v) => v * v * v;

    // Sine part of the elastic curves; phase chosen so the wave passes zero at u = 0.
    private static float ElasticWave(float u, float period)
    {
        float s = period / 4f;
        // At u = 0 this is sin(-π/2) = -1, which makes OutElastic start at -1 + 1 = 0 and
        // InElastic end at 1.
        return MathF.Sin((u - s) * (2f * MathF.PI) / period);
    }

    private static float OutBounce(float t)
    {
        // n equals d * d, so the first parabola reaches exactly 1 at t = 1 / d. Each later arc is
        // centred on its shift and also peaks at 1: the second spans 0.5 / d either side, adding
        // 0.25 to its low of 0.75. Changing one constant alone opens jumps between arcs.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
