using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>Pieces the store's and the exchange's templates share: check boxes, labelled values, price rows and plates.</summary>
internal static class StoreWidgets
{
    public const string Common = "UIAtlas/Common/";

    /// <summary>A check box with its localised label, the whole row tappable.</summary>
    public static Toggle Checkbox(Transform root, string path, string key, Vector2 at, float width)
    {
        var row = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), at, new Vector2(width, 56));
        var hit = UIBuilder.Image(row, Common + "white", new Color(1, 1, 1, 0), raycast: true);
        var box = UIBuilder.Place(UIBuilder.Node(row, "Box"), new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(48, 48));
        UIBuilder.Image(box, Common + "checkbox_off");
        var check = UIBuilder.Image(UIBuilder.Fill(box, "Check"), Common + "checkbox_on");
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = hit;
        toggle.graphic = check;
        var label = UIBuilder.LocLabel(UIBuilder.Fill(row, "Label", 62, 0, 0, 0), key, 26, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        return toggle;
    }

    /// <summary>A localised label on the left and a value text on the right, on one line; the value sits at <paramref name="valuePath"/>.</summary>
    public static Text Labelled(Transform root, string valuePath, string key, float y, float width, float labelWidth = 216)
    {
        var row = UIBuilder.Place(UIBuilder.Node(root, valuePath[..valuePath.LastIndexOf('/')]), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(width, 44));
        var label = UIBuilder.LocLabel(UIBuilder.Fill(row, "Label", 0, 0, width - labelWidth, 0), key, 24, Palette.Grey, TextAnchor.MiddleLeft, bold: true);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        var value = UIBuilder.Label(UIBuilder.Fill(root, valuePath, labelWidth, 0, 0, 0), "", 26, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        value.horizontalOverflow = HorizontalWrapMode.Wrap;
        return value;
    }

    /// <summary>The price in tickets: the ticket sign and the number at <paramref name="textPath"/>, centred at <paramref name="at"/>.</summary>
    public static Text Price(Transform root, string textPath, Vector2 at)
    {
        var row = UIBuilder.Place(UIBuilder.Node(root, textPath[..textPath.LastIndexOf('/')]), new Vector2(0.5f, 1), at, new Vector2(260, 60));
        UIBuilder.Image(row, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(row, "Ticket"), new Vector2(0, 0.5f), new Vector2(30, 2), new Vector2(62, 62)), "UIAtlas/ItemAtlas/item_11003")
            .preserveAspect = true;
        var text = UIBuilder.Label(UIBuilder.Fill(root, textPath, 64, 2, 16, 2), "", 32, Color.white, bold: true);
        return UIBuilder.Outlined(text, Palette.NavyDeep, 2);
    }

    /// <summary>The picture of a good on its inner plate, the image at <paramref name="iconPath"/>.</summary>
    public static Image Picture(Transform root, string iconPath, Vector2 at, float size)
    {
        var plate = UIBuilder.Place(UIBuilder.Node(root, iconPath[..iconPath.LastIndexOf('/')]), new Vector2(0.5f, 1), at, new Vector2(size, size));
        UIBuilder.Image(plate, Common + "panel_inner");
        var glow = UIBuilder.Fill(plate, "Glow", -size * 0.1f, -size * 0.1f, -size * 0.1f, -size * 0.1f);
        UIBuilder.Image(glow, Common + "coin_glow", new Color(1, 1, 1, 0.6f));
        var icon = UIBuilder.Image(UIBuilder.Fill(root, iconPath, size * 0.12f, size * 0.12f, size * 0.12f, size * 0.12f), "UIAtlas/ExchangeAtlas/recharge_10");
        icon.preserveAspect = true;
        return icon;
    }

    /// <summary>A wrapped body text of the dialog at <paramref name="path"/>.</summary>
    public static Text Body(Transform root, string path, float y, float width, float height, int size = 24)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(width, height));
        var text = UIBuilder.Label(rt, "", size, Palette.Ink);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.lineSpacing = 1.1f;
        return text;
    }

    /// <summary>A progress bar that the player does not drag: the gold fill over its track, from 0 to 1.</summary>
    public static Slider Bar(RectTransform bar)
    {
        UIBuilder.Image(bar, Common + "progress_bg");
        var fill = UIBuilder.Fill(UIBuilder.Fill(bar, "Fill Area", 4, 4, 4, 4), "Fill");
        UIBuilder.Image(fill, Common + "progress_fill_gold");
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.direction = Slider.Direction.LeftToRight;
        slider.minValue = 0;
        slider.maxValue = 1;
        slider.interactable = false;
        slider.transition = Selectable.Transition.None;
        slider.SetValueWithoutNotify(0);
        return slider;
    }
}
