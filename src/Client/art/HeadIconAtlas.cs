/*
 * Registers the player portraits, one per row of a table of looks, and draws none of them itself.
 * Define walks the table, turns the row's index into the sprite name and hands the builder a
 * callback that passes the row to Portrait.Draw. The table is therefore the one place that decides
 * how many portraits there are and who has which name.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Player portraits "photo_000".."photo_012" of the atlas "HeadIconAtlase" (the head portrait table names them):
/// round cartoon avatars with different faces, hair, skin tones and accessories on bright backgrounds.
/// </summary>
internal static class HeadIconAtlas
{
    public const string Name = "HeadIconAtlase";
    public const int Size = 128;

    /// <summary>
    /// The position of a row is its identity: the first becomes "photo_000" and the thirteenth
    /// "photo_012". Inserting or reordering rows gives existing names other faces, so new looks
    /// belong at the end.
    /// </summary>
    private static readonly PortraitLook[] s_portraits =
    {
        new(Palette.Blue, Palette.SkinLight, Palette.HairBrown, Hair.Short, Eyes.Dots, Mouth.Smile, Extra.None, Palette.Green.Bottom),
        new(Palette.Purple, Palette.SkinTan, Palette.HairBlack, Hair.Long, Eyes.Lashes, Mouth.Smile, Extra.Bow, Palette.Yellow.Bottom),
        new(Palette.Orange, Palette.SkinDeep, Palette.HairBlack, Hair.Curly, Eyes.Happy, Mouth.Grin, Extra.Headphones, Palette.Blue.Bottom),
        new(Palette.Green, Palette.SkinFair, Palette.HairBlonde, Hair.Pigtails, Eyes.Dots, Mouth.Open, Extra.Freckles, Palette.RedButton.Bottom),
        new(Palette.Yellow, Palette.SkinTan, Palette.HairBrown, Hair.Bald, Eyes.Dots, Mouth.Grin, Extra.Sunglasses | Extra.Beard, Palette.Navy),
        new(Palette.Rose, Palette.SkinBrown, Palette.HairBlack, Hair.Bun, Eyes.Lashes, Mouth.Smile, Extra.Earrings, Palette.Orange.Bottom),
        new(Palette.Blue, Palette.SkinFair, Palette.HairGinger, Hair.Short, Eyes.Dots, Mouth.Open, Extra.Cap, Palette.Hex(0xF4F6FA)),
        new(Palette.Green, Palette.SkinTan, Palette.HairBrown, Hair.Bob, Eyes.Dots, Mouth.Smile, Extra.Glasses, Palette.Purple.Bottom),
        new(Palette.RedButton, Palette.SkinBrown, Palette.HairBlack, Hair.Mohawk, Eyes.Dots, Mouth.Grin, Extra.None, Palette.Yellow.Bottom),
        new(Palette.Teal, Palette.SkinLight, Palette.HairGinger, Hair.Long, Eyes.Happy, Mouth.Smile, Extra.Flower, Palette.Green.Bottom),
        new(Palette.Purple, Palette.SkinDeep, Palette.HairBlack, Hair.Short, Eyes.Dots, Mouth.Open, Extra.Beanie, Palette.RedButton.Bottom),
        new(Palette.Yellow, Palette.SkinLight, Palette.Violet, Hair.Ponytail, Eyes.Lashes, Mouth.Open, Extra.Headband, Palette.Blue.Bottom),
        new(Palette.Orange, Palette.SkinFair, Palette.HairGrey, Hair.Short, Eyes.Happy, Mouth.Smile, Extra.Crown | Extra.Moustache, Palette.RedButton.Bottom),
    };

    public static void Define(AtlasBuilder b)
    {
        for (int i = 0; i < s_portraits.Length; i++)
        {
            // The local is declared inside the loop so that each callback captures its own row. A
            // callback reading s_portraits[i] would share one i, which stands at 13, past the last
            // row, once the loop is over.
            var look = s_portraits[i];
            // The "000" format pads to three digits, so 7 gives "photo_007", and the invariant
            // culture keeps the name independent of the machine's settings.
            b.Add("photo_" + i.ToString("000", System.Globalization.CultureInfo.InvariantCulture), Size, Size, p => Portrait.Draw(p, look));
        }
    }
}
