/*
 * Goes back one scene: Run takes the shared scene lock, pops an entry, loads it and clears unused
 * assets, then calls the completion callback. With an empty stack nothing loads, but the callback
 * still runs; when the lock is taken, it does not.
 */
using System.Collections;
using Engine;

namespace Client.Core;

/// <summary>A frame task that loads the scene popped from <see cref="SceneStack"/>, unless another scene task is working.</summary>
public class SceneBackTask : CoroutineTask
{
    private readonly Action? m_Complete;

    public SceneBackTask(Action? complete) => m_Complete = complete;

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
            Debug.LogWarning("try to back when a scene task is already running.");
            yield break;
        }
        SceneTaskCenter.locked = true;
        try
        {
            if (SceneStack.Ins.Pop() is { } data)
            {
                yield return SceneLoading.LoadScene(data.name);
                yield return SceneLoading.UnloadUnusedAssets();
            }
        }
        finally
        {
            // Released on failure or disposal too, otherwise every later scene task would be
            // refused.
            SceneTaskCenter.locked = false;
        }
        m_Complete?.Invoke();
    }
}
