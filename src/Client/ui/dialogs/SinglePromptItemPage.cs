using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>Tells the player which one item (and how many) they received; its close button goes back.</summary>
public class SinglePromptItemPage : PromptItemPage
{
    public const string NamePath = DialogPaths.Panel + "/$Name";
    public const string NumPath = DialogPaths.Panel + "/$Num";
    public const string IconPath = DialogPaths.Panel + "/$Icon";

    public Text textName = null!;
    public Text textNum = null!;
    public Image icon = null!;

    protected override void Bind()
    {
        base.Bind();
        textName = Find<Text>(NamePath);
        textNum = Find<Text>(NumPath);
        icon = Find<Image>(IconPath);
    }

    public void SetInfo(string title, int itemID, int num)
    {
        textTitle.text = title ?? "";
        textNum.text = num.ToString(CultureInfo.InvariantCulture);
        var row = StuffObject<StaticData>.Stuff.ItemTable.TryGet(itemID, null);
        if (row is null) Debug.LogWarning("[SinglePromptItemPage] unknown item " + itemID.ToString(CultureInfo.InvariantCulture));
        icon.sprite = row is null ? null : ItemIcon(row);
        icon.enabled = icon.sprite is not null;
        textName.text = row is null ? "" : ItemName(row);
    }

    /// <summary>The icon of an item row: the sprite named by its icon in its atlas.</summary>
    internal static Sprite? ItemIcon(ItemRow row) =>
        string.IsNullOrEmpty(row.atlas) || string.IsNullOrEmpty(row.icon) ? null
            : Engine.Resources.Load<Sprite>("UIAtlas/" + row.atlas + "/" + row.icon);

    /// <summary>The name of an item row in the current language.</summary>
    internal static string ItemName(ItemRow row) =>
        row.name is { } names && Localization.LanguageIndex < names.Count ? names[Localization.LanguageIndex] : "";
}
