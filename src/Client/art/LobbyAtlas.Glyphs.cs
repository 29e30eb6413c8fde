/*
 * Builds the feature buttons' symbols as plain silhouettes: the shape methods return a Shape and
 * paint nothing, so colour and outline are left to the caller. Parts are placed relative to the
 * centre passed in, and details are cut out with Subtract, which leaves real holes. The order of
 * Union and Subtract matters, because a cut affects only what has been joined before it. Arc
 * angles are a start and a sweep in degrees, clockwise from twelve o'clock.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class LobbyAtlas
{
    /// <summary>The white symbols of the feature buttons, about 52 units across around their centre.</summary>
    private static class Glyphs
    {
        private static Vector2 V(float x, float y) => new(x, y);

        public static Shape Gear(float cx, float cy)
        {
            Shape s = Shape.Circle(cx, cy, 18);
            // Each tooth is built at twelve o'clock and then turned about the centre. It reaches
            // in to 13 units, inside the disc's radius of 18, so no gap opens at its root.
            for (int i = 0; i < 8; i++) s = s.Union(Shape.RoundRect(cx - 5, cy - 27, 10, 14, 3).Rotate(i * 45, cx, cy));
            return s.Subtract(Shape.Circle(cx, cy, 8));
        }

        /// <summary>
        /// The arc runs from 40 to 320 degrees, leaving an 80-degree opening centred at the top for
        /// the bar.
        /// </summary>
        public static Shape Power(float cx, float cy) =>
            Shape.Arc(cx, cy + 3, 20, 40, 280, 8).Union(Shape.RoundRect(cx - 4, cy - 26, 8, 26, 4));

        public static Shape NoAd(float cx, float cy)
        {
            var screen = Shape.RoundRect(cx - 26, cy - 18, 52, 36, 7).Subtract(Shape.RoundRect(cx - 19, cy - 11, 38, 22, 4));
            var play = Shape.Polygon(V(cx - 6, cy - 8), V(cx + 9, cy), V(cx - 6, cy + 8));
            var slash = Shape.Line(V(cx - 24, cy + 24), V(cx + 24, cy - 24), 7);
            // A slash widened by 3 is cut out first and the real one added afterwards, which
            // leaves a clear gap on both sides. Added before the cut, the slash would be removed
            // as well.
            return screen.Union(play).Subtract(slash.Offset(3)).Union(slash);
        }

        /// <summary>
        /// Here hw and hh are half the width and height. The flap's line is inset by 5, so both
        /// need to be well above that.
        /// </summary>
        public static Shape Envelope(float cx, float cy, float hw, float hh)
        {
            var body = Shape.RoundRect(cx - hw, cy - hh, hw * 2, hh * 2, 5);
            var flap = Shape.Polyline(5, V(cx - hw + 5, cy - hh + 5), V(cx, cy + 3), V(cx + hw - 5, cy - hh + 5));
            return body.Subtract(flap);
        }

        public static Shape Trophy(float cx, float cy)
        {
            // The rectangle begins at the ellipse's centre and keeps only the lower half, which
            // forms the bowl under the rim.
            var cup = Shape.RoundRect(cx - 16, cy - 24, 32, 8, 2).Union(Shape.Ellipse(cx, cy - 16, 16, 20).Intersect(Shape.Rect(cx - 16, cy - 16, 32, 24)));
            // The left arc covers 180 to 360 degrees and the right one 0 to 180, so both handles
            // bulge outward.
            var handles = Shape.Arc(cx - 16, cy - 10, 9, 180, 180, 5).Union(Shape.Arc(cx + 16, cy - 10, 9, 0, 180, 5));
            var stem = Shape.Rect(cx - 4, cy + 6, 8, 10).Union(Shape.RoundRect(cx - 14, cy + 15, 28, 9, 3));
            return cup.Union(handles).Union(stem).Subtract(Shape.Star(cx, cy - 10, 5, 8, 3.5f));
        }

        public static Shape Bag(float cx, float cy)
        {
            var body = Shape.RoundRect(cx - 22, cy - 12, 44, 38, 7);
            // From 270 degrees through twelve o'clock to 90, which is the upper half of a circle
            // standing on the bag's top edge.
            var handle = Shape.Arc(cx, cy - 12, 11, 270, 180, 5);
            return body.Union(handle).Subtract(Shape.Circle(cx - 11, cy - 4, 3)).Subtract(Shape.Circle(cx + 11, cy - 4, 3));
        }

        public static Shape Gift(float cx, float cy)
        {
            var box = Shape.RoundRect(cx - 20, cy - 6, 40, 30, 4).Union(Shape.RoundRect(cx - 24, cy - 16, 48, 12, 3));
            var bow = Shape.Ellipse(cx - 9, cy - 22, 9, 6).Rotate(-25, cx - 9, cy - 22).Union(Shape.Ellipse(cx + 9, cy - 22, 9, 6).Rotate(25, cx + 9, cy - 22));
            // The ribbon slot is cut before the bow is joined, so it splits the box and lid but
            // not the bow.
            return box.Subtract(Shape.Rect(cx - 3, cy - 16, 6, 40)).Union(bow);
        }

        public static Shape Share(float cx, float cy)
        {
            // The left point b is the end shared by both lines; a and c are the upper and lower
            // right.
            var a = V(cx + 16, cy - 16); var b = V(cx - 16, cy); var c = V(cx + 16, cy + 16);
            return Shape.Line(a, b, 6).Union(Shape.Line(b, c, 6))
                .Union(Shape.Circle(a.x, a.y, 9)).Union(Shape.Circle(b.x, b.y, 9)).Union(Shape.Circle(c.x, c.y, 9));
        }

        public static Shape Heart(float cx, float cy, float r)
        {
            // The lobes' centres lie 0.48 r from the axis and their radius is 0.55 r, so they
            // overlap in the middle. With r = 20 they are circles of 11 at 9.6 either side, and
            // the triangle's point lies 19 below the centre.
            var l = Shape.Circle(cx - r * 0.48f, cy - r * 0.3f, r * 0.55f);
            var rt = Shape.Circle(cx + r * 0.48f, cy - r * 0.3f, r * 0.55f);
            var tip = Shape.Polygon(V(cx - r * 0.98f, cy - r * 0.1f), V(cx + r * 0.98f, cy - r * 0.1f), V(cx, cy + r * 0.95f));
            return l.Union(rt).Union(tip.Offset(1));
        }

        public static Shape People(float cx, float cy)
        {
            // The head ends 0.25 r above y and the shoulders are clipped to start 0.2 r below it,
            // so a gap of 0.45 r separates them: 5.4 units when r is 12.
            Shape Person(float x, float y, float r) =>
                Shape.Circle(x, y - r, r * 0.75f).Union(Shape.Ellipse(x, y + r * 1.1f, r * 1.3f, r * 1.05f).Intersect(Shape.Rect(x - r * 2, y + 0.2f * r, r * 4, r * 2)));
            // The front person, grown by 3, is cut from the pair behind before being added, so the
            // three figures stay distinct in a single colour.
            return Person(cx - 13, cy - 2, 9).Union(Person(cx + 13, cy - 2, 9)).Subtract(Person(cx, cy + 4, 12).Offset(3)).Union(Person(cx, cy + 4, 12));
        }

        public static Shape Video(float cx, float cy)
        {
            var screen = Shape.RoundRect(cx - 26, cy - 19, 52, 38, 8);
            var play = Shape.Polygon(V(cx - 7, cy - 11), V(cx + 12, cy), V(cx - 7, cy + 11));
            var stand = Shape.RoundRect(cx - 12, cy + 22, 24, 5, 2.5f);
            return screen.Subtract(play.Offset(1)).Union(stand);
        }

        public static Shape Calendar(float cx, float cy)
        {
            var page = Shape.RoundRect(cx - 24, cy - 18, 48, 44, 6).Subtract(Shape.RoundRect(cx - 19, cy - 6, 38, 27, 3));
            var rings = Shape.RoundRect(cx - 15, cy - 26, 7, 14, 3.5f).Union(Shape.RoundRect(cx + 8, cy - 26, 7, 14, 3.5f));
            // The star is joined after the window has been cut from the page, so it stands free
            // inside the frame.
            return page.Union(rings).Union(Shape.Star(cx, cy + 8, 5, 11, 4.6f, 1));
        }

        public static Shape DiceFace(float cx, float cy, float h, float pip)
        {
            var face = Shape.RoundRect(cx - h, cy - h, h * 2, h * 2, h * 0.4f);
            // Here h is half the face's side and pip the radius of a pip. The outer pips sit 0.52
            // h from the centre; a pip below about 0.36 h stays clear of its neighbours and of the
            // edge.
            float o = h * 0.52f;
            foreach (var (dx, dy) in new[] { (-o, -o), (o, -o), (0f, 0f), (-o, o), (o, o) })
                face = face.Subtract(Shape.Circle(cx + dx, cy + dy, pip));
            // Turning the finished face carries the pips along with it.
            return face.Rotate(-10, cx, cy);
        }

        public static Shape Wheel(float cx, float cy)
        {
            Shape s = Shape.Ring(cx, cy + 2, 21, 6).Union(Shape.Circle(cx, cy + 2, 6));
            // Each line is a full diameter about the hub at cy + 2, so four of them at 45-degree
            // steps make eight spokes.
            for (int i = 0; i < 4; i++) s = s.Union(Shape.Line(V(cx, cy - 19), V(cx, cy + 23), 4).Rotate(i * 45, cx, cy + 2));
            return s.Union(Shape.Polygon(V(cx - 7, cy - 28), V(cx + 7, cy - 28), V(cx, cy - 16)));
        }

        public static Shape Chest(float cx, float cy)
        {
            var lid = Shape.RoundRect(cx - 25, cy - 20, 50, 18, 9, 9, 0, 0);
            var body = Shape.RoundRect(cx - 25, cy + 1, 50, 23, 0, 0, 4, 4);
            var lockPlate = Shape.RoundRect(cx - 6, cy - 7, 12, 15, 3);
            // The lid ends at cy - 2 and the body starts at cy + 1, which leaves a slit between
            // them. The lock plate gets its own gap of 2.5, and the keyhole is cut last so that it
            // pierces the plate.
            return lid.Union(body).Subtract(lockPlate.Offset(2.5f)).Union(lockPlate).Subtract(Shape.Circle(cx, cy, 2.5f));
        }

        public static Shape Clipboard(float cx, float cy)
        {
            var board = Shape.RoundRect(cx - 20, cy - 20, 40, 46, 6);
            var clip = Shape.RoundRect(cx - 10, cy - 27, 20, 11, 4);
            var tick = Shape.Polyline(6, V(cx - 10, cy + 3), V(cx - 3, cy + 11), V(cx + 11, cy - 6));
            // The tick is cut last, after the clip has been set into its gap.
            return board.Subtract(clip.Offset(3)).Union(clip).Subtract(tick);
        }
    }
}
