using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Res;
using Engine;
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
}
