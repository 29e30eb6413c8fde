using System.Collections;
using Client.Core;
using Engine;
using Engine.Networking;

namespace Client.Net;

/// <summary>
/// Web requests run in frame routines that report through callbacks on the main thread: GET, download to a
/// file, picture, asset bundle, audio clip, form POST and raw PUT upload. No headers or time-outs of its own; every
/// callback may be null.
/// </summary>
public sealed partial class C_UnityWebRequest : MonoBehaviour
{
    public const string ObjectName = "C_UnityWebRequest";

    private sealed class Found
    {
        public C_UnityWebRequest? Value;
    }

    // The engine's requests post forms and get; a raw PUT goes out on its own client.
    private static readonly HttpClient s_put = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>The component on the persistent object "C_UnityWebRequest", made on first use.</summary>
    public static C_UnityWebRequest Instance
    {
        get
        {
            var found = ProcessState.Of<Found>();
            if (found.Value) return found.Value!;
            var go = GameObject.Find(ObjectName) ?? new GameObject(ObjectName);
            DontDestroyOnLoad(go);
            found.Value = go.GetComponent<C_UnityWebRequest>() ?? go.AddComponent<C_UnityWebRequest>();
            return found.Value;
        }
    }

    public static string LocalAssetPath() => "file:///" + Application.persistentDataPath;

    /// <summary>GET; the callback reads the finished request, which is released afterwards.</summary>
    public void Get(string url, Action<WebRequest>? actionResult) => StartCoroutine(Send(WebRequest.Get(url), actionResult));

    /// <summary>Form POST of the sections (name and text value) in order.</summary>
    public void Post(string serverURL, List<KeyValuePair<string, string>> lstformData, Action<WebRequest>? actionResult)
    {
        var form = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, value) in lstformData) form[name] = value;
        StartCoroutine(Send(WebRequest.PostForm(serverURL, form), actionResult));
    }

    public void GetTexture(string url, Action<Texture2D?>? actionResult) => StartCoroutine(RunGetTexture(url, actionResult));

    /// <summary>GET decoded as an asset bundle (no version check); null on a network or HTTP error or a body that is no bundle.</summary>
    public void GetAssetBundle(string url, Action<AssetBundle?>? actionResult) => StartCoroutine(RunGetAssetBundle(url, actionResult));

    /// <summary>GET decoded as an audio clip; on an error the callback is not called.</summary>
    public void GetAudioClip(string url, Action<AudioClip>? actionResult, WebAudioType audioType = WebAudioType.WAV) =>
        StartCoroutine(RunGetAudioClip(url, actionResult, audioType));

    /// <summary>GET written to a file, with the progress once per frame; a failed download leaves no file.</summary>
    public void DownloadFile(string url, string downloadFilePathAndName, Action<WebRequest>? actionResult, Action<float>? actionProgress) =>
        StartCoroutine(RunDownload(url, downloadFilePathAndName, actionResult, actionProgress));

    /// <summary>PUT of the raw bytes with an empty content type; true when there was neither a network nor an HTTP error.</summary>
    public void UploadByPut(string url, byte[] contentBytes, Action<bool>? actionResult) =>
        StartCoroutine(RunPut(url, contentBytes, actionResult));

    private static IEnumerator Send(WebRequest www, Action<WebRequest>? actionResult)
    {
        yield return www.SendWebRequest();
        try { actionResult?.Invoke(www); }
        finally { www.Dispose(); }
    }

    private static IEnumerator RunGetTexture(string url, Action<Texture2D?>? actionResult)
    {
        using var www = WebRequest.GetTexture(url);
        yield return www.SendWebRequest();
        actionResult?.Invoke(www.result == WebRequestResult.Success ? www.downloadHandler.texture : null);
    }

    private static IEnumerator RunGetAssetBundle(string url, Action<AssetBundle?>? actionResult)
    {
        using var www = WebRequest.Get(url);
        yield return www.SendWebRequest();
        if (www.result != WebRequestResult.Success)
        {
            Debug.LogError("[C_UnityWebRequest] GetAssetBundle " + url + ": " + www.error);
            actionResult?.Invoke(null);
            yield break;
        }
        actionResult?.Invoke(AssetBundle.LoadFromMemory(www.downloadHandler.data, Path.GetFileName(new Uri(url).AbsolutePath)));
    }

    private static IEnumerator RunGetAudioClip(string url, Action<AudioClip>? actionResult, WebAudioType audioType)
    {
        using var www = WebRequest.Get(url);
        yield return www.SendWebRequest();
        if (www.result != WebRequestResult.Success)
        {
            Debug.LogError("[C_UnityWebRequest] GetAudioClip " + url + ": " + www.error);
            yield break;
        }
        AudioClip clip;
        try { clip = WavCodec.Decode(Path.GetFileNameWithoutExtension(new Uri(url).AbsolutePath), www.downloadHandler.data); }
        catch (InvalidDataException e)
        {
            Debug.LogError("[C_UnityWebRequest] GetAudioClip " + url + " (" + audioType + "): " + e.Message);
            yield break;
        }
        actionResult?.Invoke(clip);
    }
}
