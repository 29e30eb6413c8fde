using System.Globalization;
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The match's "BattleAtlas": per seat colour (1 yellow, 2 blue, 3 red, 4 green) the panel background "panelbg-N",
/// the portrait ring "headbg-N", the plane "plane-N", the search page's slot "userbg-N" and the result row "listbg-N"
/// ("listbg-0" for a loser); dice faces "dice_1".."dice_6" (also named "s1".."s6", as the panels ask) and the
/// blur frame "dice_roll"; emoji "e1".."e12"; rank marks "win_1".."win_3", the escape mark "icon-taopao" and
/// balloons "qq1".."qq5"; the pages round a match add theirs (FlowParts).
/// </summary>
internal static partial class BattleAtlas
{
    public const string Name = "BattleAtlas";

    public static readonly IReadOnlyDictionary<string, string> Aliases =
        Enumerable.Range(1, 6).ToDictionary(i => "s" + Num(i), i => "dice_" + Num(i), StringComparer.Ordinal);

    public static void Define(AtlasBuilder b)
    {
        for (int c = 1; c <= 4; c++)
        {
            var s = Palette.Seat(c);
            b.Add("plane-" + Num(c), 96, 96, p => Plane(p, s));
            b.Add("panelbg-" + Num(c), 180, 112, p => PanelBackground(p, s), new Vector4(46, 46, 46, 46));
            b.Add("headbg-" + Num(c), 128, 128, p => HeadRing(p, s));
            b.Add("userbg-" + Num(c), 160, 200, p => UserSlot(p, s), new Vector4(48, 48, 48, 64));
            b.Add("listbg-" + Num(c), 200, 96, p => ListRow(p, s), new Vector4(44, 40, 44, 40));
        }
        b.Add("listbg-0", 200, 96, p => ListRow(p, Palette.GreyButton), new Vector4(44, 40, 44, 40));
        for (int v = 1; v <= 6; v++)
        {
            int value = v;
            b.Add("dice_" + Num(v), 96, 96, p => Dice(p, value));
        }
        b.Add("dice_roll", 112, 112, DiceRoll);
        Marks(b);
        Emoji(b);
        MatchParts(b);
        FlowParts(b);
    }

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
}
