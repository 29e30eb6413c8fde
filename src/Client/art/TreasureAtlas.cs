using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Prizes of the treasure draw, "TreasureAtlas/&lt;name&gt;" in the treasure table (also at "UIAtlas//TreasureAtlas/",
/// as the page loads them with an empty atlas name): the gadget on a golden burst, as a prize should look.
/// </summary>
internal static class TreasureAtlas
{
    public const string Name = "TreasureAtlas";
    public const int Size = 160;

    public static void Define(AtlasBuilder b)
    {
        b.Add("treasure_phone", Size, Size, p => Prize(p, Gadgets.Phone));
        b.Add("treasure_earphones", Size, Size, p => Prize(p, Gadgets.Earphones));
        b.Add("treasure_watch", Size, Size, p => Prize(p, Gadgets.Watch));
        b.Add("treasure_recharge", Size, Size, p => Prize(p, g => Gadgets.Recharge(g, "100", Palette.Orange)));
    }

    private static void Prize(Painter p, Action<Painter> gadget)
    {
        const float c = Size / 2f;
        p.Fill(Shape.Circle(c, c, 78), new FuncPaint((x, y) =>
        {
            float dx = x - c, dy = y - c;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float ray = 0.5f + 0.5f * MathF.Cos(MathF.Atan2(dy, dx) * 8);
            float fade = Mathf.Clamp01(1 - d / 78);
            return Palette.GoldLight.WithAlpha(ray * ray * fade * 0.8f);
        }));
        p.Fill(Shape.Circle(c, c, 70), Paint.Radial(new Vector2(c, c), 70, Palette.White.WithAlpha(0.9f),
            Palette.GoldLight.WithAlpha(0.55f), Palette.Gold.WithAlpha(0)));
        var g = new Painter(Gadgets.Size, Gadgets.Size);
        gadget(g);
        p.DrawTexture(g.ToTexture(), (Size - Gadgets.Size) / 2, (Size - Gadgets.Size) / 2);
        ArtKit.Sparkle(p, 22, 34, 9, Palette.White);
        ArtKit.Sparkle(p, 140, 128, 7, Palette.White);
        ArtKit.Sparkle(p, 134, 24, 5, Palette.White);
    }
}
