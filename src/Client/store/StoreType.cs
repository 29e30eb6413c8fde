namespace Client.Store;

/// <summary>The store's tabs, in the order of their toggles.</summary>
public enum StoreType
{
    ExchangeStore = 0,
    GoldStore = 1,
    ChipStore = 2,
}
