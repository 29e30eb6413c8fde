using Client.Data;
using Engine;
using Engine.Networking;

namespace Client.Net;

/// <summary>Plain GETs outside the command layer (a picture, a JSON document) and GET URLs with parameters.</summary>
public static class HttpUtil
{
    /// <summary>GET of a picture; fails with "http error" on an HTTP or network error.</summary>
    public static async Task<Texture2D> RequestTextureAsync(string url)
    {
        using var www = WebRequest.Get(url);
        await www.SendWebRequest();
        if (www.result != WebRequestResult.Success) throw new Exception("http error");
        return Texture2D.Decode(www.downloadHandler.data);
    }

    /// <summary>GET of a JSON document as a value tree; fails with "http error" or "error in parse json: " + the body.</summary>
    public static async Task<JsonData> RequestJson(string url)
    {
        Debug.Log("[HttpUtil] RequestJson: " + url);
        using var www = WebRequest.Get(url);
        await www.SendWebRequest();
        if (www.result != WebRequestResult.Success) throw new Exception("http error");
        var text = www.downloadHandler.text;
        Debug.Log("[HttpUtil] RequestJson: " + url + "\n" + NetworkLogMask.Body(text));
        try
        {
            return JsonMapper.Instance.ToObject(text)!;
        }
        catch (Exception)
        {
            throw new Exception("error in parse json: " + text);
        }
    }

    /// <summary>
    /// The URL with <paramref name="paramDic"/> merged into its query (a parameter replaces a key already
    /// there); values are escaped, keys written as they are.
    /// </summary>
    public static string MakeGetUrl(string url, Dictionary<string, string> paramDic)
    {
        var parts = url.Split('?');
        var query = parts.Length > 1 ? parts[1] : "";
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in query.Split('&'))
        {
            // An empty query, or "&&", holds no pair.
            if (pair.Length == 0) continue;
            var kv = pair.Split('=');
            map[kv[0]] = kv.Length > 1 ? NetworkUtil.UrlDecode(kv[1]) : "";
        }
        foreach (var (key, value) in paramDic) map[key] = value;

        var sb = new System.Text.StringBuilder(parts[0]);
        bool first = true;
        foreach (var (key, value) in map)
        {
            sb.Append(first ? '?' : '&').Append(key).Append('=').Append(NetworkUtil.UrlEncode(value));
            first = false;
        }
        return sb.ToString();
    }
}
