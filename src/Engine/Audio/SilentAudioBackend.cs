namespace Engine;

/// <summary>
/// No device: mixes each frame's worth of sound and drops it, so playback positions, loops and one-shot ends
/// follow the game clock exactly as they would with a device (headless runs, tests, no sound card).
/// </summary>
public sealed class SilentAudioBackend(int sampleRate = 44100, int channels = 2) : IAudioBackend
{
    private float[] _scratch = Array.Empty<float>();
    private double _owed;

    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;
    public bool IsAudible => false;

    /// <summary>The last block mixed (tests may look at it).</summary>
    public ReadOnlySpan<float> LastBlock => _scratch.AsSpan(0, LastFrames * Channels);
    public int LastFrames { get; private set; }

    public void Update(AudioMixer mixer, float unscaledDeltaTime)
    {
        _owed += Math.Max(0, unscaledDeltaTime) * SampleRate;
        int frames = (int)_owed;
        _owed -= frames;
        LastFrames = frames;
        if (frames == 0) return;
        if (_scratch.Length < frames * Channels) _scratch = new float[frames * Channels];
        mixer.Mix(_scratch.AsSpan(0, frames * Channels));
    }

    public void Dispose() { }
}
