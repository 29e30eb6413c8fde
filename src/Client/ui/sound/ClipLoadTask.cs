using System.Collections;
using Client.Core;
using Engine;

namespace Client.UI.Sound;

/// <summary>
/// A frame task that loads a sound clip from the app's resources a frame after it starts and hands it (or none)
/// to its callback; the sound player's loads run through the entry object's task manager this way.
/// </summary>
internal sealed class ClipLoadTask : CoroutineTask
{
    private readonly string m_Path;
    private readonly Action<AudioClip?> m_Complete;

    public ClipLoadTask(string path, Action<AudioClip?> complete)
    {
        m_Path = path;
        m_Complete = complete;
    }

    public override IEnumerator? Run()
    {
        yield return null;
        m_Complete(Resources.Load<AudioClip>(m_Path));
    }

    public override void OnFinished() { }

    public override void OnCanceled() { }
}
