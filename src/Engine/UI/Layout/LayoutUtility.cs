namespace Engine.UI;

/// <summary>
/// The layout sizes of an object from the enabled layout elements on it: for each value the element with the
/// highest priority that gives one (not negative) wins, the largest among equals.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.minWidth, 0);
    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.minHeight, 0);
    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleWidth, 0);
    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleHeight, 0);

    /// <summary>The preferred width, never below the minimum.</summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, static e => e.minWidth, 0), GetLayoutProperty(rect, static e => e.preferredWidth, 0));

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, static e => e.minHeight, 0), GetLayoutProperty(rect, static e => e.preferredHeight, 0));

    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        float best = defaultValue;
        int bestPriority = int.MinValue;
        foreach (var c in rect.gameObject.Components)
        {
            if (c is not ILayoutElement e || c is not Behaviour { isActiveAndEnabled: true }) continue;
            int priority = e.layoutPriority;
            if (priority < bestPriority) continue;
            float v = property(e);
            if (v < 0) continue;
            if (priority > bestPriority) { best = v; bestPriority = priority; }
            else if (v > best) best = v;
        }
        return best;
    }
}
