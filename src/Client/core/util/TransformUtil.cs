using Engine;

namespace Client.Core.Util;

public static class TransformUtil
{
    /// <summary>Destroys every child object, from the last child to the first.</summary>
    public static void DestroyAllChildren(Transform t)
    {
        for (int i = t.childCount - 1; i >= 0; i--) EngineObject.Destroy(t.GetChild(i).gameObject);
    }
}
