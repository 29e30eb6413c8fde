/*
 * Builds the timer tick, the victory fanfare and the two wheel sounds as mono clips. Each method
 * adds voices to its own SynthBuffer at fixed times, then scales the sum to a peak and converts
 * it. Noise seeds are fixed, so a clip comes out the same on each call. SoundBank's table calls
 * these methods under the names passed to ToClip.
 */
using Engine;

namespace Client.Art.Sound;

internal static partial class Effects
{
    /// <summary>Count-down tick: a dry wood block.</summary>
    public static AudioClip Countdown()
    {
        var b = new SynthBuffer(0.12f);
        b.Render(0, 0.12f, Instruments.Knock(1250, 17, 0.025f));
        b.Render(0, 0.1f, t => Osc.Sine(2500 * t) * MathF.Exp(-t / 0.012f), 0.3f);
        return b.Normalize(0.7f).ToClip("cd", false);
    }

    /// <summary>Victory fanfare: rising brass triplet, a held chord over a drum roll, a sparkle.</summary>
    public static AudioClip BattleResult()
    {
        var b = new SynthBuffer(2.4f);
        (float t, int n, float len)[] lead = { (0, 67, 0.12f), (0.14f, 67, 0.12f), (0.28f, 67, 0.12f), (0.42f, 72, 0.4f), (0.86f, 76, 0.2f), (1.08f, 79, 0.9f) };
        // The extra 0.3 s leaves room for the brass release, which reaches zero 0.12 s after len.
        foreach (var (t, n, len) in lead) b.Render(t, len + 0.3f, Instruments.Brass(Osc.Midi(n), len), 0.5f);
        foreach (int n in new[] { 60, 64, 67, 72 })
            b.Render(1.08f, 1.3f, Instruments.Brass(Osc.Midi(n), 0.9f), 0.18f, (n % 2) * 0.3f - 0.15f);
        // The seed is the start time in milliseconds (420, 465, ...), so successive hits get
        // different noise. The roll stops just before the chord at 1.08.
        for (float t = 0.42f; t < 1.05f; t += 0.045f) b.Render(t, 0.1f, Instruments.Clap((int)(t * 1000)), 0.12f);
        b.Render(1.08f, 0.5f, Instruments.Kick(), 0.6f);
        b.Render(1.08f, 0.6f, Instruments.Hat(77, 0.3f), 0.3f);
        foreach (var (t, n) in new[] { (1.2f, 96), (1.3f, 100), (1.4f, 103) }) b.Render(t, 1f, Instruments.Bell(Osc.Midi(n), 0.4f), 0.12f);
        return b.Normalize(0.85f).ToClip("battleresult", false);
    }

    /// <summary>The wheel turning: ticks that speed up, run, then slow.</summary>
    public static AudioClip TurnLottery()
    {
        var b = new SynthBuffer(3.2f);
        float t = 0, gap = 0.16f;
        int i = 0;
        while (t < 3.05f)
        {
            b.Render(t, 0.05f, Instruments.Knock(1800 + (i % 2) * 250, i, 0.01f), 0.8f);
            t += gap;
            // Picked after t has moved on: the gap shrinks from 0.16 to its floor of 0.06 by about
            // 0.75 s, stays there until 2.2 s, then grows by a tenth per tick to about 0.14.
            gap = t < 0.8f ? MathF.Max(0.06f, gap * 0.86f) : t > 2.2f ? gap * 1.1f : gap;
            i++;
        }
        return b.Normalize(0.7f).ToClip("turnlottery1", false);
    }

    /// <summary>Win jingle: a quick major run up to a sparkling chord.</summary>
    public static AudioClip TurnLotteryEnd()
    {
        var b = new SynthBuffer(1.5f);
        int[] run = { 72, 76, 79, 84, 88 };
        for (int i = 0; i < run.Length; i++) b.Render(i * 0.07f, 0.5f, Instruments.Marimba(Osc.Midi(run[i]), 0.2f), 0.6f);
        // The chord enters at 0.35 s, one 0.07 step after the fifth run note, and fills the rest
        // of the buffer.
        foreach (int n in new[] { 84, 88, 91 }) b.Render(0.35f, 1.15f, Instruments.Bell(Osc.Midi(n), 0.6f), 0.3f);
        b.Render(0.35f, 0.9f, Instruments.Lead(Osc.Midi(96), 0.5f, 3), 0.12f);
        return b.Normalize(0.8f).ToClip("turnlotteryEnd", false);
    }
}
