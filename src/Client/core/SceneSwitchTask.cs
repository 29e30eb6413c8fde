/*
 * Loads the scene given to the constructor, under the lock shared with SceneBackTask, then clears
 * unused assets and calls the completion callback. It does not touch SceneStack, so a caller that
 * wants a way back must push the entry itself.
 */
using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>A frame task that loads a named scene, unless another scene task is working.</summary>
public class SceneSwitchTask : CoroutineTask
{
    private readonly string m_Name;
    private readonly Action? m_Complete;
    private readonly object? m_Data;

    public SceneSwitchTask(string name, object? data, Action? complete)
    {
        m_Name = name;
        m_Data = data;
        m_Complete = complete;
    }

    /// <summary>
    /// Only carried for readers of the task; Run does not use it.
    /// </summary>
    public object? Data => m_Data;

    public override void OnFinished()
    {
    }

    public override void OnCanceled()
    {
    }

    public override IEnumerator Run()
    {
        if (SceneTaskCenter.locked)
        {
            Debug.LogWarning("try to load scene when a scene task is already running." + m_Name);
            yield break;
        }
        SceneTaskCenter.locked = true;
        try
        {
            yield return SceneLoading.LoadScene(m_Name);
            yield return SceneLoading.UnloadUnusedAssets();
        }
        finally
        {
            SceneTaskCenter.locked = false;
        }
        // Called after the lock is released, so the callback can start another scene task.
        m_Complete?.Invoke();
    }
}
