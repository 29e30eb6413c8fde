/*
 * Registers four pictures with the atlas builder and paints them in code. Define pairs a name and
 * canvas size with a painter callback; the painters use fixed coordinates for that size, with y
 * growing downwards. Within a picture later fills cover earlier ones, so the order runs from glow
 * and shadow through outline and body to highlights.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The "AdAtlas": the free-coins pages' pictures: a video screen over a heap of coins, the hourglass of the
/// wait between turns, the moon of a day's last video, and the play mark of the watch buttons.
/// </summary>
internal static class AdAtlas
{
    public const string Name = "AdAtlas";

    public static void Define(AtlasBuilder b)
    {
        // The painters do not scale: a new size here needs their coordinates redrawn too.
        b.Add("video_coins", 260, 200, VideoCoins);
        b.Add("hourglass", 128, 128, Hourglass);
        b.Add("moon", 128, 128, Moon);
        b.Add("play", 48, 48, p => ArtKit.Glyph(p, Shape.Polygon(new Vector2(15, 10), new Vector2(38, 24), new Vector2(15, 38)), Palette.White, Palette.NavyDeep, 3));
    }

    private static void VideoCoins(Painter p)
    {
        // The glow fades to zero alpha exactly at the circle's radius of 96, so no edge shows.
        p.Fill(Shape.Circle(130, 96, 96), Paint.Radial(new Vector2(130, 96), 96, ArtKit.Alpha(Palette.GoldLight, 0.55f), ArtKit.Alpha(Palette.GoldLight, 0)));
        // The screen: a purple set with a glossy face and a play button.
        var body = Shape.RoundRect(48, 14, 164, 124, 22);
        p.Shadow(body, 0, 5, 5, Palette.Shadow);
        p.Fill(body, Palette.Purple.Outline);
        // Inset by 3 on all sides (48 to 51, 164 to 158 wide), which leaves the fill beneath
        // visible as an outline.
        p.Fill(Shape.RoundRect(51, 17, 158, 118, 20), Paint.Vertical(17, 135, Palette.Purple.Top, Palette.Purple.Bottom));
        var face = Shape.RoundRect(62, 28, 136, 92, 12);
        p.Fill(face, Paint.Vertical(28, 120, Palette.SkyTop, Palette.SkyBottom));
        p.InnerShadow(face, 0, 3, 3, new Color(0, 0, 0, 0.35f));
        p.Fill(Shape.RoundRect(68, 32, 124, 30, 10), ArtKit.Alpha(Palette.White, 0.18f));
        var play = Shape.Polygon(new Vector2(118, 56), new Vector2(150, 74), new Vector2(118, 92));
        ArtKit.Glyph(p, play, Palette.White, Palette.Purple.Outline, 3);
        // The foot starts at 136, two units above the set's lower edge at 138, so no gap opens
        // between them.
        p.Fill(Shape.RoundRect(112, 136, 36, 10, 4), Palette.Purple.Outline);
        // A heap of coins in front, lying and standing.
        ArtKit.FlatCoin(p, 70, 172, 34, 12, 8);
        // Ten units higher than the coin before it and painted later, so it lies on top of the
        // stack.
        ArtKit.FlatCoin(p, 70, 162, 34, 12, 8);
        ArtKit.FlatCoin(p, 190, 174, 34, 12, 8);
        ArtKit.FlatCoin(p, 190, 164, 34, 12, 8);
        ArtKit.FlatCoin(p, 190, 154, 34, 12, 8);
        ArtKit.Coin(p, 130, 160, 30);
        ArtKit.Coin(p, 98, 140, 22);
        ArtKit.Coin(p, 224, 128, 18);
        ArtKit.Sparkle(p, 34, 60, 10, Palette.GoldLight);
        ArtKit.Sparkle(p, 232, 40, 12, Palette.White);
        ArtKit.Sparkle(p, 160, 128, 7, Palette.White);
    }

    private static void Hourglass(Painter p)
    {
        p.Fill(Shape.Circle(64, 64, 58), Paint.Radial(new Vector2(64, 64), 58, ArtKit.Alpha(Palette.SkyTop, 0.35f), ArtKit.Alpha(Palette.SkyTop, 0)));
        // One union for both caps lets a single gradient from 14 to 114 run across the pair: the
        // upper cap takes the light end, the lower one the other.
        var caps = Shape.RoundRect(30, 14, 68, 12, 5).Union(Shape.RoundRect(30, 102, 68, 12, 5));
        p.Shadow(caps, 0, 3, 3, Palette.Shadow);
        var glass = Shape.Polygon(new Vector2(38, 26), new Vector2(90, 26), new Vector2(68, 64), new Vector2(90, 102), new Vector2(38, 102), new Vector2(60, 64));
        // The rim reaches 3 units past the glass, to 23 and 105; the caps painted later hide those
        // ends.
        p.Fill(glass.Offset(3), Palette.Blue.Outline);
        p.Fill(glass, ArtKit.Alpha(Palette.White, 0.85f));
        p.Fill(Shape.Polygon(new Vector2(46, 34), new Vector2(82, 34), new Vector2(64, 58)), Paint.Vertical(34, 58, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Polygon(new Vector2(64, 80), new Vector2(84, 98), new Vector2(44, 98)), Paint.Vertical(80, 98, Palette.Gold, Palette.GoldDeep));
        // The falling sand begins at the upper heap's tip (58) and ends at 86, inside the lower
        // heap whose peak is 80.
        p.Fill(Shape.Line(new Vector2(64, 58), new Vector2(64, 86), 3), Palette.Gold);
        p.Fill(caps.Offset(2), Palette.Orange.Outline);
        p.Fill(caps, Paint.Vertical(14, 114, Palette.Orange.Top, Palette.Orange.Bottom));
        p.Fill(Shape.RoundRect(34, 16, 60, 4, 2), ArtKit.Alpha(Palette.White, 0.5f));
    }

    private static void Moon(Painter p)
    {
        p.Fill(Shape.Circle(64, 64, 60), Paint.Radial(new Vector2(64, 64), 60, ArtKit.Alpha(Palette.GoldLight, 0.4f), ArtKit.Alpha(Palette.GoldLight, 0)));
        // The crescent is a disc with a smaller one bitten out of its upper right; both craters
        // below lie clear of the bite.
        var moon = Shape.Circle(60, 66, 40).Subtract(Shape.Circle(84, 50, 34));
        p.Shadow(moon, 0, 4, 4, Palette.Shadow);
        p.Fill(moon.Offset(3), Palette.GoldEdge);
        p.Fill(moon, Paint.Linear(new Vector2(24, 30), new Vector2(90, 104), Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        p.Fill(Shape.Circle(42, 70, 5), ArtKit.Alpha(Palette.GoldDeep, 0.5f));
        p.Fill(Shape.Circle(52, 92, 4), ArtKit.Alpha(Palette.GoldDeep, 0.5f));
        ArtKit.Sparkle(p, 96, 80, 9, Palette.White);
        ArtKit.Sparkle(p, 104, 30, 6, Palette.GoldLight);
        p.Fill(Shape.Star(84, 104, 5, 7, 3), Palette.White);
    }
}
