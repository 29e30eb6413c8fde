using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class BattleAtlas
{
    /// <summary>A player's panel beside the board: a raised card in the seat colour (9-sliced).</summary>
    private static void PanelBackground(Painter p, ButtonStyle s)
    {
        const float x = 4, y = 3, w = 172, h = 104, r = 28;
        var outer = Shape.RoundRect(x, y, w, h, r);
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, s.Outline);
        var lip = Shape.RoundRect(x + 2.5f, y + 2.5f, w - 5, h - 5, r - 2.5f);
        p.Fill(lip, s.Bevel);
        var face = Shape.RoundRect(x + 2.5f, y + 2.5f, w - 5, h - 10, r - 2.5f);
        p.Fill(face, Paint.Vertical(y, y + h - 8, s.Top, s.Bottom));
        p.InnerShadow(face, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.6f));
        // an inset well for the name and coins, lighter than the rim
        var well = Shape.RoundRect(x + 12, y + 12, w - 24, h - 32, r - 12);
        p.Fill(well, ArtKit.Alpha(Palette.White, 0.22f));
        p.InnerShadow(well, 0, 2.5f, 2, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.3f), 0.35f));
        p.StrokeInside(well, 1.5f, ArtKit.Alpha(Palette.White, 0.35f));
    }

    /// <summary>The ring round a player's portrait, with a pale centre the portrait sits on.</summary>
    private static void HeadRing(Painter p, ButtonStyle s)
    {
        const float c = 64, r = 60;
        var disc = Shape.Circle(c, c - 1, r);
        p.Shadow(disc, 0, 3, 3, Palette.Shadow);
        p.Fill(disc, s.Outline);
        p.Fill(Shape.Circle(c, c - 1, r - 2.5f), Paint.Linear(new Vector2(c - r, c - r), new Vector2(c + r, c + r), s.Top, s.Bottom, s.Bevel));
        var inner = Shape.Circle(c, c - 1, r - 11);
        p.Fill(inner.Offset(2), s.Outline);
        p.Fill(inner, Paint.Vertical(c - r, c + r, Palette.Lighten(s.Top, 0.75f), Palette.Lighten(s.Bottom, 0.55f)));
        p.InnerShadow(inner, 0, 4, 3, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.2f), 0.4f));
        // gloss on the upper rim
        var gloss = Shape.Ring(c, c - 1, r - 5.5f, 5).Intersect(Shape.Pie(c, c - 1, r, -70, 110));
        p.Fill(gloss, ArtKit.Alpha(Palette.White, 0.55f), 2);
        ArtKit.Sparkle(p, c + 38, c - 40, 7, Palette.White);
    }

    /// <summary>A member slot of the search and room pages: a tall card with a coloured header band (9-sliced).</summary>
    private static void UserSlot(Painter p, ButtonStyle s)
    {
        const float x = 5, y = 4, w = 150, h = 190, r = 26;
        var outer = Shape.RoundRect(x, y, w, h, r);
        p.Shadow(outer, 0, 4, 4, Palette.Shadow);
        p.Fill(outer, s.Outline);
        var body = outer.Offset(-2.5f);
        p.Fill(body, Paint.Vertical(y, y + h, Palette.Lighten(s.Top, 0.65f), Palette.Lighten(s.Bottom, 0.45f)));
        var band = body.Intersect(Shape.Rect(x, y, w, 58));
        p.Fill(band, Paint.Vertical(y, y + 58, s.Top, s.Bottom));
        p.Fill(Shape.Rect(x, y + 56, w, 3).Intersect(body), ArtKit.Alpha(s.Bevel, 0.8f));
        p.InnerShadow(body, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.6f));
        p.InnerShadow(body, 0, -3, 2, ArtKit.Alpha(s.Bevel, 0.35f));
    }

    /// <summary>A result row: a wide rounded bar in the winner's colour, grey for the others (9-sliced).</summary>
    private static void ListRow(Painter p, ButtonStyle s)
    {
        const float x = 4, y = 4, w = 192, h = 86, r = 26;
        var outer = Shape.RoundRect(x, y, w, h, r);
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, s.Outline);
        var face = outer.Offset(-2.5f);
        p.Fill(face, Paint.Vertical(y, y + h, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(face, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.6f));
        p.InnerShadow(face, 0, -3, 2, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.2f), 0.4f));
        p.Fill(Shape.RoundRect(x + 10, y + 6, w - 20, 22, 11), Paint.Vertical(y + 6, y + 28, ArtKit.Alpha(Palette.White, 0.4f), ArtKit.Alpha(Palette.White, 0.02f)));
    }
}
