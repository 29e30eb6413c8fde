using Engine;

namespace Client.Core.Util;

public static class GameObjectUtil
{
    /// <summary>The object's component of type T, added when it has none.</summary>
    public static T TryGetComponent<T>(GameObject obj) where T : Component
    {
        var c = obj.GetComponent<T>();
        return c ? c! : obj.AddComponent<T>();
    }
}
