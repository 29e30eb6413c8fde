using System.Collections;
using Client.Core;
using Engine.Networking;

namespace Client.Res;

/// <summary>A frame task that runs a GET of a URL and hands the finished request to its callback.</summary>
public class WWWLoadTask : CoroutineTask
{
    public string m_Path;
    public Action<WebRequest>? m_Complete;

    public WWWLoadTask(string path, Action<WebRequest>? complete)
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

    public override IEnumerator? Run()
    {
        var request = WebRequest.Get(m_Path);
        yield return request.SendWebRequest();
        m_Complete?.Invoke(request);
    }
}
