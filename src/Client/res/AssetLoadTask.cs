using System.Collections;
using Client.Core;

namespace Client.Res;

/// <summary>A frame task that loads an asset of the app's resources and hands it (or none) to its callback.</summary>
public class AssetLoadTask : CoroutineTask
{
    public string m_Path;
    public Type m_Type;
    public Action<object?>? m_Complete;
    public bool isSaveAsset;

    public AssetLoadTask(string path, Type type, Action<object?>? complete, bool isSaveAsset = false)
    {
        m_Path = path;
        m_Type = type;
        m_Complete = complete;
        this.isSaveAsset = isSaveAsset;
    }

    public override void OnFinished()
    {
    }

    public override void OnCanceled()
    {
    }

    public override IEnumerator? Run()
    {
        var asset = Engine.Resources.Load(m_Type, m_Path);
        // Loads finish in a later frame, as the caller expects of an asynchronous load.
        yield return null;
        m_Complete?.Invoke(asset);
    }
}
