/*
 * Holds the shared colours and button styles as static fields, with helpers that make and shade
 * colours. Painting code reads a plain Color for flat fills and a ButtonStyle where a raised shape
 * needs four matching tones. Seat maps a board colour id to such a style and throws for an id
 * outside 1 to 4. The fields are set in the order they are written, so a style built from named
 * colours must come after them.
 */
using Engine;

namespace Client.Art;

/// <summary>The one set of colours every painted sprite uses, so the whole game reads as one family.</summary>
public static class Palette
{
    public static readonly Color White = Hex(0xFFFFFF);
    public static readonly Color Ink = Hex(0x2B2F4A);          // dark text and glyph colour
    /// <summary>
    /// Given as components because it carries an alpha of 0.35, which the six-digit hex values in
    /// this class have no room for.
    /// </summary>
    public static readonly Color Shadow = new(0.08f, 0.06f, 0.22f, 0.35f);

    // Surfaces
    public static readonly Color Cream = Hex(0xFFF7E8);
    public static readonly Color CreamDeep = Hex(0xF6E3C4);
    public static readonly Color CreamEdge = Hex(0xD9B98A);
    /// <summary>
    /// Has the same value as White and Tile but is a field of its own, so changing one leaves the
    /// others as they are.
    /// </summary>
    public static readonly Color Card = Hex(0xFFFFFF);
    public static readonly Color CardEdge = Hex(0xC9D6EE);
    public static readonly Color Navy = Hex(0x27307A);
    public static readonly Color NavyDeep = Hex(0x1A1F57);

    // Sky: backgrounds, frames and title bands
    public static readonly Color SkyTop = Hex(0x49B6FF);
    public static readonly Color SkyMid = Hex(0x3D7BF2);
    public static readonly Color SkyBottom = Hex(0x6A4BDB);
    public static readonly Color Violet = Hex(0x7A4CE0);

    // Metals
    public static readonly Color GoldLight = Hex(0xFFF0A0);
    public static readonly Color Gold = Hex(0xFFC928);
    public static readonly Color GoldDeep = Hex(0xE89410);
    public static readonly Color GoldEdge = Hex(0xB0650A);

    /// <summary>
    /// Must stay below the four gold colours it uses; placed above them it would copy fields that
    /// are not yet set.
    /// </summary>
    public static readonly ButtonStyle GoldMetal = new(GoldLight, Gold, GoldDeep, GoldEdge);
    public static readonly ButtonStyle SilverMetal = new(Hex(0xFFFFFF), Hex(0xD3DCE8), Hex(0x9AA7BC), Hex(0x66728A));
    public static readonly ButtonStyle BronzeMetal = new(Hex(0xFFD2A6), Hex(0xE59A5A), Hex(0xB8682E), Hex(0x7E4118));

    // Accents
    public static readonly Color Red = Hex(0xF2434B);
    /// <summary>
    /// Equal to Rose.Bottom, as Red is to RedButton.Bottom. The values are written twice, so a
    /// change to one does not reach the other.
    /// </summary>
    public static readonly Color Pink = Hex(0xFF7FA8);
    public static readonly Color Mint = Hex(0x4ADFB5);
    public static readonly Color Grey = Hex(0xA9B2C3);

    /// <summary>
    /// The arguments are Top, Bottom, Bevel and Outline, and each style runs from light to dark in
    /// that order. Swapping two of them still compiles but turns the shading round.
    /// </summary>
    public static readonly ButtonStyle Green = new(Hex(0x9AF06A), Hex(0x3DBE3F), Hex(0x23872E), Hex(0x17611F));
    public static readonly ButtonStyle Blue = new(Hex(0x7CD6FF), Hex(0x2F8BF0), Hex(0x1F5FC0), Hex(0x163F8A));
    public static readonly ButtonStyle Yellow = new(Hex(0xFFF07A), Hex(0xFFC525), Hex(0xE08F0C), Hex(0xA05D06));
    public static readonly ButtonStyle Orange = new(Hex(0xFFC46A), Hex(0xFF8A1F), Hex(0xD85F0C), Hex(0x9A3E06));
    public static readonly ButtonStyle RedButton = new(Hex(0xFF9A8A), Hex(0xF2434B), Hex(0xB82332), Hex(0x7F1424));
    public static readonly ButtonStyle GreyButton = new(Hex(0xF0F3F8), Hex(0xB9C1CF), Hex(0x8891A3), Hex(0x5D6576));
    public static readonly ButtonStyle Purple = new(Hex(0xC9A2FF), Hex(0x8D5CF0), Hex(0x6437C4), Hex(0x43228A));
    public static readonly ButtonStyle Rose = new(Hex(0xFFC0D6), Hex(0xFF7FA8), Hex(0xE0507F), Hex(0xA8325A));
    public static readonly ButtonStyle Teal = new(Hex(0x9EF6DD), Hex(0x3FD3AB), Hex(0x22A383), Hex(0x16755E));

    // Player colours of the board
    public static readonly Color LudoRed = Hex(0xF2434B);
    /// <summary>
    /// The four Ludo colours repeat the Bottom values of the styles that Seat returns. Change both
    /// together, or flat and raised pieces of one seat will differ in colour.
    /// </summary>
    public static readonly Color LudoGreen = Hex(0x3DBE3F);
    public static readonly Color LudoYellow = Hex(0xFFC525);
    public static readonly Color LudoBlue = Hex(0x2F8BF0);

    /// <summary>The raised style of a seat colour id (1 yellow, 2 blue, 3 red, 4 green).</summary>
    public static ButtonStyle Seat(int colorId) => colorId switch
    {
        1 => Yellow,
        2 => Blue,
        3 => RedButton,
        4 => Green,
        _ => throw new ArgumentOutOfRangeException(nameof(colorId), colorId, "seat colours are 1 to 4"),
    };

    // Portraits
    public static readonly Color SkinFair = Hex(0xFFE2CF);
    public static readonly Color SkinLight = Hex(0xF8C8A2);
    public static readonly Color SkinTan = Hex(0xDFA06E);
    public static readonly Color SkinBrown = Hex(0xB57348);
    public static readonly Color SkinDeep = Hex(0x86502F);
    public static readonly Color HairBlack = Hex(0x2F2740);
    public static readonly Color HairBrown = Hex(0x7A4624);
    public static readonly Color HairBlonde = Hex(0xFFD35E);
    public static readonly Color HairGinger = Hex(0xEE7A33);
    public static readonly Color HairGrey = Hex(0xD3D8E2);

    // Board surfaces
    public static readonly Color TrackBed = Hex(0xB8C8E6);
    public static readonly Color Tile = Hex(0xFFFFFF);
    public static readonly Color TileShade = Hex(0xE9EFF8);

    /// <summary>
    /// Takes red, green and blue as 0xRRGGBB: 0xFFC928 is red 255, green 201, blue 40.
    /// </summary>
    public static Color Hex(uint rgb) => Color.FromHex(rgb);

    /// <summary>
    /// Blends towards a white with the colour's own alpha, so transparency is kept. With t = 0.35 a
    /// channel of 0.4 becomes 0.4 + 0.6 x 0.35 = 0.61.
    /// </summary>
    public static Color Lighten(Color c, float t) => Color.Lerp(c, White.WithAlpha(c.a), t);

    /// <summary>
    /// Blends towards black at the same alpha, which scales each channel by 1 - t: 0.8 with t =
    /// 0.35 becomes 0.52.
    /// </summary>
    public static Color Darken(Color c, float t) => Color.Lerp(c, new Color(0, 0, 0, c.a), t);
}

/// <summary>Colours of a raised button: highlight at the top, base at the bottom, a darker bevel and an outline.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Bevel, Color Outline);
