using Engine;

namespace Client.Core.Util;

public static partial class ToolFunc
{
    /// <summary>Makes the object a child of the parent at local position zero, without rotation, at scale one.</summary>
    public static bool InitTransformInfo(GameObject? obj, Transform? parent)
    {
        if (obj == null)
        {
            Debug.LogError("The obj is null");
            return false;
        }
        var t = obj.transform;
        t.SetParent(parent, false);
        t.localPosition = Vector3.zero;
        t.localEulerAngles = Vector3.zero;
        t.localScale = Vector3.one;
        return true;
    }

    public static bool InitTransformInfo(ref GameObject? obj, Transform? parent) => InitTransformInfo(obj, parent);

    /// <summary>Stores the value URL-escaped under the key in the saved settings.</summary>
    public static void SetPlayerPrefs(string key, string val) => PlayerPrefs.SetString(key, Uri.EscapeDataString(val));

    public static string GetPlayerPrefs(string key) => Uri.UnescapeDataString(PlayerPrefs.GetString(key, ""));

    public static string getUniqueDeviceIdentifier() => SystemInfo.deviceUniqueIdentifier;
}
