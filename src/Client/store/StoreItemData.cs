using System.Globalization;

namespace Client.Store;

/// <summary>One entry of the store's lists: the tab it belongs to and the row id of that tab's table.</summary>
public sealed class StoreItemData
{
    public StoreType storeType;
    public int id;

    public StoreItemData(StoreType storeType, int id)
    {
        this.storeType = storeType;
        this.id = id;
    }

    public override string ToString() => "{storeType: " + storeType + ", id: " + id.ToString(CultureInfo.InvariantCulture) + "}";
}
