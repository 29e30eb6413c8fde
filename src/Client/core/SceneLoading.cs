using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>
/// Scene loading for the scene tasks. The engine loads a scene at once, so the load is followed by one frame
/// in which the new scene's objects wake and start; dropping cached resources stands for unloading unused assets.
/// </summary>
internal static class SceneLoading
{
    public static IEnumerator LoadScene(string name)
    {
        SceneManager.LoadScene(name);
        yield return null;
    }

    public static IEnumerator UnloadUnusedAssets()
    {
        Resources.ClearCache();
        yield return null;
    }
}
