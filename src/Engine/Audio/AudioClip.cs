namespace Engine;

/// <summary>
/// Decoded sound: interleaved 16-bit samples, as sound cards and WAV files take them (half the memory of floats,
/// and no loss anyone can hear).
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] pcm, int channels, int frequency)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name;
        Pcm = pcm;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>A clip from float samples in -1..1 (louder ones are clipped).</summary>
    public AudioClip(string name, float[] samples, int channels, int frequency) : this(name, ToPcm(samples), channels, frequency) { }

    public string name { get; }

    /// <summary>Interleaved samples, full scale ±32767.</summary>
    public short[] Pcm { get; }
    public int channels { get; }
    public int frequency { get; }
    public int samples => Pcm.Length / channels;
    public float length => (float)samples / frequency;

    /// <summary>One sample as a float in -1..1.</summary>
    public float Sample(int index) => Pcm[index] * (1f / 32767f);

    public static short ToPcm(float sample) => (short)Math.Clamp(MathF.Round(sample * 32767f), -32767f, 32767f);

    private static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = ToPcm(samples[i]);
        return pcm;
    }
}
