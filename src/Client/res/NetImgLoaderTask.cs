using System.Collections;
using Client.Core;
using Engine;
using Engine.Networking;

namespace Client.Res;

/// <summary>A frame task that downloads a picture by URL and hands a sprite over the whole of it to its callback.</summary>
public class NetImgLoaderTask : CoroutineTask
{
    public string m_Path;
    public Action<object?>? m_Complete;

    public NetImgLoaderTask(string path, Action<object?>? complete)
    {
        m_Path = path;
        m_Complete = complete;
    }

    public override void OnFinished()
    {
    }

    public override void OnCanceled()
    {
    }

    /// <summary>A failed download is only logged; the callback is not called then.</summary>
    public override IEnumerator? Run()
    {
        using var request = WebRequest.GetTexture(m_Path);
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success || request.downloadHandler.texture is not { } texture)
        {
            Debug.Log(request.error);
            yield break;
        }
        m_Complete?.Invoke(Sprite.Create(texture, default, texture.name));
    }
}
