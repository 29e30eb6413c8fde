namespace Client.Art.Sound;

/// <summary>Oscillators, envelopes and noise for the synthesiser; time t in seconds.</summary>
internal static class Osc
{
    public const float Tau = MathF.PI * 2;

    private const int TableSize = 4096;
    private static readonly float[] s_sine = Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(Tau * i / TableSize)).ToArray();

    /// <summary>Sine of a phase in cycles, from a table (music renders millions of these).</summary>
    public static float Sine(float phase)
    {
        float p = (phase - MathF.Floor(phase)) * TableSize;
        int i = (int)p;
        if (i >= TableSize) i = TableSize - 1;
        float a = s_sine[i];
        return a + (s_sine[i + 1] - a) * (p - i);
    }

    /// <summary>A soft square from a few odd harmonics (no aliasing at the pitches used).</summary>
    public static float Square(float phase, int harmonics = 7)
    {
        float s = 0;
        for (int k = 1; k <= harmonics; k += 2) s += Sine(phase * k) / k;
        return s * 0.9f;
    }

    public static float Saw(float phase, int harmonics = 8)
    {
        float s = 0;
        for (int k = 1; k <= harmonics; k++) s += Sine(phase * k) / k * ((k & 1) == 0 ? -1 : 1);
        return s * 0.6f;
    }

    public static float Triangle(float phase)
    {
        float p = phase - MathF.Floor(phase);
        return 4 * MathF.Abs(p - 0.5f) - 1;
    }

    /// <summary>Attack ramp then exponential decay.</summary>
    public static float Pluck(float t, float attack, float decay) => t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Attack, hold at sustain, release at the note end.</summary>
    public static float Adsr(float t, float length, float attack, float decay, float sustain, float release)
    {
        float env = t < attack ? t / attack : t < attack + decay ? 1 - (1 - sustain) * (t - attack) / decay : sustain;
        if (t > length) env *= MathF.Max(0, 1 - (t - length) / release);
        return env;
    }

    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);
}

/// <summary>Deterministic white noise.</summary>
internal sealed class Noise(int seed)
{
    private uint _state = (uint)seed * 2654435761u + 1;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state & 0xFFFFFF) / (float)0x800000 - 1;
    }
}

/// <summary>State-variable filter: low, band and high pass from one input, cutoff changeable per sample.</summary>
internal sealed class Svf(int rate)
{
    private float _low, _band;

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Process(float input, float cutoff, float q = 0.7f)
    {
        float f = 2 * MathF.Sin(MathF.PI * MathF.Min(cutoff, rate / 6f) / rate);
        float damp = 1 / MathF.Max(0.5f, q);
        _low += f * _band;
        float high = input - _low - damp * _band;
        _band += f * high;
        Low = _low;
        Band = _band;
        High = high;
    }
}
