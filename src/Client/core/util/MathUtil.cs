/*
 * Stateless plane geometry: a squared distance, an overlap test and factors that scale one size to
 * cover or fit another.
 */
using Engine;

namespace Client.Core.Util;

public static class MathUtil
{
    public static float PointDistancePower2(Vector2 p1, Vector2 p2)
    {
        float dx = p1.x - p2.x, dy = p1.y - p2.y;
        return dx * dx + dy * dy;
    }

    /// <summary>Whether two rectangles overlap; touching edges count.</summary>
    public static bool IsRectIntersect(Rect a, Rect b) =>
        !(a.xMin > b.xMax || a.xMax < b.xMin || a.yMin > b.yMax || a.yMax < b.yMin);

    /// <summary>
    /// The larger side ratio: 4x2 covering 2x2 gives 1.
    /// </summary>
    public static float GetScaleLetRectACoverRectB(Vector2 size1, Vector2 size2) =>
        size1.x / size1.y > size2.x / size2.y ? size2.y / size1.y : size2.x / size1.x;

    /// <summary>
    /// The smaller side ratio: 4x2 inside 2x2 gives 0.5.
    /// </summary>
    public static float GetScaleLetRectATouchRectB(Vector2 size1, Vector2 size2) =>
        MathF.Min(size2.x / size1.x, size2.y / size1.y);
}
