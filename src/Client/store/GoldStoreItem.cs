namespace Client.Store;

/// <summary>A cell for a coin pack; it keeps its entry and fills nothing.</summary>
public class GoldStoreItem : StoreGoodsCell
{
}
