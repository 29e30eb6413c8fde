using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The window's icon "UITexture/app_icon": a yellow plane flying over a rounded board tile quartered in the four
/// player colours, drawn with the same painters as the game's art.
/// </summary>
public static class AppIcon
{
    public const string Name = "app_icon";
    public const int Size = 128;

    internal static readonly IReadOnlyDictionary<string, Func<Texture2D>> All =
        new Dictionary<string, Func<Texture2D>>(StringComparer.Ordinal) { [Name] = Draw };

    internal static Texture2D Draw()
    {
        var p = new Painter(Size, Size);
        var tile = Shape.RoundRect(6, 6, Size - 12, Size - 12, 26);
        p.Shadow(tile, 0, 3, 4, new Color(0.05f, 0.04f, 0.2f, 0.45f));
        p.Fill(tile, Palette.White);
        var inner = Shape.RoundRect(12, 12, Size - 24, Size - 24, 21);
        float h = Size / 2f;
        var quarters = new[] { (Palette.LudoRed, 0f, 0f), (Palette.LudoGreen, h, 0f), (Palette.LudoBlue, 0f, h), (Palette.LudoYellow, h, h) };
        foreach (var (colour, x, y) in quarters)
            p.Fill(Shape.Rect(x, y, h, h).Intersect(inner), Paint.Vertical(y, y + h, Palette.Lighten(colour, 0.2f), colour));
        p.Fill(Shape.Rect(h - 4, 12, 8, Size - 24).Union(Shape.Rect(12, h - 4, Size - 24, 8)), Palette.White.WithAlpha(0.9f));
        p.Fill(Shape.Circle(h, h, 26), Palette.White.WithAlpha(0.95f));
        p.InnerShadow(inner, 0, 3, 3, Palette.White.WithAlpha(0.4f));

        // The plane of the yellow seat, painted at its own size, laid over the middle.
        var plane = new Painter(96, 96);
        BattleAtlas.Plane(plane, Palette.Seat(1));
        p.DrawTexture(plane.ToTexture(), (Size - 96) / 2, (Size - 96) / 2 + 2);
        return p.ToTexture(Name);
    }
}
