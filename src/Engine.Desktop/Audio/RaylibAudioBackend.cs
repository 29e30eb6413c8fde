using Raylib_cs;

namespace Engine.Desktop.Audio;

/// <summary>
/// Plays the mix through the sound card: a Raylib audio stream of float frames, refilled from the mixer each
/// frame whenever the device has used up a buffer. Use <see cref="CreateOrSilent"/>, which falls back to a
/// silent backend when there is no audio device.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    // Two buffers of this many frames are queued: about 46 ms each at 44.1 kHz, enough for a slow frame.
    public const int FramesPerBuffer = 2048;
    private readonly float[] _buffer;
    private AudioStream _stream;
    private bool _started, _disposed;

    private RaylibAudioBackend(int sampleRate, int channels)
    {
        SampleRate = sampleRate;
        Channels = channels;
        _buffer = new float[FramesPerBuffer * channels];
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream((uint)sampleRate, 32, (uint)channels);
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public bool IsAudible => true;

    /// <summary>Opens the audio device; a silent backend (with a log line saying why) when that fails.</summary>
    public static IAudioBackend CreateOrSilent(int sampleRate = 44100, int channels = 2)
    {
        try
        {
            AlsaQuiet.Apply();
            // A missing device is reported once, below, rather than in the sound library's own words.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try { Raylib.InitAudioDevice(); }
            finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
            if (!Raylib.IsAudioDeviceReady())
            {
                Debug.LogWarning("[Audio] No audio device; sound is off.");
                return new SilentAudioBackend(sampleRate, channels);
            }
            var backend = new RaylibAudioBackend(sampleRate, channels);
            if (!Raylib.IsAudioStreamValid(backend._stream))
            {
                backend.Dispose();
                Debug.LogWarning("[Audio] The audio stream could not be opened; sound is off.");
                return new SilentAudioBackend(sampleRate, channels);
            }
            return backend;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.LogWarning("[Audio] Audio library unavailable (" + e.Message + "); sound is off.");
            return new SilentAudioBackend(sampleRate, channels);
        }
    }

    public void Update(AudioMixer mixer, float unscaledDeltaTime)
    {
        if (_disposed) return;
        // Refill every buffer the device has finished with; two at most, so a long stall cannot spin here.
        for (int i = 0; i < 2 && Raylib.IsAudioStreamProcessed(_stream); i++)
        {
            mixer.Mix(_buffer);
            fixed (float* p = _buffer) Raylib.UpdateAudioStream(_stream, p, FramesPerBuffer);
        }
        if (!_started)
        {
            Raylib.PlayAudioStream(_stream);
            _started = true;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
