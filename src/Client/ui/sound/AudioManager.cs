using Client.Core;
using Engine;

namespace Client.UI.Sound;

/// <summary>
/// A static sound service with pooled players and a play rule per effect request, plus two looping music
/// channels. Its state is made on first use in each run of the engine and lives for that run. Main thread only.
/// </summary>
public static partial class AudioManager
{
    /// <summary>Play rule of one effect request.</summary>
    public enum Parameter
    {
        /// <summary>Every request plays, overlapping.</summary>
        MutiTask = 0,
        /// <summary>While the clip plays, new requests are dropped.</summary>
        SingleTaskEarly = 1,
        /// <summary>A new request stops the playing instance and plays anew.</summary>
        SingleTaskLater = 2,
        /// <summary>At most one start of the clip per frame.</summary>
        FrameOnce = 3,
    }

    private const string SePath = "audio-manager/se/";
    private const string BgmPath = "audio-manager/bgm/";

    private sealed class State
    {
        public GameObject? Root;
        public AudioSource? BgmPlayer;
        public AudioSource? SubBgmPlayer;
        public List<AudioTask> AudioTasks = new();
        public Dictionary<AudioClip, AudioTask> SingleDic = new();
        public Dictionary<AudioClip, AudioTask> FrameOnceDic = new();
        public Queue<AudioTask> AudioTaskPool = new();
        public Queue<AudioSource> PlayerPool = new();
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>The engine's master volume of all sound.</summary>
    public static float Volume
    {
        get => AudioListener.volume;
        set => AudioListener.volume = value;
    }

    public static void PlaySe(string se, float volume = 1f) => Play(Resources.Load<AudioClip>(SePath + se), volume, Parameter.FrameOnce);

    public static void PlayBgm(string bgm, float volume = 1f)
    {
        Debug.Log("play:" + bgm);
        PlayBgm(Resources.Load<AudioClip>(BgmPath + bgm), volume);
    }

    public static void PlayBgm(AudioClip? clip, float volume = 1f) => PlayLooped(BgmPlayer, clip, volume);

    public static void StopBgm() => BgmPlayer.Stop();
    public static void PauseBgm() => BgmPlayer.Pause();
    public static void ResumeBgm() => BgmPlayer.UnPause();

    public static void PlaySubBgm(string bgm, float volume = 1f) => PlaySubBgm(Resources.Load<AudioClip>(BgmPath + bgm), volume);
    public static void PlaySubBgm(AudioClip? clip, float volume = 1f) => PlayLooped(SubBgmPlayer, clip, volume);
    public static void StopSubBgm() => SubBgmPlayer.Stop();
    public static void PauseSubBgm() => SubBgmPlayer.Pause();
    public static void ResumeSubBgm() => SubBgmPlayer.UnPause();

    /// <summary>Plays one effect under a play rule; a missing clip does nothing.</summary>
    public static void Play(AudioClip? clip, float volume, Parameter parameter)
    {
        if (clip is null) return;
        EnsureInit();
        switch (parameter)
        {
            case Parameter.FrameOnce when S.FrameOnceDic.ContainsKey(clip):
            case Parameter.SingleTaskEarly when S.SingleDic.ContainsKey(clip):
                return;
            case Parameter.SingleTaskLater when S.SingleDic.TryGetValue(clip, out var playing):
                playing.player?.Stop();
                playing.registerInSingleDic = false;
                playing.destroy = true;
                break;
        }
        var player = TakePlayer(clip.name);
        player.clip = clip;
        player.volume = volume;
        player.Play();

        var task = TakeAudioTask();
        task.player = player;
        task.clip = clip;
        task.registerInSingleDic = false;
        task.destroy = false;
        task.deadTime = Time.time + clip.length;
        S.AudioTasks.Add(task);

        switch (parameter)
        {
            case Parameter.SingleTaskEarly:
            case Parameter.SingleTaskLater:
                task.registerInSingleDic = true;
                S.SingleDic[clip] = task;
                break;
            case Parameter.FrameOnce:
                S.FrameOnceDic[clip] = task;
                break;
        }
    }

    private static void PlayLooped(AudioSource player, AudioClip? clip, float volume)
    {
        player.clip = clip;
        player.volume = volume;
        player.loop = true;
        player.Play();
    }

    private static AudioSource BgmPlayer => S.BgmPlayer ? S.BgmPlayer! : S.BgmPlayer = TakeMusicPlayer("BgmPlayer");
    private static AudioSource SubBgmPlayer => S.SubBgmPlayer ? S.SubBgmPlayer! : S.SubBgmPlayer = TakeMusicPlayer("SubBgmPlayer");

    private static AudioSource TakeMusicPlayer(string name)
    {
        EnsureInit();
        var player = TakePlayer(name);
        player.outputAudioMixerGroup = AudioSystem.Current.Mixer.Music;
        return player;
    }
}
