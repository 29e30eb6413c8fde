/*
 * Shows one store entry as a card background: Data clears the shine left by the entry before, then
 * hands the row id to the method of the entry's tab, and only an exchange entry changes the card.
 */
using Client.Core;
using Client.Data;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>A background-only cell of the store's entries: the card of an exchange good and its shine.</summary>
public class StoreBkItem : UILoopItem
{
    public Image bk = null!;
    public GameObject? goFx;

    public override void Data(object? data)
    {
        base.Data(data);
        if (goFx) goFx!.SetActive(false);
        if (data is not StoreItemData entry) return;
        switch (entry.storeType)
        {
            case StoreType.ExchangeStore: updateAsExchange(entry.id); break;
            case StoreType.GoldStore: updateAsGold(entry.id); break;
            case StoreType.ChipStore: updateAsChip(entry.id); break;
        }
    }

    public void updateAsExchange(int id)
    {
        var row = StuffObject<StaticData>.Stuff.ExchangeItemsTable[id];
        // A card that yields no sprite keeps the picture already shown. The shine is only switched
        // on here, so the reset in Data must run first.
        bk.sprite = StoreSprites.Card(row.bk) ?? bk.sprite;
        if (row.useFx == 1 && goFx) goFx!.SetActive(true);
    }

    public void updateAsGold(int id)
    {
    }

    public void updateAsChip(int id)
    {
    }
}
