namespace Engine.UI;

public abstract partial class Graphic
{
    private Color _tintFrom = Color.white;
    private Color _tintTo = Color.white;
    private float _tintStart;
    private float _tintDuration;
    private bool _tintUnscaled;

    /// <summary>
    /// The tint over <see cref="color"/> that transitions (selectable states, fades) animate; white by default.
    /// </summary>
    public Color tintColor
    {
        get
        {
            if (_tintDuration <= 0) return _tintTo;
            float t = (Now(_tintUnscaled) - _tintStart) / _tintDuration;
            return t >= 1 ? _tintTo : Color.Lerp(_tintFrom, _tintTo, t);
        }
    }

    /// <summary>The tint the current transition ends on.</summary>
    public Color targetTintColor => _tintTo;

    /// <summary>Moves the tint toward <paramref name="targetColor"/> over <paramref name="duration"/> seconds.</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha, bool useRGB = true)
    {
        var from = tintColor;
        var to = new Color(useRGB ? targetColor.r : from.r, useRGB ? targetColor.g : from.g, useRGB ? targetColor.b : from.b,
            useAlpha ? targetColor.a : from.a);
        if (to == _tintTo)
        {
            // Already heading there; an instant request finishes the way at once.
            if (duration <= 0) _tintDuration = 0;
            return;
        }
        _tintFrom = from;
        _tintTo = to;
        _tintDuration = EngineRuntime.Current is null ? 0 : Math.Max(0, duration);
        _tintUnscaled = ignoreTimeScale;
        _tintStart = Now(ignoreTimeScale);
    }

    private float _glowFrom, _glowTo, _glowStart, _glowDuration;
    private bool _glowUnscaled;

    /// <summary>How much the graphic lights up (0 none, 1 its colour added once more); selectable states animate it.</summary>
    public float glowAmount
    {
        get
        {
            if (_glowDuration <= 0) return _glowTo;
            float t = (Now(_glowUnscaled) - _glowStart) / _glowDuration;
            return t >= 1 ? _glowTo : _glowFrom + (_glowTo - _glowFrom) * t;
        }
    }

    /// <summary>Moves <see cref="glowAmount"/> toward <paramref name="target"/> over <paramref name="duration"/> seconds.</summary>
    public void CrossFadeGlow(float target, float duration, bool ignoreTimeScale)
    {
        target = Math.Clamp(target, 0, 1);
        if (target == _glowTo)
        {
            if (duration <= 0) _glowDuration = 0;
            return;
        }
        _glowFrom = glowAmount;
        _glowTo = target;
        _glowDuration = EngineRuntime.Current is null ? 0 : Math.Max(0, duration);
        _glowUnscaled = ignoreTimeScale;
        _glowStart = Now(ignoreTimeScale);
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(new Color(1, 1, 1, alpha), duration, ignoreTimeScale, useAlpha: true, useRGB: false);

    private static float Now(bool unscaled)
    {
        var rt = EngineRuntime.Current;
        if (rt is null) return 0;
        return unscaled ? rt.Time.unscaledTime : rt.Time.time;
    }
}
