namespace Client.Store;

/// <summary>A cell for an exchange good; it keeps its entry and fills nothing.</summary>
public class ExchangeStoreItem : StoreGoodsCell
{
}
