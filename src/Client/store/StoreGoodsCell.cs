using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// What the cells of one store tab each carry (<see cref="GoldStoreItem"/>, <see cref="ChipStoreItem"/>,
/// <see cref="ExchangeStoreItem"/>): they keep their entry and fill nothing; the store's lists use <see cref="StoreItem"/>.
/// </summary>
public abstract class StoreGoodsCell : UILoopItem
{
    public Button? btnClick;
    public Text? textPrice;
    public Text? textNum;
    public GameObject? goHot;
    public GameObject? goNew;
    public Image? icon;
}
