using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The counts bar: a pill each for coins, tickets and chips, the icon on its left and the count beside it.</summary>
internal static class TopBarUnitlTemplate
{
    public static readonly Vector2 Size = new(700, 64);

    /// <summary>The bar at <paramref name="path"/> under <paramref name="root"/>; <paramref name="component"/> adds the bar's own refresher.</summary>
    public static RectTransform Build(Transform root, string path, Vector2 anchoredTop, bool component)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), anchoredTop, Size);
        var gold = Pill(bar, "$Gold", TopBarUnitl.GoldPath, "UIAtlas/ItemAtlas/item_11001", -236);
        var ticket = Pill(bar, "$Ticket", TopBarUnitl.TicketPath, "UIAtlas/ItemAtlas/item_11003", 0);
        var chip = Pill(bar, "$Chip", TopBarUnitl.ChipPath, "UIAtlas/ItemAtlas/item_11002", 236);
        if (component)
        {
            var unit = bar.gameObject.AddComponent<TopBarUnitl>();
            (unit.textGoldNum, unit.textTicketNum, unit.textChipNum) = (gold, ticket, chip);
        }
        return bar;
    }

    private static Text Pill(RectTransform bar, string name, string textPath, string icon, float x)
    {
        var pill = UIBuilder.Centered(bar, name, new Vector2(x, 0), new Vector2(218, 54));
        UIBuilder.Image(pill, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(22, 2), new Vector2(66, 66)), icon).preserveAspect = true;
        var count = UIBuilder.Place(UIBuilder.Node(bar, textPath), new Vector2(0.5f, 0.5f), new Vector2(14, 0), new Vector2(140, 44));
        return UIBuilder.Outlined(UIBuilder.Label(count, "0", 27, Color.white, bold: true), Palette.NavyDeep);
    }
}
