using System.Globalization;
using Client.Art;
using Client.Core;
using Client.Data;
using Client.Res;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>One item: its icon, its name in the current language and a count.</summary>
public class ItemUnit : MonoBehaviour
{
    public Text? textName;
    public Text? textNum;
    public Image? icon;

    /// <summary>Shows the item row <paramref name="itemId"/> with <paramref name="itemNum"/>; an unknown item shows blank.</summary>
    public void init(int itemId, int itemNum)
    {
        var row = StuffObject<StaticData>.Stuff.ItemTable.TryGet(itemId.ToString(CultureInfo.InvariantCulture), null);
        if (textNum is not null) textNum.text = itemNum.ToString(CultureInfo.InvariantCulture);
        if (row is null)
        {
            Debug.LogWarning("[ItemUnit] no item " + itemId.ToString(CultureInfo.InvariantCulture));
            if (textName is not null) textName.text = "";
            if (icon is not null) icon.sprite = null;
            return;
        }
        int lang = Localization.LanguageIndex;
        if (textName is not null) textName.text = row.name is { } names && lang < names.Count ? names[lang] ?? "" : "";
        if (icon is not null)
            icon.sprite = row.atlas is { } atlas && row.icon is { } sprite ? Single<ResLoader>.Instance.loadSprite(atlas, sprite) : null;
    }

    /// <summary>A card with the icon above, the name and the count below it.</summary>
    public static ItemUnit Create(Transform parent, string name = "ItemUnit", float size = 160)
    {
        var card = UIBuilder.Centered(parent, name, Vector2.zero, new Vector2(size, size * 1.3f));
        UIBuilder.Image(card, "UIAtlas/Common/card");
        var unit = card.gameObject.AddComponent<ItemUnit>();
        var glow = UIBuilder.Place(UIBuilder.Node(card, "Glow"), new Vector2(0.5f, 1), new Vector2(0, -size * 0.45f), new Vector2(size * 0.95f, size * 0.95f));
        UIBuilder.Image(glow, "UIAtlas/Common/coin_glow", new Color(1, 1, 1, 0.55f));
        var iconRt = UIBuilder.Place(UIBuilder.Node(card, "Icon"), new Vector2(0.5f, 1), new Vector2(0, -size * 0.45f), new Vector2(size * 0.62f, size * 0.62f));
        unit.icon = UIBuilder.Image(iconRt, null);
        unit.icon.preserveAspect = true;
        var nameRt = UIBuilder.Place(UIBuilder.Node(card, "Name"), new Vector2(0.5f, 0), new Vector2(0, size * 0.36f), new Vector2(size * 0.92f, size * 0.22f));
        unit.textName = UIBuilder.Label(nameRt, "", (int)(size * 0.15f), Palette.Ink, TextAnchor.MiddleCenter, bold: true);
        var numRt = UIBuilder.Place(UIBuilder.Node(card, "Num"), new Vector2(0.5f, 0), new Vector2(0, size * 0.14f), new Vector2(size * 0.92f, size * 0.22f));
        unit.textNum = UIBuilder.Label(numRt, "", (int)(size * 0.16f), Palette.GoldEdge, TextAnchor.MiddleCenter, bold: true);
        return unit;
    }
}
