/*
 * Entry point of the Common atlas: Define hands one AtlasBuilder to four steps, each adding its
 * own sprites. Buttons turns a table of styles into a sliced box and a round disc per colour, then
 * adds the close, back and help buttons with their glyphs. LeftArrow is a shape helper shared by
 * the back button and the arrow icon.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>The shared "Common" atlas: buttons, panels, dialog parts, controls and small icons.</summary>
internal static partial class CommonAtlas
{
    public const string Name = "Common";

    public static void Define(AtlasBuilder b)
    {
        Buttons(b);
        Panels(b);
        Controls(b);
        Icons(b);
    }

    /// <summary>
    /// One row yields two sprites, the name itself and the name with "_round" added, so a new
    /// colour needs just a row here.
    /// </summary>
    private static readonly (string name, ButtonStyle style)[] s_buttons =
    {
        ("btn_green", Palette.Green), ("btn_blue", Palette.Blue), ("btn_yellow", Palette.Yellow),
        ("btn_orange", Palette.Orange), ("btn_red", Palette.RedButton), ("btn_grey", Palette.GreyButton),
        ("btn_purple", Palette.Purple),
    };

    private static void Buttons(AtlasBuilder b)
    {
        // The box's border leaves a stretchable middle of 168 - 72 = 96 by 88 - 80 = 8 pixels. The
        // round version has no border because stretching would distort the disc.
        foreach (var (name, style) in s_buttons)
        {
            // 9-sliced: the corners, the bevel and the gloss edge sit in the border.
            b.Add(name, 168, 88, p => ArtKit.RaisedBox(p, 4, 3, 160, 78, 24, style), new Vector4(36, 40, 36, 40));
            b.Add(name + "_round", 96, 96, p => ArtKit.RaisedDisc(p, 48, 46, 42, style));
        }

        b.Add("btn_close", 80, 80, p =>
        {
            ArtKit.RaisedDisc(p, 40, 38, 34, Palette.RedButton);
            // Centre height and half-length of the cross: its strokes span x 29..51 and y 25..47,
            // sitting slightly above the disc's centre at 38.
            float c = 36, k = 11;
            var x = Shape.Line(new Vector2(40 - k, c - k), new Vector2(40 + k, c + k), 8)
                .Union(Shape.Line(new Vector2(40 + k, c - k), new Vector2(40 - k, c + k), 8));
            ArtKit.Glyph(p, x, Palette.White, Palette.RedButton.Outline, 2);
        });

        b.Add("btn_back", 80, 80, p =>
        {
            ArtKit.RaisedBox(p, 4, 4, 72, 70, 20, Palette.Blue, 5);
            ArtKit.Glyph(p, LeftArrow(40, 36, 18), Palette.White, Palette.Blue.Outline, 2);
        });

        b.Add("btn_help", 80, 80, p =>
        {
            ArtKit.RaisedDisc(p, 40, 38, 34, Palette.Yellow);
            // Arc angles run clockwise from straight up, so -90 plus 225 ends at 135 degrees, near
            // (45.6, 34.6), where the next stroke begins. The dot's top at 47.4 clears the stem,
            // which ends at 42 plus half the stroke, 45.
            var q = Shape.Arc(40, 29, 8, -90, 225, 6)
                .Union(Shape.Line(new Vector2(40 + 5.6f, 34.6f), new Vector2(40, 40), 6))
                .Union(Shape.Line(new Vector2(40, 40), new Vector2(40, 42), 6))
                .Union(Shape.Circle(40, 51, 3.6f));
            ArtKit.Glyph(p, q, Palette.White, Palette.Yellow.Outline, 2);
        });
    }

    /// <summary>A chunky arrow pointing left, centred on (cx, cy), <paramref name="s"/> its half size.</summary>
    internal static Shape LeftArrow(float cx, float cy, float s)
    {
        // The tip lies at cx - s and the back edge at cx - 0.05s. The shaft runs from cx - 0.3s to
        // cx + 0.95s, so it overlaps the head and the union has no seam. The 1.5 growth is in
        // pixels and does not scale with s.
        var head = Shape.Polygon(new Vector2(cx - s, cy), new Vector2(cx - s * 0.05f, cy - s * 0.85f), new Vector2(cx - s * 0.05f, cy + s * 0.85f));
        // Growing the head a little rounds its corners.
        return head.Offset(1.5f).Union(Shape.RoundRect(cx - s * 0.3f, cy - s * 0.32f, s * 1.25f, s * 0.64f, s * 0.2f));
    }
}
