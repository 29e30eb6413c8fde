namespace Engine;

/// <summary>
/// Mixes every playing voice into interleaved float frames at one output rate. Pure and deterministic: the
/// backend (or a test) asks for N frames and gets them; nothing here touches a device or the clock.
/// All calls on one thread (the main thread).
/// </summary>
public sealed class AudioMixer
{
    // About 5 ms for a volume change or a stop to settle: quick, but no click.
    private const float RampSeconds = 0.005f;
    private readonly List<AudioVoice> _voices = new();
    private readonly float _ease;

    public AudioMixer(int sampleRate = 44100, int channels = 2)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        SampleRate = sampleRate;
        Channels = channels;
        Music = new AudioMixerGroup("Music");
        Effects = new AudioMixerGroup("Effects");
        _ease = 1 - MathF.Exp(-1f / (RampSeconds * sampleRate));
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public AudioMixerGroup Music { get; }
    public AudioMixerGroup Effects { get; }

    /// <summary>Volume of all sound, 0..1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>When true every voice holds its place and the output is silent.</summary>
    public bool Paused { get; set; }

    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>Starts a clip; effects by default.</summary>
    public AudioVoice Play(AudioClip clip, float volume = 1f, bool loop = false, AudioMixerGroup? group = null, float startTime = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var v = new AudioVoice(clip, group ?? Effects) { Volume = volume, Loop = loop };
        v.Time = startTime;
        _voices.Add(v);
        return v;
    }

    /// <summary>Stops a voice: it fades out over a few milliseconds and is inactive at once.</summary>
    public void Stop(AudioVoice? voice)
    {
        if (voice is null || !voice.IsActive) return;
        voice.IsActive = false;
        voice.Stopping = true;
    }

    public void StopAll()
    {
        foreach (var v in _voices) Stop(v);
    }

    /// <summary>Fills <paramref name="output"/> (frames × <see cref="Channels"/> floats) with the mix, clamped to -1..1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (output.Length % Channels != 0) throw new ArgumentException("buffer is not a whole number of frames", nameof(output));
        if (Paused) return;
        int frames = output.Length / Channels;
        float master = Mathf.Clamp01(MasterVolume);
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.Paused && !v.Stopping) continue;
            if (!MixVoice(v, output, frames, master)) _voices.RemoveAt(i);
        }
        for (int i = 0; i < output.Length; i++)
        {
            float s = output[i];
            output[i] = s > 1 ? 1 : s < -1 ? -1 : s;
        }
    }

    /// <summary>Mixes one voice in; false when it has finished.</summary>
    private bool MixVoice(AudioVoice v, Span<float> output, int frames, float master)
    {
        var clip = v.Clip;
        var data = clip.Pcm;
        const float k = 1f / 32767f;
        int len = clip.samples, ch = clip.channels;
        if (len == 0) { v.IsActive = false; return false; }
        double step = (double)clip.frequency / SampleRate;
        double pos = v.Position;
        float target = v.Stopping ? 0 : Mathf.Clamp(v.Volume, 0, 1) * v.Group.Gain * master;
        float gain = v.Gain < 0 ? target : v.Gain;
        for (int f = 0; f < frames; f++)
        {
            if (pos >= len)
            {
                if (!v.Loop) { v.IsActive = false; v.Position = len; return false; }
                pos -= len * Math.Floor(pos / len);
            }
            int i0 = (int)pos;
            float frac = (float)(pos - i0);
            int i1 = i0 + 1;
            bool past = i1 >= len;
            if (past) i1 = v.Loop ? 0 : i0;
            gain += (target - gain) * _ease;
            float l0 = data[i0 * ch] * k, l = l0 + (data[i1 * ch] * k - l0) * frac;
            float r = l;
            if (ch == 2)
            {
                float r0 = data[i0 * 2 + 1] * k;
                r = r0 + (data[i1 * 2 + 1] * k - r0) * frac;
            }
            if (past && !v.Loop) { l *= 1 - frac; r *= 1 - frac; }
            if (Channels == 2)
            {
                output[f * 2] += l * gain;
                output[f * 2 + 1] += r * gain;
            }
            else output[f] += (l + r) * 0.5f * gain;
            pos += step;
            if (v.Stopping && gain < 1e-4f) return false;
        }
        v.Position = pos >= len && v.Loop ? pos - len : pos;
        v.Gain = gain;
        return true;
    }
}
