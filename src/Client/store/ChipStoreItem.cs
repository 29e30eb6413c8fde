namespace Client.Store;

/// <summary>A cell for a chip offer; it keeps its entry and fills nothing.</summary>
public class ChipStoreItem : StoreGoodsCell
{
}
