/*
 * Paints the pictures for the result, search, menu and colour-pick pages, each at a fixed pixel
 * size. FlowParts gives the atlas builder a name, a width and height, and a callback that draws on
 * a Painter; the numbers inside a callback are laid out for the size registered beside it, so the
 * two must change together. The two ribbons share one painter and the two icons share another,
 * differing in style and glyph. Painting runs back to front, usually shadow, grown outline,
 * gradient and then gloss, so the order of the fills decides what stays visible.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The pages around a match: the result ribbons "result_win" and "result_lose" (their words are a label on the
/// band), the search page's "vs_burst" and "search_radar", the menu's "icon_sound" and
/// "icon_music", and the ring "color_pick" round the chosen colour.
/// </summary>
internal static partial class BattleAtlas
{
    private static void FlowParts(AtlasBuilder b)
    {
        b.Add("result_win", 560, 200, p => Ribbon(p, Palette.GoldMetal, true));
        b.Add("result_lose", 560, 200, p => Ribbon(p, Palette.SilverMetal, false));
        b.Add("vs_burst", 200, 200, VsBurst);
        b.Add("search_radar", 240, 240, Radar);
        b.Add("icon_sound", 96, 96, p => RoundIcon(p, Palette.Blue, SpeakerGlyph()));
        b.Add("icon_music", 96, 96, p => RoundIcon(p, Palette.Purple, NoteGlyph()));
        b.Add("color_pick", 150, 150, ColorPick);
    }

    /// <summary>A ribbon banner with folded tails; the winner's is gold under three stars, the loser's slate with a dim one.</summary>
    private static void Ribbon(Painter p, ButtonStyle s, bool stars)
    {
        // The band runs from y 96 to 182, which leaves the space above it for the stars.
        const float top = 96, h = 86;
        var back = Palette.Darken(s.Bevel, 0.15f);
        foreach (var side in new[] { -1, 1 })
        {
            float outer = side < 0 ? 16 : 544, inner = side < 0 ? 96 : 464;
            // The fifth point cuts the notch of the swallowtail: side * -26 moves it inwards at
            // both ends, from 16 to 42 on the left and from 544 to 518 on the right.
            var tail = Shape.Polygon(new Vector2(outer, top + 18), new Vector2(inner, top + 18), new Vector2(inner, top + h + 22),
                new Vector2(outer, top + h + 22), new Vector2(outer + side * -26, top + 18 + (h + 4) / 2));
            p.Shadow(tail, 0, 3, 3, Palette.Shadow);
            p.Fill(tail.Offset(2.5f), s.Outline);
            p.Fill(tail, Paint.Vertical(top + 18, top + h + 22, s.Bottom, back));
            // the fold where the band turns under
            var fold = Shape.Polygon(new Vector2(inner, top + h), new Vector2(inner + side * 34, top + h), new Vector2(inner, top + h + 22));
            // The triangle goes from the tail's inner edge to the band's end: 96 - 34 = 62 on the
            // left and 464 + 34 = 498 on the right. These match the band's x 62 and width 436, so
            // moving one means moving the other.
            p.Fill(fold.Offset(1.5f), s.Outline);
            p.Fill(fold, Palette.Darken(s.Bevel, 0.35f));
        }
        // Filled after both tails so that it hides their inner ends and the ribbon reads as one
        // folded strip.
        var band = Shape.RoundRect(62, top, 436, h, 20);
        p.Shadow(band, 0, 4, 4, Palette.Shadow);
        p.Fill(band.Offset(3), s.Outline);
        p.Fill(band, Paint.Vertical(top, top + h, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(band, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.65f));
        p.InnerShadow(band, 0, -4, 3, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.25f), 0.45f));
        p.Fill(Shape.RoundRect(80, top + 8, 400, 24, 12), Paint.Vertical(top + 8, top + 32, ArtKit.Alpha(Palette.White, 0.45f), ArtKit.Alpha(Palette.White, 0.03f)));
        if (stars)
        {
            // Stars come after the band because their radius can carry them over its top edge: 56
            // + 48 = 104, against 96.
            RibbonStar(p, 280, 56, 48, true);
            RibbonStar(p, 186, 76, 32, true);
            RibbonStar(p, 374, 76, 32, true);
            ArtKit.Sparkle(p, 120, 60, 12, Palette.White);
            ArtKit.Sparkle(p, 446, 48, 10, Palette.White);
        }
        else
        {
            RibbonStar(p, 280, 62, 40, false);
        }
    }

    private static void RibbonStar(Painter p, float cx, float cy, float r, bool lit)
    {
        // The inner radius and the rounding are fractions of r, so the stars keep one shape at
        // each size: r 48 gives 23.04 and 5.76, r 32 gives 15.36 and 3.84.
        var star = Shape.Star(cx, cy, 5, r, r * 0.48f, r * 0.12f);
        p.Shadow(star, 0, 3, 3, Palette.Shadow);
        p.Fill(star.Offset(3), lit ? Palette.GoldEdge : Palette.Hex(0x66728A));
        p.Fill(star, lit
            ? Paint.Vertical(cy - r, cy + r, Palette.GoldLight, Palette.Gold, Palette.GoldDeep)
            : Paint.Vertical(cy - r, cy + r, Palette.Hex(0xE4E9F1), Palette.Hex(0xA9B3C4)));
        p.InnerShadow(star, 0, 2.5f, 2, ArtKit.Alpha(Palette.White, 0.7f));
    }

    /// <summary>A jagged flash behind the "VS" between two players.</summary>
    private static void VsBurst(Painter p)
    {
        const float c = 100;
        // A reach of 92 from the centre at 100 leaves 8 pixels at the border for the outline and
        // the shadow.
        var burst = Shape.Star(c, c, 14, 92, 64, 4, 6);
        p.Shadow(burst, 0, 4, 4, Palette.Shadow);
        p.Fill(burst.Offset(3), Palette.Orange.Outline);
        p.Fill(burst, Paint.Radial(new Vector2(c, c - 14), 96, Palette.GoldLight, Palette.Orange.Top, Palette.Orange.Bottom));
        // With its outline the disc reaches 56 + 3 = 59, inside the burst's inner radius of 64, so
        // the orange shows all round it.
        var core = Shape.Circle(c, c, 56);
        p.Fill(core.Offset(3), Palette.RedButton.Outline);
        p.Fill(core, Paint.Vertical(c - 56, c + 56, Palette.RedButton.Top, Palette.RedButton.Bottom, Palette.RedButton.Bevel));
        p.InnerShadow(core, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.6f));
        p.Fill(Shape.Ellipse(c, c - 30, 36, 14), ArtKit.Alpha(Palette.White, 0.35f), 3);
    }

    /// <summary>The searching sign: rings with a sweep of light, turned while the page waits.</summary>
    private static void Radar(Painter p)
    {
        const float c = 120;
        p.Fill(Shape.Circle(c, c, 116), ArtKit.Alpha(Palette.NavyDeep, 0.45f));
        // Radii are 38, 76 and 114 with alpha 0.26, 0.34 and 0.42, so the rings brighten outwards
        // and the last still fits in the disc of 116.
        for (int i = 1; i <= 3; i++)
            p.Fill(Shape.Ring(c, c, 38 * i, 3), ArtKit.Alpha(Palette.White, 0.18f + 0.08f * i));
        p.Fill(Shape.Line(new Vector2(c - 112, c), new Vector2(c + 112, c), 2), ArtKit.Alpha(Palette.White, 0.15f));
        p.Fill(Shape.Line(new Vector2(c, c - 112), new Vector2(c, c + 112), 2), ArtKit.Alpha(Palette.White, 0.15f));
        // Six slices start at -90 (straight up) and step 10 degrees clockwise to -40, fading from
        // alpha 0.5 to 0.1. Each is 11 degrees wide, so neighbours overlap by one degree and leave
        // no gap between them.
        for (int k = 0; k < 6; k++)
            p.Fill(Shape.Pie(c, c, 112, -90 + k * 10, 11), ArtKit.Alpha(Palette.Mint, 0.5f - k * 0.08f));
        // The bright hand lies on the strongest edge of the sweep, at -90 degrees.
        p.Fill(Shape.Line(new Vector2(c, c), new Vector2(c, c - 112), 4), ArtKit.Alpha(Palette.Mint, 0.9f));
        p.Fill(Shape.Circle(c + 46, c - 58, 7), Palette.Mint);
        p.Fill(Shape.Circle(c - 64, c + 30, 5), ArtKit.Alpha(Palette.Mint, 0.6f));
    }

    /// <summary>
    /// The disc's centre and radius are fixed and the glyph is not scaled, so this suits a 96 by 96
    /// picture; another size would put the icon off centre.
    /// </summary>
    private static void RoundIcon(Painter p, ButtonStyle s, Shape glyph)
    {
        ArtKit.RaisedDisc(p, 48, 48, 44, s);
        ArtKit.Glyph(p, glyph, Palette.White, s.Outline, 3);
    }

    private static Shape SpeakerGlyph()
    {
        var box = Shape.RoundRect(20, 36, 16, 22, 3);
        var cone = Shape.Polygon(new Vector2(32, 36), new Vector2(52, 22), new Vector2(52, 72), new Vector2(32, 58));
        // Both waves run from -50 to 50 degrees, facing right, about y 47, the middle of the box
        // (36 + 22 / 2). Joining everything into one shape lets the glyph be outlined as a whole.
        return box.Union(cone).Union(Shape.Arc(54, 47, 14, -50, 100, 5)).Union(Shape.Arc(54, 47, 25, -50, 100, 5));
    }

    private static Shape NoteGlyph()
    {
        var heads = Shape.Ellipse(34, 66, 10, 8).Rotate(-20, 34, 66).Union(Shape.Ellipse(64, 60, 10, 8).Rotate(-20, 64, 60));
        // Each stem ends at the centre height of its head, 24 + 42 = 66 and 18 + 42 = 60, so the
        // parts join without a gap.
        var stems = Shape.Rect(40, 24, 5, 42).Union(Shape.Rect(70, 18, 5, 42));
        var beam = Shape.Polygon(new Vector2(40, 24), new Vector2(75, 16), new Vector2(75, 27), new Vector2(40, 35));
        return heads.Union(stems).Union(beam);
    }

    /// <summary>A glowing ring round the chosen colour's plane, with a tick below it.</summary>
    private static void ColorPick(Painter p)
    {
        const float c = 75;
        // The glow is clear at the centre and strongest at the rim, so it does not cover what lies
        // in the middle.
        p.Fill(Shape.Circle(c, c, 72), Paint.Radial(new Vector2(c, c), 72, ArtKit.Alpha(Palette.GoldLight, 0), ArtKit.Alpha(Palette.GoldLight, 0.15f), ArtKit.Alpha(Palette.Gold, 0.55f)));
        p.Fill(Shape.Ring(c, c, 62, 8).Offset(2), Palette.GoldEdge);
        p.Fill(Shape.Ring(c, c, 62, 8), Paint.Vertical(c - 66, c + 66, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        var tick = Shape.Polyline(7, new Vector2(c + 30, c + 44), new Vector2(c + 40, c + 54), new Vector2(c + 58, c + 32));
        // An offset of 44 on both axes puts the badge about 62.2 from the centre, right on the
        // ring's radius of 62. It is filled after the ring to cover it, and the tick comes last.
        p.Fill(Shape.Circle(c + 44, c + 44, 20).Offset(2), Palette.Green.Outline);
        p.Fill(Shape.Circle(c + 44, c + 44, 20), Paint.Vertical(c + 24, c + 64, Palette.Green.Top, Palette.Green.Bottom));
        p.Fill(tick, Palette.White);
    }
}
