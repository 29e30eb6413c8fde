using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Goods card backgrounds of the atlas "StoreAtlase", as the exchange goods' "bk" names them: "store_bk_normal"
/// and "store_bk_hot" (warm, with a corner ribbon). Both are 9-sliced: the ribbon sits in the top-left corner
/// slice and the price band in the bottom slices, so any card size keeps them whole. The coin packs, tags and marks
/// are in <c>StoreAtlas.Goods</c>.
/// </summary>
internal static partial class StoreAtlas
{
    public const string Name = "StoreAtlase";
    private const float W = 180, H = 220;
    public static readonly Vector4 Border = new(60, 60, 44, 64);

    public static void Define(AtlasBuilder b)
    {
        b.Add("store_bk_normal", (int)W, (int)H, p => Card(p, Palette.CardEdge, Palette.White, Palette.Hex(0xEAF2FF), Palette.Blue), Border);
        b.Add("store_bk_hot", (int)W, (int)H, p =>
        {
            Card(p, Palette.GoldDeep, Palette.Hex(0xFFFBEA), Palette.Hex(0xFFEBB0), Palette.Orange);
            Ribbon(p);
        }, Border);
        DefineGoods(b);
    }

    private static void Card(Painter p, Color edge, Color top, Color bottom, ButtonStyle band)
    {
        const float x = 5, y = 4, w = W - 10, h = H - 11, r = 24;
        var outer = Shape.RoundRect(x, y, w, h, r);
        p.Shadow(outer, 0, 4, 4, Palette.Shadow);
        p.Fill(outer, edge);
        var body = outer.Offset(-3);
        p.Fill(body, Paint.Vertical(y, y + h, top, bottom));
        p.InnerShadow(body, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.9f));
        // the price band along the bottom
        const float bandTop = y + h - 46;
        var strip = body.Intersect(Shape.Rect(x, bandTop, w, 50));
        p.Fill(strip, Paint.Vertical(bandTop, y + h, Palette.Lighten(band.Top, 0.55f), Palette.Lighten(band.Bottom, 0.5f)));
        p.Fill(Shape.Rect(x, bandTop, w, 2.5f).Intersect(body), ArtKit.Alpha(band.Bottom, 0.55f));
        p.Fill(Shape.Rect(x, bandTop + 2.5f, w, 2).Intersect(body), ArtKit.Alpha(Palette.White, 0.8f));
        p.InnerShadow(body, 0, -3, 2, ArtKit.Alpha(edge, 0.5f));
    }

    /// <summary>A red bookmark ribbon hanging over the top edge near the left corner, with a flame on it.</summary>
    private static void Ribbon(Painter p)
    {
        var s = Palette.RedButton;
        const float x0 = 16, x1 = 48, bottom = 60, notch = 50;
        // the fold over the card's top edge
        p.Fill(Shape.Polygon(new Vector2(x1, 1), new Vector2(x1 + 6, 7), new Vector2(x1, 7)), Palette.Darken(s.Outline, 0.2f));
        var ribbon = Shape.Polygon(new Vector2(x0, 1), new Vector2(x1, 1), new Vector2(x1, bottom), new Vector2((x0 + x1) / 2, notch),
            new Vector2(x0, bottom));
        p.Shadow(ribbon, 1, 3, 2, Palette.Shadow);
        p.Fill(ribbon, s.Outline);
        var face = Shape.Polygon(new Vector2(x0 + 2, 1), new Vector2(x1 - 2, 1), new Vector2(x1 - 2, bottom - 4), new Vector2((x0 + x1) / 2, notch - 3),
            new Vector2(x0 + 2, bottom - 4));
        p.Fill(face, Paint.Linear(new Vector2(x0, 0), new Vector2(x1, 0), s.Top, s.Bottom, s.Bevel));
        p.Fill(Shape.Rect(x0 + 5, 1, 3, bottom - 10), ArtKit.Alpha(Palette.White, 0.35f));
        // flame: a round belly with a pointed tip, and a lighter heart
        const float fx = (x0 + x1) / 2, fy = 34;
        var flame = Shape.Circle(fx, fy, 8).Union(Shape.Polygon(new Vector2(fx - 7.8f, fy - 2), new Vector2(fx + 1.5f, fy - 20), new Vector2(fx + 7.8f, fy - 2)));
        p.Fill(flame.Offset(1.5f), s.Outline);
        p.Fill(flame, Paint.Vertical(fy - 20, fy + 8, Palette.GoldLight, Palette.Gold, Palette.Orange.Bottom));
        p.Fill(Shape.Circle(fx + 0.5f, fy + 2, 4).Union(Shape.Polygon(new Vector2(fx - 3.8f, fy + 1), new Vector2(fx + 1, fy - 8), new Vector2(fx + 4.3f, fy + 1))), Palette.White);
        ArtKit.Sparkle(p, W - 24, 20, 7, Palette.White);
    }
}
