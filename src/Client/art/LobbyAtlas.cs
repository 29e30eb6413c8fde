/*
 * Defines the lobby atlas by adding every sprite to the builder it is given. Define walks the
 * feature table, then hands the same builder to the group methods, ending with the settings page.
 * Adding a sprite only records a name, a size and a paint callback, which lets a PaintedAtlas
 * learn the layout without painting.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The "LobbyAtlas": the main page's bars, currency pill, head ring, the round feature buttons with their
/// white glyphs, the play-mode pictures and the mailbox's marks.
/// </summary>
internal static partial class LobbyAtlas
{
    public const string Name = "LobbyAtlas";
    /// <summary>
    /// Side of a round button's sprite. The painting code uses fixed coordinates such as 52 and 46,
    /// so a new size here needs those changed too.
    /// </summary>
    public const int Disc = 104;

    /// <summary>
    /// One row makes one button; the glyph centres vary from 48 to 50 down.
    /// </summary>
    private static readonly (string name, ButtonStyle style, Func<Shape> glyph)[] s_features =
    {
        ("icon_settings", Palette.Blue, () => Glyphs.Gear(52, 48)),
        ("icon_quit", Palette.RedButton, () => Glyphs.Power(52, 48)),
        ("icon_noad", Palette.GreyButton, () => Glyphs.NoAd(52, 48)),
        ("icon_mail", Palette.Orange, () => Glyphs.Envelope(52, 48, 27, 19)),
        ("icon_rank", Palette.Yellow, () => Glyphs.Trophy(52, 48)),
        ("icon_store", Palette.Green, () => Glyphs.Bag(52, 48)),
        ("icon_invite", Palette.RedButton, () => Glyphs.Gift(52, 48)),
        ("icon_share", Palette.Blue, () => Glyphs.Share(52, 48)),
        ("icon_like", Palette.Purple, () => Glyphs.Heart(52, 50, 24)),
        ("icon_community", Palette.Blue, () => Glyphs.People(52, 50)),
        ("icon_video", Palette.Purple, () => Glyphs.Video(52, 48)),
        ("icon_carnival", Palette.Orange, () => Glyphs.Calendar(52, 48)),
        ("icon_dice", Palette.Green, () => Glyphs.DiceFace(52, 48, 24, 5)),
        ("icon_wheel", Palette.Yellow, () => Glyphs.Wheel(52, 48)),
        ("icon_treasure", Palette.Orange, () => Glyphs.Chest(52, 49)),
        ("icon_vote", Palette.Green, () => Glyphs.Clipboard(52, 48)),
    };

    public static IEnumerable<string> FeatureIcons => s_features.Select(f => f.name);

    public static void Define(AtlasBuilder b)
    {
        // The loop variables are fresh in each pass, so every callback keeps its own row even when
        // it runs later.
        foreach (var (name, style, glyph) in s_features)
            b.Add(name, Disc, Disc, p =>
            {
                ArtKit.RaisedDisc(p, 52, 50, 46, style);
                ArtKit.Glyph(p, glyph(), Palette.White, style.Outline, 3);
            });
        Bars(b);
        Modes(b);
        Marks(b);
        Settings(b);
    }
}
