/*
 * Builds the row of three count pills in code and wires their labels into a TopBarUnitl. Build
 * places the bar, adds the component and gives it the Text that Pill returns for each pill. The
 * labels read 0 until a page writes real counts into them.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The counts bar of <see cref="TopBarUnitl"/>: three pills (coins, tickets, chips) in a row of <see cref="Size"/>,
/// placed by the caller at <paramref name="path"/> of its page.
/// </summary>
internal static class TopBarUnitlTemplate
{
    public static readonly Vector2 Size = new(660, 58);
    public const string Gold = "$Gold", Ticket = "$Ticket", Chip = "$Chip", Count = "$Num";
    /// <summary>
    /// Starting size of a count; TopBarUnitl.SetCount lets it shrink by 10, so to 16 at the least.
    /// </summary>
    public const int CountFontSize = 26;

    public static TopBarUnitl Build(Transform parent, string path, Vector2 anchor, Vector2 pos)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(parent, path), anchor, pos, Size);
        var unit = bar.gameObject.AddComponent<TopBarUnitl>();
        // Pills 200 wide with centres 220 apart leave gaps of 20 and span 640 of the bar's 660.
        unit.textGoldNum = Pill(bar, Gold, "UIAtlas/ItemAtlas/item_11001", -220);
        unit.textTicketNum = Pill(bar, Ticket, "UIAtlas/ItemAtlas/item_11003", 0);
        unit.textChipNum = Pill(bar, Chip, "UIAtlas/ItemAtlas/item_11002", 220);
        return unit;
    }

    private static Text Pill(RectTransform bar, string name, string icon, float x)
    {
        var pill = UIBuilder.Centered(bar, name, new Vector2(x, 0), new Vector2(200, 50));
        UIBuilder.Image(pill, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(20, 2), new Vector2(60, 60)), icon).preserveAspect = true;
        var count = UIBuilder.Fill(pill, Count, 56, 2, 12, 2);
        return UIBuilder.Outlined(UIBuilder.Label(count, "0", CountFontSize, Color.white, bold: true), Palette.NavyDeep);
    }
}
