/*
 * Synthesises the interface, dice and plane sounds, each in its own buffer that is filled by
 * Render, scaled by Normalize and mixed to mono by ToClip. Voices are functions of the time since
 * their own start, not since the start of the clip. Some keep state between samples (noise,
 * filter, running phase), so they rely on Render calling them once per sample in time order. Such
 * a voice must be made anew for another note.
 */
using Engine;

namespace Client.Art.Sound;

/// <summary>The short effects: clicks, dice, plane moves, chimes and jingles (mono).</summary>
internal static partial class Effects
{
    public static AudioClip Click()
    {
        var b = new SynthBuffer(0.09f);
        // The pitch is the slope of the phase, 1300 - 6000t, so it falls from 1300 Hz to 760 Hz
        // over the 0.09 s.
        b.Render(0, 0.09f, t => Osc.Sine((1300 - 3000 * t) * t) * Osc.Pluck(t, 0.001f, 0.018f));
        b.Render(0, 0.02f, Instruments.Knock(2400, 3, 0.006f), 0.4f);
        return b.Normalize(0.7f).ToClip("click", false);
    }

    public static AudioClip Close()
    {
        var b = new SynthBuffer(0.2f);
        b.Render(0, 0.1f, t => Osc.Sine(880 * t) * Osc.Pluck(t, 0.002f, 0.03f));
        // The second tone is a fifth lower and starts before the first has ended, so the two join
        // without a gap.
        b.Render(0.07f, 0.13f, t => Osc.Sine(587 * t) * Osc.Pluck(t, 0.002f, 0.04f), 0.9f);
        return b.Normalize(0.65f).ToClip("close", false);
    }

    /// <summary>Dice rattling in a cup, then tumbling to rest.</summary>
    public static AudioClip RollDice()
    {
        var b = new SynthBuffer(0.85f);
        // A fixed seed makes the rattle repeatable. Pitch, decay, gain, pan and spacing share this
        // one sequence, so adding or moving a draw changes the knocks that follow.
        var rnd = new Random(41);
        float t = 0;
        int i = 0;
        while (t < 0.62f)
        {
            float f = 1400 + rnd.Next(2200);
            b.Render(t, 0.06f, Instruments.Knock(f, i, 0.012f + 0.01f * (float)rnd.NextDouble()), 0.5f + 0.5f * (float)rnd.NextDouble(), (float)rnd.NextDouble() - 0.5f);
            // Knocks spread out as the dice slow: 25 to 45 ms apart at the start, 55 to 75 ms near
            // 0.6 s.
            t += 0.025f + 0.05f * t + 0.02f * (float)rnd.NextDouble();
            i++;
        }
        b.Render(0.66f, 0.12f, Instruments.Knock(900, 99, 0.03f), 1.1f);
        b.Render(0.76f, 0.09f, Instruments.Knock(1100, 98, 0.02f), 0.6f);
        return b.Normalize(0.8f).ToClip("rolldiece", false);
    }

    /// <summary>A short hop: a rising blip with a soft landing.</summary>
    public static AudioClip PlaneMove()
    {
        var b = new SynthBuffer(0.16f);
        b.Render(0, 0.16f, t =>
        {
            float phase = 420 * t + 2200 * t * t;   // frequency rises from 420 Hz
            // The slope of the phase is 420 + 4400t, so the blip ends near 1124 Hz; doubling the
            // phase adds the octave above.
            return (Osc.Sine(phase) + 0.2f * Osc.Sine(phase * 2)) * Osc.Pluck(t, 0.004f, 0.045f);
        });
        b.Render(0.09f, 0.06f, Instruments.Knock(600, 7, 0.015f), 0.35f);
        return b.Normalize(0.7f).ToClip("plane_move", false);
    }

    /// <summary>Whoosh up: a swept noise band and a rising tone.</summary>
    public static AudioClip PlaneOutHome()
    {
        var b = new SynthBuffer(0.7f);
        var noise = new Noise(11);
        var f = new Svf(44100);
        b.Render(0, 0.7f, t =>
        {
            // The divisor 0.49 is 0.7 squared, so the cutoff sweeps from 300 to 4500 Hz over the
            // clip. Process has to run before Band is read.
            f.Process(noise.Next(), 300 + 4200 * t * t / 0.49f, 2.5f);
            return f.Band * MathF.Sin(MathF.PI * t / 0.7f);
        }, 0.9f);
        b.Render(0.05f, 0.6f, t => Osc.Sine(300 * t + 900 * t * t) * MathF.Sin(MathF.PI * t / 0.6f), 0.35f);
        b.Render(0.45f, 0.25f, Instruments.Bell(Osc.Midi(88), 0.15f), 0.25f);
        return b.Normalize(0.8f).ToClip("plane_outhome", false);
    }

    /// <summary>Capture: a punchy thump, a crack of noise and a falling zap.</summary>
    public static AudioClip PlaneEat()
    {
        var b = new SynthBuffer(0.5f);
        b.Render(0, 0.4f, Instruments.Kick(), 1.0f);
        var noise = new Noise(5);
        var f = new Svf(44100);
        b.Render(0, 0.2f, t => { f.Process(noise.Next(), 2500, 0.8f); return f.Low * MathF.Exp(-t / 0.05f); }, 0.9f);
        // The zap falls from 900 Hz to 270 Hz, the slope of its phase being 900 - 1400t.
        b.Render(0.03f, 0.45f, t => Osc.Square(900 * t - 700 * t * t, 5) * MathF.Exp(-t / 0.14f), 0.35f);
        return b.Normalize(0.85f).ToClip("plane_eat", false);
    }

    /// <summary>Arrival: a bright bell arpeggio.</summary>
    public static AudioClip PlaneEnd()
    {
        var b = new SynthBuffer(1.1f);
        int[] notes = { 84, 88, 91, 96 };
        // Later bells start later and render for less time, so all four stop at the buffer's end;
        // their decay grows from 0.35 to 0.59.
        for (int i = 0; i < notes.Length; i++)
            b.Render(i * 0.08f, 1.1f - i * 0.08f, Instruments.Bell(Osc.Midi(notes[i]), 0.35f + i * 0.08f), 0.6f);
        b.Render(0, 0.8f, Instruments.Marimba(Osc.Midi(72), 0.3f), 0.5f);
        return b.Normalize(0.75f).ToClip("plane_end", false);
    }

    /// <summary>Sent home: a sad downward slide, "wah-wah".</summary>
    public static AudioClip PlaneGoHome()
    {
        var b = new SynthBuffer(0.9f);
        float phase = 0;
        b.Render(0, 0.9f, t =>
        {
            float freq = 520 * MathF.Pow(0.35f, t / 0.9f) * (1 + 0.03f * MathF.Sin(Osc.Tau * 6 * t));
            // The phase is summed sample by sample because the pitch both slides (520 to 182 Hz)
            // and wobbles. The 44100 must match the buffer's rate, or the pitch shifts.
            phase += freq / 44100f;
            float wah = 0.6f + 0.4f * MathF.Sin(Osc.Tau * 2.2f * t);
            // The release starts at 0.75 s and lasts 0.15 s, so the slide reaches silence as the
            // buffer ends.
            return (Osc.Triangle(phase) * 0.7f + Osc.Square(phase, 5) * 0.3f * wah) * Osc.Adsr(t, 0.75f, 0.02f, 0.2f, 0.8f, 0.15f);
        });
        return b.Normalize(0.7f).ToClip("plane_gohome", false);
    }
}
