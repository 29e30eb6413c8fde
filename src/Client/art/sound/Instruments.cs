namespace Client.Art.Sound;

/// <summary>The synthesiser's instruments: each returns a voice function of time for one note.</summary>
internal static class Instruments
{
    /// <summary>Wooden mallet: bright attack, quick decay.</summary>
    public static Func<float, float> Marimba(float freq, float decay = 0.35f) => t =>
        (Osc.Sine(freq * t) + 0.25f * Osc.Sine(freq * 4 * t) * MathF.Exp(-t / 0.04f) + 0.1f * Osc.Sine(freq * 10 * t) * MathF.Exp(-t / 0.01f))
        * Osc.Pluck(t, 0.002f, decay);

    /// <summary>Soft square lead with a touch of vibrato.</summary>
    public static Func<float, float> Lead(float freq, float length, int harmonics = 7) => t =>
    {
        float vib = 1 + 0.004f * Osc.Sine(5.5f * t) * MathF.Min(1, t * 4);
        return Osc.Square(freq * vib * t, harmonics) * Osc.Adsr(t, length, 0.01f, 0.12f, 0.55f, 0.08f);
    };

    public static Func<float, float> Bass(float freq, float length) => t =>
        (Osc.Triangle(freq * t) * 0.8f + Osc.Sine(freq * 0.5f * t) * 0.4f) * Osc.Adsr(t, length, 0.005f, 0.15f, 0.6f, 0.05f);

    /// <summary>Warm chord pad of detuned saws, slow to come and go.</summary>
    public static Func<float, float> Pad(float freq, float length) => t =>
        (Osc.Saw(freq * t, 5) + Osc.Saw(freq * 1.006f * t, 5) + Osc.Saw(freq * 0.994f * t, 5)) / 3
        * Osc.Adsr(t, length, 0.25f, 0.3f, 0.7f, 0.4f);

    /// <summary>Bell by frequency modulation.</summary>
    public static Func<float, float> Bell(float freq, float decay = 0.8f) => t =>
    {
        float mod = Osc.Sine(freq * 3.5f * t) * 0.35f * MathF.Exp(-t / (decay * 0.4f));
        return Osc.Sine(freq * t + mod) * Osc.Pluck(t, 0.002f, decay);
    };

    /// <summary>Brass-like swell for fanfares.</summary>
    public static Func<float, float> Brass(float freq, float length) => t =>
    {
        int harmonics = 2 + (int)(6 * MathF.Min(1, t / 0.06f));
        return Osc.Saw(freq * t, harmonics) * Osc.Adsr(t, length, 0.03f, 0.1f, 0.8f, 0.12f);
    };

    public static Func<float, float> Kick() => t =>
    {
        // Pitch falls from 160 Hz to 50 Hz; the phase is the integral of that sweep.
        float phase = 50 * t + 110 * 0.04f * (1 - MathF.Exp(-t / 0.04f));
        return Osc.Sine(phase) * MathF.Exp(-t / 0.18f);
    };

    public static Func<float, float> Clap(int seed)
    {
        var noise = new Noise(seed);
        var f = new Svf(44100);
        return t =>
        {
            f.Process(noise.Next(), 1500, 1.2f);
            float env = MathF.Exp(-t / 0.09f) + (t < 0.02f ? 0.6f * MathF.Exp(-(t % 0.007f) / 0.002f) : 0);
            return (f.Band * 2.2f + 0.3f * Osc.Sine(190 * t) * MathF.Exp(-t / 0.05f)) * env;
        };
    }

    public static Func<float, float> Hat(int seed, float decay = 0.035f)
    {
        var noise = new Noise(seed);
        var f = new Svf(44100);
        return t =>
        {
            f.Process(noise.Next(), 7000, 0.8f);
            return f.High * MathF.Exp(-t / decay);
        };
    }

    /// <summary>Short wooden knock at a pitch, for dice, ticks and clicks.</summary>
    public static Func<float, float> Knock(float freq, int seed, float decay = 0.03f)
    {
        var noise = new Noise(seed);
        return t => (Osc.Sine(freq * t) * 0.8f + Osc.Sine(freq * 2.7f * t) * 0.3f + noise.Next() * MathF.Exp(-t / 0.003f) * 0.6f)
            * MathF.Exp(-t / decay);
    }
}
