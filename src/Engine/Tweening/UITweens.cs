using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tweens on UI elements: <c>group.TweenFade(0f, 0.2f)</c>, <c>rect.TweenAnchoredMove(to, 0.3f)</c>.</summary>
public static class UITweens
{
    /// <summary>Moves the anchored position (the offset of the pivot from the anchors) to <paramref name="to"/>.</summary>
    public static ValueTween<Vector2> TweenAnchoredMove(this RectTransform rect, Vector2 to, float duration) =>
        Tweens.Value(rect, static o => ((RectTransform)o).anchoredPosition,
            static (o, v) => ((RectTransform)o).anchoredPosition = v, to, duration);

    /// <summary>Fades the group's alpha (and so everything under it) to <paramref name="to"/>.</summary>
    public static ValueTween<float> TweenFade(this CanvasGroup group, float to, float duration) =>
        Tweens.Value(group, static o => ((CanvasGroup)o).alpha, static (o, v) => ((CanvasGroup)o).alpha = v, to, duration);

    /// <summary>Fades the graphic's colour alpha to <paramref name="to"/>, keeping its tint.</summary>
    public static ValueTween<float> TweenFade(this Graphic graphic, float to, float duration) =>
        Tweens.Value(graphic, static o => ((Graphic)o).color.a, SetAlpha, to, duration);

    /// <summary>Changes the graphic's colour (alpha included) to <paramref name="to"/>.</summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tweens.Value(graphic, static o => ((Graphic)o).color, static (o, v) => ((Graphic)o).color = v, to, duration);

    private static void SetAlpha(object o, float alpha)
    {
        var g = (Graphic)o;
        var c = g.color;
        c.a = alpha;
        g.color = c;
    }
}
