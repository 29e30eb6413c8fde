using Engine;

namespace Client.Store;

/// <summary>
/// The exchange good the player chose as target, saved as "freeStoreTarget" (its row id; 0 = none): the store
/// marks its cell and the lobby's ticket tip measures progress against it.
/// </summary>
public static class StoreTarget
{
    public const string Key = "freeStoreTarget";

    public static int Id
    {
        get => PlayerPrefs.GetInt(Key, 0);
        set
        {
            PlayerPrefs.SetInt(Key, value);
            PlayerPrefs.Save();
        }
    }
}
