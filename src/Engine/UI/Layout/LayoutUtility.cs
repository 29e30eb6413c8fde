/*
 * Reduces the enabled layout elements that LayoutMembers caches for an object to one number per
 * size. GetSizes settles all three values of an axis in one pass, and LayoutQueue stores its
 * result after measuring an object. The single-value getters go through GetLayoutProperty, which
 * walks the elements once per value. Both paths apply the same selection rule, so a change to one
 * must be made in the other. Nothing is measured here: the elements' CalculateLayoutInput methods
 * must have run first where their sizes depend on it.
 */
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

    /// <summary>Minimum, preferred (never below the minimum) and flexible size along an axis, in one look at the object.</summary>
    public static void GetSizes(RectTransform rect, int axis, out float min, out float preferred, out float flexible)
    {
        float bMin = 0, bPref = 0, bFlex = 0;
        // Each value keeps its own winning priority, so the minimum may come from one element and
        // the preferred size from another.
        int pMin = int.MinValue, pPref = int.MinValue, pFlex = int.MinValue;
        foreach (var e in Elements(rect))
        {
            int priority = e.layoutPriority;
            Take(axis == 0 ? e.minWidth : e.minHeight, priority, ref bMin, ref pMin);
            Take(axis == 0 ? e.preferredWidth : e.preferredHeight, priority, ref bPref, ref pPref);
            Take(axis == 0 ? e.flexibleWidth : e.flexibleHeight, priority, ref bFlex, ref pFlex);
        }
        min = bMin;
        // A minimum of 50 with a preferred size of 30 gives 50.
        preferred = MathF.Max(bMin, bPref);
        flexible = bFlex;

        static void Take(float v, int priority, ref float best, ref int bestPriority)
        {
            // A negative value returns before it can claim the priority: -1 at priority 1 leaves
            // 40 at priority 0 standing.
            if (v < 0 || priority < bestPriority) return;
            if (priority > bestPriority) { best = v; bestPriority = priority; }
            else if (v > best) best = v;
        }
    }

    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        // Stays the result when no element gives a value of zero or more.
        float best = defaultValue;
        int bestPriority = int.MinValue;
        foreach (var e in Elements(rect))
        {
            int priority = e.layoutPriority;
            if (priority < bestPriority) continue;
            float v = property(e);
            if (v < 0) continue;
            if (priority > bestPriority) { best = v; bestPriority = priority; }
            else if (v > best) best = v;
        }
        return best;
    }

    /// <summary>
    /// An inactive object counts as having no elements, so its sizes come out as 0.
    /// </summary>
    private static ILayoutElement[] Elements(RectTransform rect) =>
        rect.gameObject.activeInHierarchy ? LayoutMembers.Of(rect).Elements : Array.Empty<ILayoutElement>();
}
