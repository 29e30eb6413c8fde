namespace Engine;

/// <summary>Decoded sound: interleaved float samples in -1..1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name;
        Samples = samples;
        this.channels = channels;
        this.frequency = frequency;
    }

    public string name { get; }
    public float[] Samples { get; }
    public int channels { get; }
    public int frequency { get; }
    public int samples => Samples.Length / channels;
    public float length => (float)samples / frequency;
}
