/*
 * Packs the three texts into one JSON object, null becoming empty, and hands it synchronously to
 * SystemShareNative.Share, whose reply is ignored.
 */
using Client.Data;

namespace Client.Bridge;

/// <summary>The system's share sheet.</summary>
public static class SystemShare
{
    public static void Share(string title, string content, string dialogTitle)
    {
        var request = new JsonData();
        request["title"] = title ?? "";
        request["content"] = content ?? "";
        request["dialogTitle"] = dialogTitle ?? "";
        NativeBridge.SyncCall("SystemShareNative", "Share", request.ToJson());
    }
}
