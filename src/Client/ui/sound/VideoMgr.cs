using System.Collections;
using Client.Core;
using Client.Res;
using Engine;

namespace Client.UI.Sound;

/// <summary>
/// The sound player every page uses: looping music on one channel, short effects on another, clips loaded
/// from "Video/&lt;name&gt;". The two switches are the channels' volumes (music 0.8 or 0, effects 1 or 0),
/// saved as "on"/"off" under "musicSetting" and "seSetting". Main thread only.
/// </summary>
public class VideoMgr : StuffObject<VideoMgr>
{
    public const string MusicKey = "musicSetting";
    public const string SeKey = "seSetting";
    public const float MusicOnVolume = 0.8f;
    public const float SeOnVolume = 1f;
    private const string ClipFolder = "Video/";

    public AudioSource? m_music_source;
    public AudioSource? m_se_source;
    private bool bgmIsLoop;

    public AudioSource MusicSource => m_music_source ?? throw new InvalidOperationException("[VideoMgr] no music channel");
    public AudioSource SeSource => m_se_source ?? throw new InvalidOperationException("[VideoMgr] no effect channel");

    protected override void Awake()
    {
        // A scene that configured no channels gets the standard pair, routed to the mixer's music and effect groups.
        var mixer = AudioSystem.Current.Mixer;
        m_music_source ??= MakeChannel("Music", mixer.Music, loop: true);
        m_se_source ??= MakeChannel("Effects", mixer.Effects, loop: false);
    }

    private AudioSource MakeChannel(string channel, AudioMixerGroup group, bool loop)
    {
        var go = new GameObject(channel);
        go.transform.SetParent(transform, false);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = loop;
        source.outputAudioMixerGroup = group;
        return source;
    }

    protected override void Start()
    {
        SeSource.volume = PlayerPrefs.GetString(SeKey, "on") == "on" ? SeOnVolume : 0f;
        MusicSource.volume = PlayerPrefs.GetString(MusicKey, "on") == "on" ? MusicOnVolume : 0f;
    }

    /// <summary>Plays an effect, cutting off whatever effect plays now. Each call loads the clip again.</summary>
    public void PlaySE(string se) => Load(se, OnLoadSeComplete);

    public void StopSE() => SeSource.Stop();

    /// <summary>Plays music unless that clip is already on the channel (playing, paused or stopped).</summary>
    public void PlayMusic(string music, bool IsLoop)
    {
        if (MusicSource.clip is { } current && current.name == music) return;
        bgmIsLoop = IsLoop;
        Load(music, OnLoadMusicComplete);
    }

    /// <summary>Stops the music; the clip stays on the channel.</summary>
    public void StopMusic() => MusicSource.Stop();

    public void onMusic() => Switch(MusicSource, MusicKey, MusicOnVolume, true);

    public void offMusic() => Switch(MusicSource, MusicKey, MusicOnVolume, false);

    public void onSe() => Switch(SeSource, SeKey, SeOnVolume, true);

    public void offSe() => Switch(SeSource, SeKey, SeOnVolume, false);

    private static void Switch(AudioSource channel, string key, float onVolume, bool on)
    {
        channel.volume = on ? onVolume : 0f;
        PlayerPrefs.SetString(key, on ? "on" : "off");
        PlayerPrefs.Save();
    }

    private void OnLoadSeComplete(AudioClip? clip)
    {
        if (clip is null || !this) return;
        SeSource.clip = clip;
        SeSource.Play();
    }

    private void OnLoadMusicComplete(AudioClip? clip)
    {
        if (clip is null || !this) return;
        MusicSource.loop = bgmIsLoop;
        MusicSource.clip = clip;
        MusicSource.Play();
    }

    private void Load(string name, Action<AudioClip?> complete)
    {
        var task = new AssetLoadTask(ClipFolder + name, typeof(AudioClip), asset => complete(asset as AudioClip), isSaveAsset: true);
        if (GameMain.Ins is { } main) main.RunTask(task);
        else StartCoroutine(RunAlone(task));
    }

    // Without an entry object (a tool scene) the load runs on this object instead.
    private static IEnumerator RunAlone(AssetLoadTask task)
    {
        if (task.Run() is { } routine) yield return routine;
    }
}
