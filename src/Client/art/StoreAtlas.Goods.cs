using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The store's other pictures: the coin packs "gold_1" to "gold_5" (a growing hoard), the hot tag, the target mark,
/// the Facebook mark, the pointing hand of the exchange guide and the stepper's signs.
/// </summary>
internal static partial class StoreAtlas
{
    private const int Goods = 128;

    private static void DefineGoods(AtlasBuilder b)
    {
        b.Add("gold_1", Goods, Goods, p => Stacks(p, new[] { (64f, 3) }, 70));
        b.Add("gold_2", Goods, Goods, p => Stacks(p, new[] { (44f, 4), (86f, 3) }, 80));
        b.Add("gold_3", Goods, Goods, p => Stacks(p, new[] { (30f, 4), (64f, 6), (98f, 3) }, 92));
        b.Add("gold_4", Goods, Goods, Sack);
        b.Add("gold_5", Goods, Goods, Chest);
        b.Add("tag_hot", 88, 40, p => ArtKit.RaisedBox(p, 2, 2, 84, 35, 16, Palette.RedButton, 4), new Vector4(18, 8, 18, 8));
        b.Add("target_mark", 64, 64, TargetMark);
        b.Add("fb_mark", 64, 64, FacebookMark);
        b.Add("guide_hand", 96, 96, Hand);
        b.Add("sign_plus", 48, 48, p => Sign(p, vertical: true));
        b.Add("sign_minus", 48, 48, p => Sign(p, vertical: false));
    }

    /// <summary>The white plus or minus of a stepper's round button.</summary>
    private static void Sign(Painter p, bool vertical)
    {
        var bar = Shape.RoundRect(8, 19, 32, 10, 5);
        var sign = vertical ? bar.Union(Shape.RoundRect(19, 8, 10, 32, 5)) : bar;
        ArtKit.Glyph(p, sign, Palette.White, Palette.NavyDeep, 2.5f);
    }

    private static void Ground(Painter p) => p.Fill(Shape.Ellipse(64, 114, 54, 9), new Color(0.05f, 0.03f, 0.2f, 0.25f), 8);

    /// <summary>Stacks of flat coins (centre x, height) with one coin standing in front at <paramref name="frontX"/>.</summary>
    private static void Stacks(Painter p, (float x, int coins)[] stacks, float frontX)
    {
        Ground(p);
        foreach (var (x, coins) in stacks)
            for (int i = 0; i < coins; i++) ArtKit.FlatCoin(p, x, 98 - i * 10, 24, 9, 8);
        ArtKit.Coin(p, frontX, 82, 24);
        ArtKit.Sparkle(p, 24, 30, 9, Palette.White);
        ArtKit.Sparkle(p, 106, 40, 6, Palette.White);
    }

    /// <summary>A tied sack brimming with coins.</summary>
    private static void Sack(Painter p)
    {
        Ground(p);
        var body = Shape.Ellipse(64, 82, 44, 34).Union(Shape.Polygon(new Vector2(38, 56), new Vector2(90, 56), new Vector2(78, 40), new Vector2(50, 40)));
        p.Shadow(body, 0, 3, 3, Palette.Shadow);
        p.Fill(body.Offset(2), Palette.Hex(0x6B3A16));
        p.Fill(body, Paint.Linear(new Vector2(20, 50), new Vector2(108, 116), Palette.Hex(0xE2A86A), Palette.Hex(0xB9773C), Palette.Hex(0x8A5226)));
        p.InnerShadow(body, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.35f));
        // the cord and the coins spilling from the neck
        p.Fill(Shape.RoundRect(44, 50, 40, 8, 4), Paint.Vertical(50, 58, Palette.GoldLight, Palette.GoldDeep));
        for (int i = 0; i < 3; i++) ArtKit.Coin(p, 48 + i * 16, 34 - (i % 2) * 6, 11);
        ArtKit.Coin(p, 64, 88, 20);
        ArtKit.Sparkle(p, 104, 30, 8, Palette.White);
    }

    /// <summary>An open treasure chest heaped with coins.</summary>
    private static void Chest(Painter p)
    {
        Ground(p);
        var wood = new ButtonStyle(Palette.Hex(0xD98A4A), Palette.Hex(0xB0612A), Palette.Hex(0x83401A), Palette.Hex(0x4F250C));
        // the lid, tipped back
        var lid = Shape.RoundRect(18, 26, 92, 26, 12, 12, 2, 2);
        p.Fill(lid.Offset(2), wood.Outline);
        p.Fill(lid, Paint.Vertical(26, 52, wood.Top, wood.Bottom));
        // the heap of coins
        var heap = Shape.Ellipse(64, 60, 44, 16);
        p.Fill(heap.Offset(1.5f), Palette.GoldEdge);
        p.Fill(heap, Paint.Vertical(44, 76, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        foreach (var (x, y) in new[] { (42f, 54f), (64f, 48f), (86f, 54f), (54f, 62f), (76f, 62f) }) ArtKit.Coin(p, x, y, 9, false);
        // the box with its gold bands and lock
        var box = Shape.RoundRect(16, 60, 96, 50, 8);
        p.Shadow(box, 0, 3, 3, Palette.Shadow);
        p.Fill(box.Offset(2), wood.Outline);
        p.Fill(box, Paint.Vertical(60, 110, wood.Top, wood.Bottom));
        foreach (var x in new[] { 26f, 94f }) p.Fill(Shape.Rect(x, 60, 8, 50).Intersect(box), Paint.Vertical(60, 110, Palette.GoldLight, Palette.GoldDeep));
        p.Fill(Shape.Rect(16, 66, 96, 6).Intersect(box), ArtKit.Alpha(Palette.Darken(wood.Bottom, 0.3f), 0.6f));
        var lockPlate = Shape.RoundRect(56, 70, 16, 20, 4);
        p.Fill(lockPlate.Offset(1.5f), Palette.GoldEdge);
        p.Fill(lockPlate, Paint.Vertical(70, 90, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Circle(64, 78, 2.5f).Union(Shape.Rect(63, 78, 2, 7)), Palette.Hex(0x4F250C));
        ArtKit.Sparkle(p, 20, 24, 9, Palette.White);
        ArtKit.Sparkle(p, 110, 42, 7, Palette.White);
    }

    /// <summary>A red and white target with an arrow in its centre: the good the player aims for.</summary>
    private static void TargetMark(Painter p)
    {
        const float cx = 30, cy = 34;
        var disc = Shape.Circle(cx, cy, 24);
        p.Shadow(disc, 0, 2, 2, Palette.Shadow);
        p.Fill(disc.Offset(2), Palette.RedButton.Outline);
        for (int i = 0; i < 4; i++)
            p.Fill(Shape.Circle(cx, cy, 24 - i * 6), i % 2 == 0 ? Paint.Vertical(cy - 24, cy + 24, Palette.RedButton.Top, Palette.RedButton.Bottom) : Palette.White);
        var shaft = Shape.Line(new Vector2(cx + 1, cy - 1), new Vector2(58, 6), 4);
        p.Fill(shaft.Offset(1.5f), Palette.NavyDeep);
        p.Fill(shaft, Palette.GoldLight);
        var fletch = Shape.Polygon(new Vector2(52, 4), new Vector2(62, 2), new Vector2(60, 12), new Vector2(54, 10));
        p.Fill(fletch.Offset(1.5f), Palette.NavyDeep);
        p.Fill(fletch, Palette.Blue.Bottom);
    }

    /// <summary>The white "f" on a blue rounded square.</summary>
    private static void FacebookMark(Painter p)
    {
        var square = Shape.RoundRect(2, 2, 60, 60, 14);
        p.Fill(square, Paint.Vertical(2, 62, Palette.Hex(0x4C7DEB), Palette.Hex(0x2F5FC8)));
        p.InnerShadow(square, 0, 2, 1.5f, ArtKit.Alpha(Palette.White, 0.4f));
        // The stem runs off the bottom edge; the hook curls right from its top; the bar crosses it.
        var f = Shape.Rect(31, 20, 11, 44)
            .Union(Shape.RoundRect(31, 11, 21, 11, 11, 2, 2, 0))
            .Union(Shape.RoundRect(24, 30, 25, 9, 1.5f))
            .Intersect(square);
        p.Fill(f, Palette.White);
    }

    /// <summary>A pointing hand with its finger up and to the left, as the guide points at a control.</summary>
    private static void Hand(Painter p)
    {
        var skin = Palette.SkinFair;
        Shape R(Shape s) => s.Rotate(-28, 48, 52);
        var finger = R(Shape.RoundRect(36, 8, 16, 46, 8));
        var palm = R(Shape.RoundRect(30, 40, 40, 44, 14));
        var knuckles = R(Shape.RoundRect(50, 40, 14, 24, 7).Union(Shape.RoundRect(60, 46, 12, 22, 6)));
        var thumb = R(Shape.RoundRect(18, 50, 26, 14, 7));
        var hand = finger.Union(palm).Union(knuckles).Union(thumb);
        p.Shadow(hand, 2, 4, 4, Palette.Shadow);
        p.Fill(hand.Offset(3), Palette.NavyDeep);
        p.Fill(hand, Paint.Vertical(6, 92, Palette.White, skin));
        p.Fill(R(Shape.RoundRect(40, 12, 8, 10, 4)), ArtKit.Alpha(Palette.White, 0.8f));
        p.Fill(R(Shape.Rect(28, 80, 44, 10)), Paint.Vertical(70, 92, Palette.Blue.Top, Palette.Blue.Bottom));
    }
}
