/*
 * Walks each layer's transform tree depth first to fill the draw list, parent before children and
 * siblings in order, so later entries cover earlier ones. Matrix and alpha pass down as arguments,
 * while clips sit on the list's own stack, so every push needs its pop. BuildDrawList calls
 * DrawLayer once per sorted layer.
 */
using Engine.Rendering;

namespace Engine.UI;

public sealed partial class UISystem
{
    private void DrawLayer(Canvas layer, DrawList list)
    {
        var t = layer.transform;
        // DrawNode multiplies in the root's own matrix and group alpha, so both start from its
        // parent here.
        var parentMatrix = t.parent is null ? FlipMatrix : FlipMatrix * Matrix2D.LocalToWorld(t.parent);
        float alpha = t.parent is null ? 1 : CanvasGroup.GetAlpha(t.parent);
        DrawNode(t, t, parentMatrix, alpha, list);
    }

    private static void DrawNode(Transform t, Transform layerRoot, in Matrix2D parentMatrix, float alpha, DrawList list)
    {
        if (!t.gameObject.activeInHierarchy) return;
        var m = parentMatrix * Matrix2D.Of(t);
        bool pushed = false;
        if (t is RectTransform rt)
        {
            // A nested canvas that sorts itself draws with its own layer.
            if (!ReferenceEquals(t, layerRoot) && rt.CanvasComponent is { IsLayer: true } c && c.isActiveAndEnabled) return;
            // An inherited 0.5 and a group of 0.5 give 0.25, or 0.5 when parent groups are
            // ignored.
            if (rt.Group is { } g && g.isActiveAndEnabled) alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
            if (alpha <= 0) return;
            var clipper = rt.Clipper;
            var graphic = rt.Graphic;
            if (graphic is not null && graphic.isActiveAndEnabled && !(clipper is Mask { showMaskGraphic: false } mask && mask.isActiveAndEnabled))
            {
                if (graphic.ClipsSelf) list.PushClip(Bounds(m, rt.rect));
                graphic.Emit(list, m, alpha, list.CurrentClip);
                if (graphic.ClipsSelf) list.PopClip();
            }
            // Pushed after the node's own graphic is emitted, so this clip bounds only the
            // children.
            if (clipper is not null && clipper.ClipsNow)
            {
                list.PushClip(Bounds(m, clipper.LocalClipRect));
                pushed = true;
            }
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) DrawNode(children[i], layerRoot, m, alpha, list);
        if (pushed) list.PopClip();
    }

    /// <summary>Axis-aligned bounds of a local rect mapped by <paramref name="m"/>.</summary>
    internal static Rect Bounds(in Matrix2D m, Rect r)
    {
        // All four corners count, since the flip or a rotation can swap minimum and maximum: y 0
        // to 100 becomes 1280 to 1180.
        var a = m.MultiplyPoint(new Vector2(r.xMin, r.yMin));
        var b = m.MultiplyPoint(new Vector2(r.xMax, r.yMin));
        var c = m.MultiplyPoint(new Vector2(r.xMax, r.yMax));
        var d = m.MultiplyPoint(new Vector2(r.xMin, r.yMax));
        return Rect.MinMax(
            MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)),
            MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x)), MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y)));
    }
}
