using System.Collections;
using Client.Core;
using Engine;

namespace Client.UI.Sound;

public static partial class AudioManager
{
    /// <summary>Effects playing now (for tools and tests).</summary>
    public static IReadOnlyList<AudioTask> PlayingTasks => S.AudioTasks;

    /// <summary>Idle players waiting for reuse.</summary>
    public static int IdlePlayers => S.PlayerPool.Count;

    /// <summary>
    /// Makes the service's state when there is none for the current run: a root that was destroyed with an
    /// earlier run (a new engine in the same process) starts it afresh.
    /// </summary>
    private static void EnsureInit()
    {
        if (S.Root) return;
        S.AudioTasks = new List<AudioTask>();
        S.SingleDic = new Dictionary<AudioClip, AudioTask>();
        S.FrameOnceDic = new Dictionary<AudioClip, AudioTask>();
        S.AudioTaskPool = new Queue<AudioTask>();
        S.PlayerPool = new Queue<AudioSource>();
        S.BgmPlayer = null;
        S.SubBgmPlayer = null;
        S.Root = new GameObject("AudioServiceRoot");
        S.Root.AddComponent<AudioListener>();
        CoroutineManager.Create(UpdateAsyn());
        EngineObject.DontDestroyOnLoad(S.Root);
    }

    private static AudioSource TakePlayer(string name)
    {
        if (S.PlayerPool.Count == 0)
        {
            var go = new GameObject(name);
            go.transform.SetParent(S.Root!.transform, false);
            var source = go.AddComponent<AudioSource>();
            // A pooled player must not replay its last clip when it is activated again.
            source.playOnAwake = false;
            return source;
        }
        var player = S.PlayerPool.Dequeue();
        player.gameObject.name = name;
        player.gameObject.SetActive(true);
        return player;
    }

    private static void PutPlayer(AudioSource player) => S.PlayerPool.Enqueue(player);

    private static AudioTask TakeAudioTask() => S.AudioTaskPool.Count == 0 ? new AudioTask() : S.AudioTaskPool.Dequeue();

    private static void PutAudioTask(AudioTask task) => S.AudioTaskPool.Enqueue(task);

    private static IEnumerator UpdateAsyn()
    {
        yield return null;
        while (true)
        {
            S.FrameOnceDic.Clear();
            float now = Time.time;
            // Backwards, so that removing a task does not skip the next one.
            for (int i = S.AudioTasks.Count - 1; i >= 0; i--)
            {
                var task = S.AudioTasks[i];
                if (!(task.deadTime < now) && !task.destroy) continue;
                if (task.player)
                {
                    task.player!.gameObject.SetActive(false);
                    PutPlayer(task.player);
                }
                S.AudioTasks.RemoveAt(i);
                if (task.registerInSingleDic && task.clip is not null) S.SingleDic.Remove(task.clip);
                task.player = null;
                task.clip = null;
                PutAudioTask(task);
            }
            yield return null;
        }
    }
}
