/*
 * Mixes small synthetic clips into plain float buffers and checks AudioMixer's samples, voice
 * positions and voice list without a sound device. Constant clips make levels easy to predict, and
 * a sine shows whether a loop joins smoothly. Each Mix call continues from where the previous one
 * left the voices, so the order and length of the calls are part of each test.
 */
namespace Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Samples are interleaved, hence frames times channels. At the default rate of 1000 one frame
    /// lasts a millisecond.
    /// </summary>
    private static AudioClip Constant(float value, int frames, int rate = 1000, int channels = 1) =>
        new("c", Enumerable.Repeat(value, frames * channels).ToArray(), channels, rate);

    /// <summary>
    /// A whole number of cycles makes the last sample lead straight into the first, so a looped
    /// clip has no jump of its own.
    /// </summary>
    private static AudioClip Sine(int frames, int cycles, int rate) =>
        new("sine", Enumerable.Range(0, frames).Select(i => MathF.Sin(2 * MathF.PI * cycles * i / frames)).ToArray(), 1, rate);

    private static float[] Mix(AudioMixer m, int frames)
    {
        var buf = new float[frames * m.Channels];
        m.Mix(buf);
        return buf;
    }

    [Fact]
    public void Voice_group_and_master_volumes_multiply()
    {
        var m = new AudioMixer(1000, 2);
        m.Play(Constant(0.8f, 100), volume: 0.5f);
        Assert.All(Mix(m, 10), s => Assert.Equal(0.4f, s, 4));

        m.Effects.volume = 0.5f;
        m.MasterVolume = 0.5f;
        // The target is 0.8 x 0.5 x 0.5 x 0.5 = 0.1. Sixty frames at 1000 Hz give the volume 60 ms
        // to settle, so the last sample is compared with the target and the first must still be
        // above it.
        var eased = Mix(m, 60);
        Assert.Equal(0.1f, eased[^1], 3);         // settled after a few milliseconds
        Assert.True(eased[0] > 0.1f + 1e-3f);     // but not in one jump: no click
    }

    [Fact]
    public void Channels_are_independent_and_mute_silences()
    {
        var m = new AudioMixer(1000, 1);
        m.Play(Constant(0.3f, 500), group: m.Music);
        m.Play(Constant(0.2f, 500));
        m.Music.mute = true;
        var b = Mix(m, 100);
        Assert.Equal(0.2f, b[^1], 3);
        m.Music.mute = false;
        // The second voice was played without a group and falls silent here, so Effects is the
        // default group. Only the 0.3 of the music remains.
        m.Effects.volume = 0;
        Assert.Equal(0.3f, Mix(m, 100)[^1], 3);
    }

    [Fact]
    public void A_one_shot_ends_and_is_removed()
    {
        var m = new AudioMixer(1000, 1);
        var v = m.Play(Constant(0.5f, 30));
        // The block outlasts the 30-frame clip: sample 10 is still inside it, while sample 40 must
        // be silence.
        var b = Mix(m, 50);
        Assert.Equal(0.5f, b[10], 4);
        Assert.Equal(0f, b[40]);
        Assert.False(v.IsActive);
        Assert.Empty(m.Voices);
    }

    [Fact]
    public void A_loop_wraps_without_a_seam_across_block_boundaries()
    {
        // 4 whole cycles over 200 frames: looping must continue the sine exactly.
        var m = new AudioMixer(1000, 1);
        var v = m.Play(Sine(200, 4, 1000), loop: true);
        var all = new List<float>();
        // The blocks add up to 600 frames, three full loops. The first two end exactly on the seam
        // at 200, and the fourth runs from 291 to 541, across the seam at 400.
        foreach (int n in new[] { 37, 163, 91, 250, 59 }) all.AddRange(Mix(m, n));
        for (int i = 0; i < all.Count; i++)
            Assert.Equal(MathF.Sin(2 * MathF.PI * 4 * (i % 200) / 200f), all[i], 3);
        Assert.True(v.IsActive);
        Assert.Equal((600 % 200) / 1000f, v.Time, 4);
    }

    [Fact]
    public void Clips_are_resampled_to_the_output_rate_and_mono_fills_both_sides()
    {
        var m = new AudioMixer(2000, 2);
        var v = m.Play(Constant(0.25f, 100, rate: 1000));
        var b = Mix(m, 150);
        Assert.Equal(0.25f, b[0], 4);
        Assert.Equal(0.25f, b[1], 4);
        Assert.True(v.IsActive);                  // 100 frames at half the rate last 200 output frames
        // 150 + 60 = 210 output frames, just past the clip's 200.
        Mix(m, 60);
        Assert.False(v.IsActive);
    }

    [Fact]
    public void Sums_are_clamped_and_paused_voices_hold()
    {
        var m = new AudioMixer(1000, 1);
        m.Play(Constant(0.9f, 100));
        var p = m.Play(Constant(0.9f, 100));
        // 0.9 + 0.9 = 1.8, which is clamped to 1.
        Assert.Equal(1f, Mix(m, 5)[0]);
        p.Paused = true;
        double at = p.Position;
        Assert.Equal(0.9f, Mix(m, 5)[4], 4);
        Assert.Equal(at, p.Position);
        m.Paused = true;
        Assert.All(Mix(m, 5), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Stop_fades_out_quickly_instead_of_cutting()
    {
        var m = new AudioMixer(10000, 1);
        var v = m.Play(Constant(1f, 10000), loop: true);
        Mix(m, 10);
        // The voice counts as inactive at once but goes on sounding while it fades, and it has
        // left the list by the end of the next 1000 frames, 100 ms at this rate.
        m.Stop(v);
        Assert.False(v.IsActive);
        var b = Mix(m, 1000);
        Assert.True(b[0] > 0.9f);
        Assert.Equal(0f, b[999]);
        Assert.Empty(m.Voices);
    }
}
