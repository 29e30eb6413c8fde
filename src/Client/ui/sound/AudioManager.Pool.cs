using System.Collections;
using Client.Core;
using Engine;

namespace Client.UI.Sound;

public static partial class AudioManager
{
    /// <summary>Effects playing now (for tools and tests).</summary>
    public static IReadOnlyList<AudioTask> PlayingTasks => audioTasks;

    /// <summary>Idle players waiting for reuse.</summary>
    public static int IdlePlayers => playerPool.Count;

    /// <summary>
    /// Makes the service's state when there is none for the current run: a root that was destroyed with an
    /// earlier run (a new engine in the same process) starts it afresh.
    /// </summary>
    private static void EnsureInit()
    {
        if (root) return;
        audioTasks = new List<AudioTask>();
        singleDic = new Dictionary<AudioClip, AudioTask>();
        frameOnceDic = new Dictionary<AudioClip, AudioTask>();
        audioTaskPool = new Queue<AudioTask>();
        playerPool = new Queue<AudioSource>();
        bgmPlayer = null;
        subBgmPlayer = null;
        root = new GameObject("AudioServiceRoot");
        root.AddComponent<AudioListener>();
        CoroutineManager.Create(UpdateAsyn());
        EngineObject.DontDestroyOnLoad(root);
    }

    private static AudioSource TakePlayer(string name)
    {
        if (playerPool.Count == 0)
        {
            var go = new GameObject(name);
            go.transform.SetParent(root!.transform, false);
            var source = go.AddComponent<AudioSource>();
            // A pooled player must not replay its last clip when it is activated again.
            source.playOnAwake = false;
            return source;
        }
        var player = playerPool.Dequeue();
        player.gameObject.name = name;
        player.gameObject.SetActive(true);
        return player;
    }

    private static void PutPlayer(AudioSource player) => playerPool.Enqueue(player);

    private static AudioTask TakeAudioTask() => audioTaskPool.Count == 0 ? new AudioTask() : audioTaskPool.Dequeue();

    private static void PutAudioTask(AudioTask task) => audioTaskPool.Enqueue(task);

    private static IEnumerator UpdateAsyn()
    {
        yield return null;
        while (true)
        {
            frameOnceDic.Clear();
            float now = Time.time;
            // Backwards, so that removing a task does not skip the next one.
            for (int i = audioTasks.Count - 1; i >= 0; i--)
            {
                var task = audioTasks[i];
                if (!(task.deadTime < now) && !task.destroy) continue;
                if (task.player)
                {
                    task.player!.gameObject.SetActive(false);
                    PutPlayer(task.player);
                }
                audioTasks.RemoveAt(i);
                if (task.registerInSingleDic && task.clip is not null) singleDic.Remove(task.clip);
                task.player = null;
                task.clip = null;
                PutAudioTask(task);
            }
            yield return null;
        }
    }
}
