using Engine;
using Engine.UI;

namespace Client.Core.Util;

public static partial class ToolFunc
{
    /// <summary>
    /// An outlined label with the engine's immediate-mode label, for this frame: four times in the outline colour
    /// moved by <paramref name="outlineWidth"/> up, down, left and right, then once in the text colour on top.
    /// </summary>
    public static void MakeStroke(Rect position, string txtString, Color txtColor, Color outlineColor, int outlineWidth)
    {
        var style = new GUIStyle { normal = new GUIStyleState { textColor = outlineColor } };
        foreach (var (dx, dy) in new[] { (0, -outlineWidth), (0, outlineWidth), (-outlineWidth, 0), (outlineWidth, 0) })
            GUI.Label(new Rect(position.x + dx, position.y + dy, position.width, position.height), txtString, style);
        style.normal.textColor = txtColor;
        GUI.Label(position, txtString, style);
    }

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
