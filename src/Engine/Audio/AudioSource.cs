namespace Engine;

/// <summary>
/// Plays a clip from a scene object: one main clip (play, pause, stop, loop, seek) plus any number of
/// fire-and-forget one-shots. Disabling or destroying the source stops its sound.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> _oneShots = new();
    private AudioClip? _clip;
    private AudioVoice? _voice;
    private float _volume = 1f;
    private bool _loop, _mute;
    private float _startTime;
    private AudioMixerGroup? _group;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            StopMain();
            _clip = value;
            _startTime = 0;
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            if (_voice is not null) _voice.Volume = Effective(1);
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice is not null) _voice.Loop = value;
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            if (_mute == value) return;
            _mute = value;
            if (_voice is not null) _voice.Volume = Effective(1);
            // One-shots keep their own scale; muting silences them, unmuting can only restore the source volume.
            foreach (var v in _oneShots) v.Volume = value ? 0 : _volume;
        }
    }

    /// <summary>Plays the clip when the source becomes enabled (and on first activation).</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>The mixer channel; null means effects.</summary>
    public AudioMixerGroup? outputAudioMixerGroup
    {
        get => _group;
        set
        {
            _group = value;
            if (_voice is not null) _voice.Group = value ?? Mixer.Effects;
        }
    }

    /// <summary>True while the main clip is playing (not paused, not ended).</summary>
    public bool isPlaying => _voice is { IsActive: true, Paused: false };

    /// <summary>Playback position of the main clip in seconds; setting it seeks (or sets where Play starts).</summary>
    public float time
    {
        get => _voice is { IsActive: true } v ? v.Time : _startTime;
        set
        {
            float t = _clip is null ? 0 : Math.Clamp(value, 0, _clip.length);
            if (_voice is { IsActive: true } v) v.Time = t;
            else _startTime = t;
        }
    }

    public void Play()
    {
        StopMain();
        if (_clip is null || !isActiveAndEnabled) return;
        _voice = Mixer.Play(_clip, Effective(1), _loop, _group ?? Mixer.Effects, _startTime);
        _startTime = 0;
    }

    public void Stop()
    {
        StopMain();
        _startTime = 0;
        foreach (var v in _oneShots) Mixer.Stop(v);
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (_voice is { IsActive: true }) _voice.Paused = true;
    }

    public void UnPause()
    {
        if (_voice is { IsActive: true }) _voice.Paused = false;
    }

    /// <summary>Plays a clip once over whatever plays, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !isActiveAndEnabled) return;
        _oneShots.RemoveAll(v => !v.IsActive);
        _oneShots.Add(Mixer.Play(oneShot, Effective(volumeScale), false, _group ?? Mixer.Effects));
    }

    private AudioMixer Mixer => AudioSystem.For(gameObject.Runtime).Mixer;

    private float Effective(float scale) => _mute ? 0 : Mathf.Clamp01(_volume * scale);

    private void StopMain()
    {
        if (_voice is null) return;
        Mixer.Stop(_voice);
        _voice = null;
    }

    internal override void InternalEnable()
    {
        if (playOnAwake && _clip is not null) Play();
    }

    internal override void InternalDisable() => Stop();

    internal override void InternalDestroy() => Stop();
}
